namespace Vorpa;

/// <summary>The section "debug" of the settings file: aids for whoever is working on the game.</summary>
public sealed class DebugSettings
{
    /// <summary>Puts a <see cref="TierDropDown"/> into the main menu.</summary>
    public bool showTierDropDown;

    public static DebugSettings Current => AppSettings.Section<DebugSettings>("debug");
}
