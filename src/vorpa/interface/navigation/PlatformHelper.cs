namespace QEL.Gui;

/// <summary>Tells the interface what kind of machine it runs on.</summary>
public static class PlatformHelper
{
    /// <summary>Whether the game is played with a controller on a console. No build is.</summary>
    public static bool IsSwitchPlatform => false;
}
