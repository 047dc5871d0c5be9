using System.ComponentModel;
using System.Diagnostics;

namespace Vorpa.Platform;

/// <summary>Hands a web address to the system's browser, as one argument and never through a shell.</summary>
internal static class Browser
{
    public static void Open(Uri uri)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Notice($"Could not open {uri}: {exception.Message}");
        }
    }
}
