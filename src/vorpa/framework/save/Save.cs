namespace QEL.Saves;

/// <summary>A record that can be stored in a file of its own, or as a branch of another.</summary>
public class Save
{
    public const string DefaultFileName = "GAMESAVE.json";

    /// <summary>Stored directly in the data folder, whoever is playing.</summary>
    protected bool localOnly = true;

    public bool LocalOnly => localOnly;

    public virtual string FileName => DefaultFileName;

    public virtual string PrepareDataAsJSON() => Json.Write(this);

    /// <summary>Lets a record read itself. False leaves it to the standard reader.</summary>
    public virtual bool LoadDataFromJSON(string json) => false;
}
