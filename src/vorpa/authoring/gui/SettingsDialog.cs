/*
 * Builds the settings dialog with two panels in the same place: the switches, shown at first, and
 * the list of languages, hidden. The dialog keeps both as settingsPanel and languagesPanel. A
 * switch reports clicks to the dialog and is set from the on and off events, while a language row
 * calls its own LanguageOption.
 */
namespace Vorpa.Authoring;

/// <summary>The settings dialog, and the language panel that takes its place.</summary>
public static class SettingsDialog
{
    private const float RowWidth = 780;

    // In the order of MainManager.our_locales, each in its own language so that it can be found from any other.
    private static readonly string[] LanguageNames = ["English", "Deutsch", "Français", "Italiano", "Español", "Português", "简体中文"];

    public static void AddTo(SceneObject dialogs)
    {
        var dialog = dialogs.Dialog(ElementNames.Settings, new VorpSettingsPopup { promptSoundAllowed = true });
        var window = dialog.Window("{SettingsTitle}", 920, 1180);
        window.DialogCross().Named("Close");
        dialog.settingsPanel = Switches(dialog, window).Owner;
        // Hidden here, so that only the switches show when the dialog is first opened.
        dialog.languagesPanel = Languages(window).Hidden().Owner;
    }

    private static ColumnLayout Switches(VorpSettingsPopup dialog, Image window)
    {
        var rows = window.Column(spacing: 18).At(Align.Top, 0, -130);
        rows.SwitchRow("Music", Icons.Music, dialog.MusicSettingClick, GuiEvents.MusicSettingSetAsOn, GuiEvents.MusicSettingSetAsOff);
        rows.SwitchRow("Sounds", Icons.Sound, dialog.SFXSettingClick, GuiEvents.SFXSettingSetAsOn, GuiEvents.SFXSettingSetAsOff);
        rows.SwitchRow(
            "Vibrations", Icons.Vibration, dialog.VibrationsSettingClick,
            GuiEvents.VibrationsSettingSetAsOn, GuiEvents.VibrationsSettingSetAsOff);
        var notifications = rows.SwitchRow(
            "Notifications", Icons.Bell, dialog.NotificationsSettingClick,
            GuiEvents.NotificationsSettingSetAsOn, GuiEvents.NotificationsSettingSetAsOff);
        // The flag shows or hides the whole notifications row, apart from whether its switch is
        // on.
        dialog.OnFlag(GuiEvents.NotificationsSettingSetActive, notifications.Owner.SetActive);

        rows.Gap(10);
        rows.Button("{SettingsLanguage}", Tint.Blue, dialog.LanguageClick, RowWidth, 146, Icons.Globe).Named("Language");
        rows.Button("{SettingsPrivacy}", Tint.Violet, dialog.OpenPrivacyPolicyDialog, RowWidth, 146, Icons.Document).Named("Privacy");
        return rows;
    }

    /// <summary>
    /// Needs rows that already stand under a Dialog, as it looks for one among their parents.
    /// </summary>
    private static Image SwitchRow(this ColumnLayout rows, string name, string icon, Action onClick, string onEvent, string offEvent)
    {
        var row = rows.Panel(Surface.Inset, RowWidth, 140);
        row.Icon(icon, 92).At(Align.Left, 28);
        // Doubled braces stand for single ones, so "Music" gives "{SettingsMusic}", the key of a
        // translated text.
        row.Paragraph($"{{Settings{name}}}", 56).Wide(400).Aligned(Align.Left).At(Align.Left, 146);
        var toggle = row.Switch(onClick).At(Align.Right, -26);
        // The button inside the switch gets the plain name, such as "Music", without a prefix.
        toggle.Require<QelButton>().Named(name);

        // The dialog listens, because the row is hidden behind the language panel when that was left open.
        rows.GetInParent<Dialog>()!.On(onEvent, () => toggle.IsOn = true).On(offEvent, () => toggle.IsOn = false);
        return row;
    }

    /// <summary>
    /// Makes one row for each entry of LanguageNames and enters its option in the handler's list,
    /// in the same order.
    /// </summary>
    private static ColumnLayout Languages(Image window)
    {
        var list = window.Column(spacing: 12).At(Align.Top, 0, -130);
        var handler = list.With(new LanguageSettingsHandler());
        for (var index = 0; index < LanguageNames.Length; index++)
        {
            // The position in LanguageNames is the language's index, so a name in the wrong place
            // would choose another language. The index is set before LanguageCode is read for the
            // row's name.
            var option = new LanguageOption { languageIndex = index };
            var row = list.CustomButton(RowWidth, 128, option.ApplyThisLanguage).Named(option.LanguageCode);
            row.Panel(Surface.Tile).Stretched();
            // Written out as it is, not as a key in braces, so the name stays the same in
            // whichever language is chosen.
            row.Paragraph(LanguageNames[index], 56).Wide(520).At(0, 4);
            // The option keeps its own tick, so that it can be shown or hidden apart from the row.
            option.selectionTick = row.Icon(Icons.Yes, 80).At(Align.Right, -32, 4).Owner;
            handler.languageOptions.Add(row.With(option));
        }

        return list;
    }
}
