/*
 * Keeps a live dictionary for play and a list of pairs for storage. BeforeWrite fills the list
 * from the dictionary, and AfterRead builds a new dictionary from the list, so a dictionary
 * obtained by conversion before a read is no longer the one in use.
 */
using System.Diagnostics.CodeAnalysis;

namespace QEL.Utils;

/// <summary>A map that is stored as a list of pairs. It converts to its live dictionary, which is shared, not copied.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TPair>(Dictionary<TKey, TValue> map) : IJsonHooks
    where TKey : notnull
    where TPair : DictPair<TKey, TValue>, new()
{
    [Stored]
    private List<TPair>? objects;

    protected Dictionary<TKey, TValue> dictionary = map;

    public int Count => dictionary.Count;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => dictionary[key] = value;
    }

    public static implicit operator Dictionary<TKey, TValue>(SerializableDictionaryBase<TKey, TValue, TPair> stored) => stored.dictionary;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public TValue? GetValue(TKey key) => dictionary.GetValueOrDefault(key);

    public TValue GetValueOrDefault(TKey key, TValue defaultValue) => dictionary.GetValueOrDefault(key, defaultValue);

    public bool Contains(TKey key) => dictionary.ContainsKey(key);

    public bool ContainsValue(TValue value) => dictionary.ContainsValue(value);

    /// <summary>
    /// Throws on a key that is already there, whereas the indexer replaces its value.
    /// </summary>
    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => dictionary.GetEnumerator();

    public void BeforeWrite() => objects = [.. dictionary.Select(entry => new TPair { key = entry.Key, value = entry.Value })];

    public void AfterRead()
    {
        dictionary = [];
        // A file without the list gives an empty map.
        foreach (var pair in objects ?? [])
        {
            // Entries with a null key or value are skipped, as a null key would throw.
            if (pair is { key: not null, value: not null })
            {
                // If a key is stored twice, the later pair wins.
                dictionary[pair.key] = pair.value;
            }
        }

        objects = null;
    }
}
