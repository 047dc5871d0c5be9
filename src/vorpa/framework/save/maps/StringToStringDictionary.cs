namespace QEL.Utils;

/// <summary>An entry of a <see cref="StringToStringDictionary"/>.</summary>
public class StringStringPair : DictPair<string, string>;

/// <summary>A stored map from texts to texts.</summary>
public class StringToStringDictionary(Dictionary<string, string> map)
    : SerializableDictionaryBase<string, string, StringStringPair>(map)
{
    public StringToStringDictionary()
        : this([])
    {
    }

    public static implicit operator StringToStringDictionary(Dictionary<string, string> map) => new(map);

    public static StringToStringDictionary New() => new();
}
