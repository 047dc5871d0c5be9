namespace QEL.Saves;

/// <summary>Where the player's settings are kept. Volumes run from 0 to 1.</summary>
public interface ISettingsSave
{
    /// <summary>The locale while the player has none.</summary>
    const string NoLocale = "none";

    float MasterVolume { get; set; }

    float MusicVolume { get; set; }

    float SoundsVolume { get; set; }

    bool Notifications { get; set; }

    bool Vibrations { get; set; }

    string Locale { get; set; }

    void Prepare();
}
