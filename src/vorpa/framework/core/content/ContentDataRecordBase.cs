namespace QEL;

/// <summary>A record in a content list, looked up by its id.</summary>
public partial class ContentDataRecordBase
{
    public string id = "";
}
