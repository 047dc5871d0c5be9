/*
 * Sends the current settings to whatever listens on its events and writes the player's changes
 * back to SettingsManager. AfterEnter announces the whole state, since listeners otherwise hear
 * only of changes. Each handler stores its change before announcing, so the text sent is read from
 * the settings and not from the control.
 */
using System.Globalization;

namespace QEL.Gui;

/// <summary>A plainer settings popup: a music slider and two switches, which its events feed.</summary>
public class SettingsPopup : Popup
{
    public StringGuiEvent? OnVolumeChanged;
    public FloatGuiEvent? OnVolumeSliderSetup;
    public StringGuiEvent? OnVibrationChanged;
    public StringGuiEvent? OnNotificationChanged;
    public Action? postCloseAction;

    private static SettingsManager Settings => SettingsManager.Instance;

    public static string GetOnOffText(bool isOn) => isOn ? "{On}" : "{Off}";

    public override void AfterEnter()
    {
        OnVolumeSliderSetup?.Invoke(Settings.MusicVolume);
        AnnounceVolume();
        OnVibrationChanged?.Invoke(GetOnOffText(Settings.Vibrations));
        OnNotificationChanged?.Invoke(GetOnOffText(Settings.Notifications));
    }

    public override void Close() => Close(postCloseAction);

    public void OnVolumeValueChanged(float value)
    {
        Settings.SettingsMusicVolume = value;
        AnnounceVolume();
    }

    public void OnVibrationValueChanged()
    {
        Settings.Vibrations = !Settings.Vibrations;
        OnVibrationChanged?.Invoke(GetOnOffText(Settings.Vibrations));
    }

    public void OnNotificationValueChanged()
    {
        Settings.Notifications = !Settings.Notifications;
        OnNotificationChanged?.Invoke(GetOnOffText(Settings.Notifications));
    }

    /// <summary>
    /// Gives a whole percentage without a sign, so 0.756 is sent as "76". The invariant culture
    /// keeps the format the same whatever the system's language.
    /// </summary>
    private void AnnounceVolume() => OnVolumeChanged?.Invoke((Settings.MusicVolume * 100f).ToString("N0", CultureInfo.InvariantCulture));
}
