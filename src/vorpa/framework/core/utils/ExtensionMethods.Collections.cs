namespace QEL.Utils;

// DistinctBy and GetValueOrDefault are not here: the base library's own do exactly what the game needs.
public static partial class ExtensionMethods
{
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
        {
            action(element);
        }

        return sequence;
    }

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        var index = 0;
        foreach (var element in sequence)
        {
            action(element, index++);
        }

        return sequence;
    }

    /// <summary>An empty list gives the element type's default.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[QelRandom.Range(0, list.Count)];

    public static List<T> Add<T>(this List<T> list, IEnumerable<T> items) => list.AddRangeAt(list.Count, items);

    /// <summary>The first match; failing that, a new element, which is added to the list.</summary>
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> make)
        where T : class
    {
        if (list.Find(match) is not { } element)
        {
            element = make();
            list.Add(element);
        }

        return element;
    }

    public static List<T> AddAt<T>(this List<T> list, int index, T item)
    {
        list.Insert(index, item);
        return list;
    }

    public static List<T> AddRangeAt<T>(this List<T> list, int index, IEnumerable<T> items)
    {
        list.InsertRange(index, items);
        return list;
    }

    /// <summary>Removes one occurrence for each of the items.</summary>
    public static List<T> Remove<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            list.Remove(item);
        }

        return list;
    }

    /// <summary>The element with the least key; the first of them on a tie. The sequence must not be empty.</summary>
    public static T MinObject<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> getter) => sequence.OrderBy(getter).First();

    /// <summary>The element with the greatest key; the first of them on a tie. The sequence must not be empty.</summary>
    public static T MaxObject<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> getter) => sequence.OrderByDescending(getter).First();

    /// <summary>A missing key counts as zero.</summary>
    public static void Increment<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue incrementBy)
        where TKey : notnull
        where TValue : struct, INumber<TValue>
    {
        map[key] = map.GetValueOrDefault(key) + incrementBy;
    }

    /// <summary>Combines every entry of <paramref name="zipWith"/> into <paramref name="zipTo"/>. A missing key counts as zero.</summary>
    public static void Zip<TKey, TValue>(
        this Dictionary<TKey, TValue> zipTo, Dictionary<TKey, TValue> zipWith, Func<TValue, TValue, TValue> zipFunction)
        where TKey : notnull
        where TValue : struct, INumber<TValue>
    {
        foreach (var (key, value) in zipWith.ToArray())
        {
            zipTo[key] = zipFunction(zipTo.GetValueOrDefault(key), value);
        }
    }

    public static void Sum<TKey, TValue>(this Dictionary<TKey, TValue> sumTo, Dictionary<TKey, TValue> sumWith)
        where TKey : notnull
        where TValue : struct, INumber<TValue>
    {
        sumTo.Zip(sumWith, static (left, right) => left + right);
    }

    public static Dictionary<TKey, TValue> ShallowCopy<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull
    {
        return new Dictionary<TKey, TValue>(map);
    }
}
