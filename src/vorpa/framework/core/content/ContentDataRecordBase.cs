namespace QEL;

/// <summary>A record in a content list, looked up by its id.</summary>
public class ContentDataRecordBase
{
    public string id = "";
}
