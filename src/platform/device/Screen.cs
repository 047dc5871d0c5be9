namespace Vorpa.Platform;

/// <summary>
/// The picture as the game sees it: y up from the lower left corner and always 1920 units high, whatever the window's size,
/// so that the same gesture means the same everywhere.
/// </summary>
public static class Screen
{
    public const float Height = 1920;
    public const float NarrowestAspect = 9 / 19.5f;
    public const float WidestAspect = 3 / 4f;

    private static readonly AppLocal<Vector2> Pixels = new(() => new Vector2(1080, Height));

    public static float Width => Height * Aspect;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The picture's size in device pixels.</summary>
    public static Vector2 PixelSize => Pixels.Value;

    /// <summary>The part that nothing covers; a desktop window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Where the picture lies in a window of that size; the rest is bars.</summary>
    public static Rect PictureIn(Vector2 window)
    {
        var width = MathF.Round(MathF.Min(window.X, window.Y * WidestAspect));
        var height = MathF.Round(MathF.Min(window.Y, window.X / NarrowestAspect));
        return new Rect(MathF.Floor((window.X - width) / 2), MathF.Floor((window.Y - height) / 2), width, height);
    }

    internal static void Resize(Vector2 pixels)
    {
        Pixels.Value = Vector2.Max(pixels, Vector2.One);
    }
}
