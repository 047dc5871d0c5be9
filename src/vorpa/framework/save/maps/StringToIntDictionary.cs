namespace QEL.Utils;

/// <summary>An entry of a <see cref="StringToIntDictionary"/>.</summary>
public class StringIntPair : DictPair<string, int>;

/// <summary>A stored map from texts to numbers.</summary>
public class StringToIntDictionary(Dictionary<string, int> map)
    : SerializableDictionaryBase<string, int, StringIntPair>(map)
{
    public StringToIntDictionary()
        : this([])
    {
    }

    public static implicit operator StringToIntDictionary(Dictionary<string, int> map) => new(map);

    public static StringToIntDictionary New() => new();

    public void Increment(string key, int by) => dictionary.Increment(key, by);
}
