namespace QEL;

/// <summary>A data asset whose fields can be exported as JSON and overridden from it.</summary>
public abstract class DataAssetBase : DataAsset
{
    // A packaged asset gets the uid of its file instead, which stays the same from run to run.
    protected DataAssetBase() => uid = Guid.NewGuid().ToString();

    public virtual string GetJson() => Json.Write(this);

    public virtual void OverwriteFromJSON(string json) => Json.Overwrite(json, this);
}
