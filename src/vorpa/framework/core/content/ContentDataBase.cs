namespace QEL;

/// <summary>A content asset: named lists of records, each kept in a public field of the list's name.</summary>
public abstract class ContentDataBase : DataAsset
{
    public abstract IReadOnlyList<ContentDataListInfo> ListNames { get; }

    /// <summary>Its records nest too deeply for a plain table, so the content tools give it a view of its own.</summary>
    public virtual bool UseInternalEditor => false;

    /// <summary>The content tools check the asset's records.</summary>
    public virtual bool ValidateDataOnPreprocess => true;

    /// <summary>The content tools call this once they have been through the asset.</summary>
    public virtual void PostProcessAction()
    {
    }

    /// <summary>The named list, or null when the asset declares none of that name and element type.</summary>
    public List<T>? GetList<T>(string listName)
    {
        return ListNames.Any(list => list.name == listName) ? ExtensionMethods.GetValue_Imp(this, listName) as List<T> : null;
    }

    /// <summary>Describes one list of a content asset.</summary>
    public sealed record ContentDataListInfo(string name, Type type)
    {
        public string? typeName => type.FullName;
    }
}
