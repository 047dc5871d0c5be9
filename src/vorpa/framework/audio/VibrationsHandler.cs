namespace QEL.Managers;

/// <summary>The one gate to haptic feedback, kept by the player's setting.</summary>
public static class VibrationsHandler
{
    /// <summary>Older devices can only buzz, so they start with vibrations off.</summary>
    private const int FirstLevelWithFinePulses = 26;

    public static bool IsEnabled => SettingsManager.Prepared ? SettingsManager.Instance.Vibrations : VibrationsDefaultValue();

    public static bool VibrationsDefaultValue() => Device.PlatformLevel >= FirstLevelWithFinePulses;

    public static void Vibrate(HapticTypes type, bool force = false)
    {
        if ((IsEnabled || force) && TranslateType(type) is { } pulse)
        {
            Device.Vibrate(pulse);
        }
    }

    private static HapticPulse? TranslateType(HapticTypes type) =>
        type is >= HapticTypes.Selection and < HapticTypes.None ? (HapticPulse)type : null;
}
