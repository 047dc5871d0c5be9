namespace QEL.Saves;

/// <summary>The root record of a save file.</summary>
public class MainSave : Save
{
    public virtual bool PlayerProgress => false;
}
