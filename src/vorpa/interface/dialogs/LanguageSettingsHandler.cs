namespace QEL.Gui;

/// <summary>The language panel of the settings dialog.</summary>
public class LanguageSettingsHandler : Component
{
    public List<LanguageOption> languageOptions = [];

    public void ApplyLanguageOption(LanguageOption option)
    {
        LocalizationManager.Instance.SetCurrentLocale(option.LanguageCode);
        TickCurrentLanguage();

        var gui = GuiManager.Instance;
        (gui.GetCurrentDialog() as VorpSettingsPopup)?.UpdateSettingsPanelState(true);

        // Texts with arguments were filled by code, which has to fill them again.
        (gui.GetCurrent() as MainMenu)?.RefrashWorldTile();
        GameManager.Instance.PrepareGui();
    }

    protected override void OnActivated()
    {
        languageOptions.ForEach(option => option.LanguageSettingsHandler = this);
        TickCurrentLanguage();
        Layout.Rebuild(Owner.Rect());
    }

    private void TickCurrentLanguage()
    {
        var current = LocalizationManager.Instance.CurrentLocale;
        languageOptions.ForEach(option => option.SetSelectionState(option.LanguageCode == current));
    }
}
