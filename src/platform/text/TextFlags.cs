namespace Vorpa.Platform;

/// <summary>Variations that apply to a whole label.</summary>
[Flags]
public enum TextFlags
{
    None = 0,
    Bold = 1,
    Italic = 2,
    UpperCase = 4,
}
