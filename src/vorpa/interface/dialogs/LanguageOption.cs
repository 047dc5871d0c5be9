namespace QEL.Gui;

/// <summary>One language on the language panel.</summary>
public class LanguageOption : Component
{
    public SceneObject selectionTick = null!;

    /// <summary>The language's place in <see cref="MainManager.our_locales"/>.</summary>
    public int languageIndex;

    public LanguageSettingsHandler LanguageSettingsHandler { get; set; } = null!;

    public string LanguageCode => MainManager.our_locales[languageIndex];

    public void ApplyThisLanguage() => LanguageSettingsHandler.ApplyLanguageOption(this);

    public void SetSelectionState(bool state) => selectionTick.SetActive(state);
}
