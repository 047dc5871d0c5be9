namespace QEL.Managers;

/// <summary>What an event on the data channel carries: texts by name.</summary>
public class QelEventData
{
    public StringToStringDictionary? metaData;

    /// <summary>The text under the key; empty when there is none.</summary>
    public string GetMetaData(string key)
    {
        return metaData != null && metaData.TryGetValue(key, out var value) ? value ?? "" : "";
    }
}
