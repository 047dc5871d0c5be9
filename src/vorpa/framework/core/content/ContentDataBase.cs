namespace QEL;

/// <summary>A content asset: named lists of records, each kept in a public field of the list's name.</summary>
public abstract class ContentDataBase : DataAsset
{
    public abstract IReadOnlyList<ContentDataListInfo> ListNames { get; }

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
