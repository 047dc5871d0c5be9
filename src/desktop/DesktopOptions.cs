namespace Vorpa.Desktop;

/// <summary>How the game appears on the desktop, and where it keeps the player's files.</summary>
public sealed record DesktopOptions
{
    private static readonly string LocalData =
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public string Title { get; init; } = "Vorpa";

    /// <summary>The name of a sprite.</summary>
    public string Icon { get; init; } = "cat/icon";

    public string DataFolder { get; init; } = Path.Combine(LocalData, "Vorpa");

    /// <summary>Called each time that a frame has been handed to the display.</summary>
    public Action? FrameShown { get; init; }
}
