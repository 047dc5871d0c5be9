using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>The one thing that the game asks of the X window system directly.</summary>
internal static unsafe class X11
{
    /// <summary>
    /// Left alone, Xlib ends the process with a page of codes when OpenGL is missing, before the game can say so plainly.
    /// </summary>
    public static void SurviveErrors()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            var export = NativeLibrary.GetExport(library, "XSetErrorHandler");
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)export;
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
