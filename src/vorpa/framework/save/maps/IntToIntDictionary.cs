namespace QEL.Utils;

/// <summary>An entry of a <see cref="IntToIntDictionary"/>.</summary>
public class IntIntPair : DictPair<int, int>;

/// <summary>A stored map from numbers to numbers.</summary>
public class IntToIntDictionary(Dictionary<int, int> map)
    : SerializableDictionaryBase<int, int, IntIntPair>(map)
{
    public IntToIntDictionary()
        : this([])
    {
    }

    public static implicit operator IntToIntDictionary(Dictionary<int, int> map) => new(map);

    public static IntToIntDictionary New() => new();

    public void Increment(int key, int by) => dictionary.Increment(key, by);
}
