namespace QEL.Services.Analytics;

/// <summary>An event of the schema, with the keys of the parameters that are filled in for it.</summary>
public class EventData
{
    public string name = "";
    public List<string> parameters = [];
}
