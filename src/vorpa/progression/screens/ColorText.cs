namespace Vorpa;

/// <summary>Colours as translated texts take them.</summary>
public static class ColorText
{
    /// <summary>"RRGGBB", to follow the number sign of a colour tag.</summary>
    public static string ToRgbDigits(this Color color) => color.ToHex()[1..7];
}
