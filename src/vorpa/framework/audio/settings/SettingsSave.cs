/*
 * Starts from the same defaults that SettingsPrefs falls back to, held in plain properties, so
 * Prepare has nothing to load and values are usable immediately.
 */
namespace QEL.Saves;

/// <summary>Settings that last only as long as the process.</summary>
public class SettingsSave : Save, ISettingsSave
{
    public float MasterVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public float SoundsVolume { get; set; } = 1;

    public bool Notifications { get; set; } = true;

    public bool Vibrations { get; set; } = VibrationsHandler.VibrationsDefaultValue();

    public string Locale { get; set; } = ISettingsSave.NoLocale;

    public void Prepare()
    {
    }
}
