namespace QEL.Utils;

/// <summary>One entry of a map, as it is stored.</summary>
public class DictPair<TKey, TValue>
{
    public TKey key = default!;
    public TValue value = default!;
}
