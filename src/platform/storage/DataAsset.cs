namespace Vorpa.Platform;

/// <summary>A record of tuning that lives in a file of its own, so that other records and the save can refer to it.</summary>
public abstract class DataAsset
{
    /// <summary>The file's name, unless the file gives another.</summary>
    public string name = "";

    /// <summary>What references to the asset are written as: for a packaged one, its path under <c>tuning/</c>.</summary>
    public string uid = "";

    public override string ToString() => name;

    internal DataAsset ShallowCopy() => (DataAsset)MemberwiseClone();
}
