/*
 * Keeps a copy of each setting in a field, so getters never touch the preference store. Prepare
 * fills the fields, and SettingsManager calls it through the interface. Each setter hands its key,
 * the new value and the field's current value to PreferencesWrapper, then keeps what comes back.
 * Prepare therefore has to run before any other use: until then the volumes read 0 and the
 * switches read false, and a setter would pass those as the current values.
 */
namespace QEL.Saves;

/// <summary>Settings kept in the preference store, to which every change is written through at once.</summary>
public class SettingsPrefs : Save, ISettingsSave
{
    /// <summary>
    /// These names are the stored format. Changing one makes Prepare miss what players already
    /// saved and fall back to the default.
    /// </summary>
    private const string NotificationsKey = "notifications";
    private const string VibrationsKey = "vibrations";
    private const string SoundsKey = "sounds";
    private const string MasterVolumeKey = "masterVolume";
    private const string MusicKey = "music";
    private const string LocaleKey = "locale";

    private bool notifications;
    private bool vibrations;
    private float soundsVolume;
    private float musicVolume;
    private float masterVolume;
    /// <summary>
    /// Unlike the other fields this one needs a start value, so that it is not null before Prepare.
    /// </summary>
    private string locale = ISettingsSave.NoLocale;

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = PreferencesWrapper.SetFloatIfNeeded(MasterVolumeKey, value, masterVolume, save: true);
    }

    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = PreferencesWrapper.SetFloatIfNeeded(MusicKey, value, musicVolume, save: true);
    }

    public float SoundsVolume
    {
        get => soundsVolume;
        set => soundsVolume = PreferencesWrapper.SetFloatIfNeeded(SoundsKey, value, soundsVolume, save: true);
    }

    public bool Notifications
    {
        get => notifications;
        set => notifications = PreferencesWrapper.SetBoolIfNeeded(NotificationsKey, value, notifications, save: true);
    }

    public bool Vibrations
    {
        get => vibrations;
        set => vibrations = PreferencesWrapper.SetBoolIfNeeded(VibrationsKey, value, vibrations, save: true);
    }

    public string Locale
    {
        get => locale;
        set => locale = PreferencesWrapper.SetStringIfNeeded(LocaleKey, value, locale, save: true);
    }

    public void Prepare()
    {
        notifications = PreferencesWrapper.GetBool(NotificationsKey, true);
        // The default depends on the device: on from platform level 26, off below it. A stored
        // choice takes precedence.
        vibrations = PreferencesWrapper.GetBool(VibrationsKey, VibrationsHandler.VibrationsDefaultValue());
        soundsVolume = PreferencesWrapper.GetFloat(SoundsKey, 1);
        masterVolume = PreferencesWrapper.GetFloat(MasterVolumeKey, 1);
        musicVolume = PreferencesWrapper.GetFloat(MusicKey, 1);
        locale = PreferencesWrapper.GetString(LocaleKey, ISettingsSave.NoLocale);
    }
}
