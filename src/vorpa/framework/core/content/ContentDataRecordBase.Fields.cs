namespace QEL;

// How a record presents itself in the content tools. The game never asks.
public partial class ContentDataRecordBase
{
    /// <summary>Fields of these types are pictures, which are shown apart from the columns.</summary>
    public readonly List<string> previewTypes = [typeof(Sprite).FullName!];

    public virtual bool hideId => false;

    /// <summary>Keeps the pictures out of the columns.</summary>
    public virtual bool hidePreviewFields => true;

    /// <summary>Shows no pictures beside the columns either.</summary>
    public virtual bool hidePreviewRects => false;

    /// <summary>What the id is called in this kind of record.</summary>
    public virtual string idName => nameof(id);

    public bool IsPreviewType(string typeName) => previewTypes.Contains(typeName);

    public bool IsFieldVisible(string typeName) => !(hidePreviewFields && IsPreviewType(typeName));

    public List<string> GetFieldNames() => [.. AuthoredFields().Select(field => field.Name)];

    public List<(string Name, string TypeName)> GetFieldNamesAndTypes()
    {
        return [.. AuthoredFields().Where(field => !(hideId && field.Name == nameof(id)))];
    }

    /// <summary>The headings of the columns.</summary>
    public List<string> GetFieldNamesBasic()
    {
        var visible = GetFieldNamesAndTypes().Where(field => IsFieldVisible(field.TypeName));
        return [.. visible.Select(field => field.Name == nameof(id) ? idName : field.Name)];
    }

    public List<(string Name, string TypeName)> GetFieldNamesWithPreview()
    {
        return hidePreviewRects ? [] : GetFieldNamesAndTypes().FindAll(field => IsPreviewType(field.TypeName));
    }

    /// <summary>Reflection lists inherited fields last; reversed, the id leads.</summary>
    private IEnumerable<(string Name, string TypeName)> AuthoredFields()
    {
        return GetType().GetFields()
            .Where(field => field is { IsStatic: false, IsInitOnly: false })
            .Select(field => (field.Name, field.FieldType.FullName!))
            .Reverse();
    }
}
