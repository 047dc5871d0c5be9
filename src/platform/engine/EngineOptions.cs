using System.Globalization;

namespace Vorpa.Platform;

/// <summary>Everything that differs between the desktop and a headless run.</summary>
public sealed record EngineOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>Where the player's save, preferences and analytics live.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The system's language tag, such as "de-AT".</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.Name;

    public int RefreshRate { get; init; } = 60;

    /// <summary>The size of the picture in device pixels at start.</summary>
    public Vector2 PictureSize { get; init; } = new(540, 960);

    public Action<Uri> OpenLink { get; init; } = Browser.Open;

    /// <summary>The API level by which phones tell their abilities. A desktop has none.</summary>
    public int PlatformLevel { get; init; }

    /// <summary>A desktop has nothing to shake.</summary>
    public Action<HapticPulse> Vibrate { get; init; } = static _ => { };

    public Action<LogEntry> WriteLog { get; init; } = entry => Console.Error.WriteLine(entry.Message);
}
