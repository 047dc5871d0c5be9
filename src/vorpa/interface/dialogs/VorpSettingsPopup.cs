/*
 * Flips switches in SettingsManager and reports each state through a GUI event, with one event
 * name for on and another for off, so it holds no reference to what displays them. BeforeEnter
 * announces all four before the dialog takes input; each click stores the new value first and then
 * announces it. The settings and the languages share the dialog as two panels, and
 * LanguageSettingsHandler switches back to the first once a language is chosen.
 */
namespace QEL.Gui;

/// <summary>The settings dialog: four switches, the language panel and the privacy notice.</summary>
public class VorpSettingsPopup : Dialog
{
    public SceneObject settingsPanel = null!;
    public SceneObject languagesPanel = null!;

    private static SettingsManager Settings => SettingsManager.Instance;

    public override void BeforeEnter()
    {
        UpdateMusicSettingOnOff();
        UpdateVibrationsSettingOnOff();
        UpdateNotificationsSettingOnOff();
        UpdateSFXSettingOnOff();
        UpdateNotificationsButtonActivity();
        // Without this the dialog would reopen on the language list if it had been closed from
        // there.
        UpdateSettingsPanelState(true);
    }

    public void MusicSettingClick()
    {
        Settings.Music = !Settings.Music;
        // Reads the value after the flip: when music was on, false is passed.
        SoundManager.Instance.ToggleAmbientCurrentScreen(Settings.Music);
        UpdateMusicSettingOnOff();
    }

    public void SFXSettingClick()
    {
        Settings.Sounds = !Settings.Sounds;
        UpdateSFXSettingOnOff();

        // The press itself was still silent.
        if (Settings.Sounds)
        {
            GuiManager.Instance.PlayButtonOnPressAction();
        }
    }

    public void VibrationsSettingClick()
    {
        Settings.Vibrations = !Settings.Vibrations;
        UpdateVibrationsSettingOnOff();
    }

    public void NotificationsSettingClick()
    {
        Settings.Notifications = !Settings.Notifications;
        UpdateNotificationsSettingOnOff();
    }

    public void LanguageClick() => UpdateSettingsPanelState(false);

    public void OpenPrivacyPolicyDialog() => GuiManager.Instance.OpenPrivacyPolicyDialog();

    /// <summary>
    /// One flag drives both panels in opposite directions, so they are not left both shown or both
    /// hidden.
    /// </summary>
    public void UpdateSettingsPanelState(bool turnOnSettingsTurnOffLanguages)
    {
        settingsPanel.SetActive(turnOnSettingsTurnOffLanguages);
        languagesPanel.SetActive(!turnOnSettingsTurnOffLanguages);
    }

    public void UpdateMusicSettingOnOff() => Announce(Settings.Music, GuiEvents.MusicSettingSetAsOn, GuiEvents.MusicSettingSetAsOff);

    public void UpdateSFXSettingOnOff() => Announce(Settings.Sounds, GuiEvents.SFXSettingSetAsOn, GuiEvents.SFXSettingSetAsOff);

    public void UpdateVibrationsSettingOnOff()
    {
        Announce(Settings.Vibrations, GuiEvents.VibrationsSettingSetAsOn, GuiEvents.VibrationsSettingSetAsOff);
    }

    public void UpdateNotificationsSettingOnOff()
    {
        Announce(Settings.Notifications, GuiEvents.NotificationsSettingSetAsOn, GuiEvents.NotificationsSettingSetAsOff);
    }

    /// <summary>
    /// Sends true whatever the notification switch says; on or off is announced separately.
    /// </summary>
    public void UpdateNotificationsButtonActivity() => EventManager.TriggerGuiEvent(GuiEvents.NotificationsSettingSetActive, true);

    private static void Announce(bool isOn, string onEvent, string offEvent) => EventManager.TriggerGuiEvent(isOn ? onEvent : offEvent);
}
