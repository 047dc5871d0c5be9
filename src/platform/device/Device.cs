namespace Vorpa.Platform;

/// <summary>What the game may ask of the computer it runs on.</summary>
public static class Device
{
    private static readonly AppLocal<int> FrameRate = new(() => RefreshRate);

    /// <summary>The calendar time, in the local time zone.</summary>
    public static DateTimeOffset Now => Options.Clock.GetLocalNow();

    /// <summary>A language tag such as "de-AT".</summary>
    public static string Language => Options.Language;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static int PlatformLevel => Options.PlatformLevel;

    public static int RefreshRate => Options.RefreshRate;

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static string AppVersion => Engine.Current.Application.Version;

    private static EngineOptions Options => Engine.Current.Options;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Options.OpenLink(uri);
        return true;
    }

    public static void Vibrate(HapticPulse pulse) => Options.Vibrate(pulse);

    public static void Quit() => Engine.Current.RequestQuit();
}
