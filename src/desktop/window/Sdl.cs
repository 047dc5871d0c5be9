/*
 * Calls SDL2 directly for event watches, hints, window and display sizes, the window icon and the
 * name of the video driver. The static constructor maps one library name to each system's file
 * before the first native call. Private imports hand back raw pointers and out values, which the
 * public members turn into plain results.
 */
using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>The calls of the window library's native half that it does not pass on itself.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// SDL gives a key that has a character that character's code, so Delete is 0x7F. The others
    /// here are a scancode with bit 30 set: Home is scancode 0x4A, hence 0x4000004A.
    /// </summary>
    public const int KeyDelete = 0x7F;
    public const int KeyHome = 0x4000004A;
    public const int KeyEnd = 0x4000004D;
    public const int KeyRight = 0x4000004F;
    public const int KeyLeft = 0x40000050;
    public const int KeyDown = 0x40000051;
    public const int KeyUp = 0x40000052;
    public const int KeypadEnter = 0x40000058;

    private const string Library = "SDL2";

    static Sdl()
    {
        // An assembly accepts only one resolver, and registering a second throws. Returning 0 for
        // any other name leaves it to the runtime's normal search.
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, searchPath) => name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* raw);

    /// <summary>Without a display the library falls back on a driver that shows nothing, instead of failing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");

    public static DisplayMode DesktopMode
    {
        get
        {
            GetDesktopDisplayMode(0, out var mode);
            return mode;
        }
    }

    public static Vector2 SizeOf(nint window)
    {
        GetWindowSize(window, out var width, out var height);
        return new Vector2(width, height);
    }

    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int size)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows these pixels without copying them, so it must be freed before
            // the fixed block ends. A row is size * 4 bytes: a size of 32 gives 128, and 4096 for
            // the whole icon. The masks apply to a little-endian number, so red is the first byte
            // in memory.
            var surface = CreateSurface(pixels, size, size, 32, size * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL matches both the callback and the user data, so pass the same pair as to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// SDL owns this string, and taking it as a raw pointer keeps the marshaller from freeing it.
    /// Zero means that no driver is running, which HasDisplay reports as false.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetDesktopDisplayMode")]
    private static partial void GetDesktopDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    private static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>A display's current mode, as the window library reports it.</summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
