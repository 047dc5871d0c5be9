using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>The few fields of a native window event that the game reads. Which of them hold anything depends on its type.</summary>
[StructLayout(LayoutKind.Explicit)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    [FieldOffset(0)]
    public Kind Type;

    [FieldOffset(12)]
    public byte WindowChange;

    [FieldOffset(12)]
    public fixed byte Text[32];

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(20)]
    public int WheelNotches;

    [FieldOffset(20)]
    public int PointerX;

    [FieldOffset(24)]
    public int PointerY;

    /// <summary>The kinds of event that the window reads, by the library's own numbers.</summary>
    public enum Kind
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }
}
