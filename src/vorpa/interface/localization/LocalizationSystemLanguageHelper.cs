namespace QEL.Localization;

/// <summary>Says which locale code the device's language corresponds to.</summary>
public abstract class LocalizationSystemLanguageHelper : Component
{
    public abstract string GetIsoCodeFromSystemLanguage();
}
