/*
 * Forwards the player's settings to one ISettingsSave backend and multiplies each channel by the
 * master volume to get the level to play at. Setters store first and raise events afterwards, so a
 * handler that reads MusicVolume or SoundsVolume sees the new product. A temporary music volume
 * can lie over the stored one; it exists only in this object and a timer removes it. A backend
 * given through SetSave has to arrive before Prepare, since Prepare loads whichever backend is
 * current.
 */
namespace QEL.Managers;

/// <summary>The player's settings: volumes, vibrations, notifications and language.</summary>
public class SettingsManager : Manager<SettingsManager>
{
    private static readonly AppLocal<ISettingsSave?> save = new();

    private float? temporaryMusicVolume;
    private Routine? temporaryMusicVolumeEnd;

    public event Action? OnMusicVolumeChanged;

    public event Action? OnSoundsVolumeChanged;

    public float MasterVolume
    {
        get => Backend.MasterVolume;
        set
        {
            // Both channels are products of the master volume, so a real change raises both
            // events; an equal value raises none.
            if (Backend.MasterVolume != value)
            {
                Backend.MasterVolume = value;
                OnMusicVolumeChanged?.Invoke();
                OnSoundsVolumeChanged?.Invoke();
            }
        }
    }

    /// <summary>The music's own volume, before the master volume.</summary>
    public float SettingsMusicVolume
    {
        get => temporaryMusicVolume ?? Backend.MusicVolume;
        set
        {
            // Compared before the override is dropped, because listeners care about what was in
            // effect. With 0.8 stored and an override of 0.2, setting 0.2 raises no event, yet 0.2
            // is still stored.
            var changes = SettingsMusicVolume != value;
            temporaryMusicVolume = null;
            Backend.MusicVolume = value;
            if (changes)
            {
                OnMusicVolumeChanged?.Invoke();
            }
        }
    }

    /// <summary>The effects' own volume, before the master volume.</summary>
    public float SettingsSoundsVolume
    {
        get => Backend.SoundsVolume;
        set
        {
            if (Backend.SoundsVolume != value)
            {
                Backend.SoundsVolume = value;
                OnSoundsVolumeChanged?.Invoke();
            }
        }
    }

    public float MusicVolume => SettingsMusicVolume * MasterVolume;

    public float SoundsVolume => SettingsSoundsVolume * MasterVolume;

    public bool Music
    {
        // Reads the product, so a master volume of 0 reports music as off even when its own volume
        // is 1.
        get => !MusicVolume.IsAlmostEqual(0);
        // The switch is stored as a volume, so a level such as 0.6 is lost once it is used.
        set => SettingsMusicVolume = value.ToInt();
    }

    public bool Sounds
    {
        get => !SoundsVolume.IsAlmostEqual(0);
        set => SettingsSoundsVolume = value.ToInt();
    }

    public bool Notifications
    {
        get => Backend.Notifications;
        set => Backend.Notifications = value;
    }

    public bool Vibrations
    {
        get => Backend.Vibrations;
        set => Backend.Vibrations = value;
    }

    public string Locale
    {
        get => Backend.Locale;
        set => Backend.Locale = value;
    }

    /// <summary>
    /// Falls back to the preference store on first use when SetSave supplied nothing.
    /// </summary>
    private static ISettingsSave Backend => save.Value ??= new SettingsPrefs();

    public static void SetSave(ISettingsSave backend) => save.Value = backend;

    public override void Prepare() => Backend.Prepare();

    /// <summary>Overrides the music volume for some real seconds. It is never stored, so quitting meanwhile cannot make it stick.</summary>
    public void SetTmpMusicVolume(float value, float time)
    {
        temporaryMusicVolume = value;
        // An earlier timer must go first, or it would end the new override early: 5 seconds asked
        // at 0 and again at 3 would end at 5 instead of 8.
        StopCoroutineSafe(temporaryMusicVolumeEnd);
        temporaryMusicVolumeEnd = StartDelayedCoroutine(() => temporaryMusicVolume = null, time, useUnscaledTime: true);
    }
}
