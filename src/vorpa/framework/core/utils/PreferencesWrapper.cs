/*
 * Wraps Preferences so that callers choose, per write, whether a flush follows. Typed setters go
 * through Store, which writes and then optionally flushes; bools travel as ints. The IfNeeded
 * variants go through IfChanged first, and so skip both steps when the caller's value is already
 * the same.
 */
namespace QEL;

/// <summary>The preference store as the game uses it: with bools, and with a say on whether a change is written at once.</summary>
public static class PreferencesWrapper
{
    public static bool HasKey(string name) => Preferences.Has(name);

    public static void DeleteKey(string name) => Preferences.Delete(name);

    public static void Save() => Preferences.Flush();

    public static int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public static float GetFloat(string name, float defaultValue = 0) => Preferences.GetFloat(name, defaultValue);

    public static string GetString(string name, string defaultValue = "") => Preferences.GetString(name, defaultValue);

    /// <summary>
    /// Only a stored 1 reads as true; a stored 2 gives false.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue.ToInt()) == 1;

    public static void SetInt(string name, int value, bool save = false) => Store(Preferences.SetInt, name, value, save);

    public static void SetFloat(string name, float value, bool save = false) => Store(Preferences.SetFloat, name, value, save);

    public static void SetString(string name, string value, bool save = false) => Store(Preferences.SetString, name, value, save);

    public static void SetBool(string name, bool value, bool save = false) => SetInt(name, value.ToInt(), save);

    /// <summary>
    /// A missing key counts as 0, so the first call stores 1.
    /// </summary>
    public static void IncrementInt(string name, bool save = false) => SetInt(name, GetInt(name) + 1, save);

    /// <summary>Stores the value only when it differs from the caller's current one, and returns it for the caller to keep.</summary>
    public static int SetIntIfNeeded(string name, int value, int property, bool save = false) =>
        IfChanged(SetInt, name, value, property, save);

    /// <inheritdoc cref="SetIntIfNeeded"/>
    public static float SetFloatIfNeeded(string name, float value, float property, bool save = false) =>
        IfChanged(SetFloat, name, value, property, save);

    /// <inheritdoc cref="SetIntIfNeeded"/>
    public static string SetStringIfNeeded(string name, string value, string property, bool save = false) =>
        IfChanged(SetString, name, value, property, save);

    /// <inheritdoc cref="SetIntIfNeeded"/>
    public static bool SetBoolIfNeeded(string name, bool value, bool property, bool save = false) =>
        IfChanged(SetBool, name, value, property, save);

    private static void Store<T>(Action<string, T> set, string name, T value, bool save)
    {
        set(name, value);
        // Flushing comes after the set, so that it covers the new value. Without it, the caller
        // relies on a later Save.
        if (save)
        {
            Save();
        }
    }

    /// <summary>
    /// The comparison is with the caller's copy, not with the store: if value and current are both
    /// 3, nothing is written even when the key is missing.
    /// </summary>
    private static T IfChanged<T>(Action<string, T, bool> set, string name, T value, T current, bool save)
    {
        if (!EqualityComparer<T>.Default.Equals(value, current))
        {
            set(name, value, save);
        }

        // Returned in both cases, so the caller can assign it to its property unconditionally.
        return value;
    }
}
