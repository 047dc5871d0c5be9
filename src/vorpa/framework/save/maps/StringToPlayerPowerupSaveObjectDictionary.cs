/*
 * Binds the general stored map to text keys and power-up records, with a concrete pair type for
 * its entries.
 */
namespace QEL.Utils;

/// <summary>An entry of a <see cref="StringToPlayerPowerupSaveObjectDictionary"/>.</summary>
public class StringPlayerPowerupSaveObjectPair : DictPair<string, PlayerPowerupSaveObject>;

/// <summary>The stored power-up records, by asset name.</summary>
public class StringToPlayerPowerupSaveObjectDictionary(Dictionary<string, PlayerPowerupSaveObject> map)
    : SerializableDictionaryBase<string, PlayerPowerupSaveObject, StringPlayerPowerupSaveObjectPair>(map)
{
    public StringToPlayerPowerupSaveObjectDictionary()
        : this([])
    {
    }

    /// <summary>
    /// The new map wraps the given dictionary without copying it, so changes through either show in
    /// both.
    /// </summary>
    public static implicit operator StringToPlayerPowerupSaveObjectDictionary(Dictionary<string, PlayerPowerupSaveObject> map) => new(map);

    public static StringToPlayerPowerupSaveObjectDictionary New() => new();
}
