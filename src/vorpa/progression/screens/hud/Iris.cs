namespace Vorpa;

/// <summary>Covers the whole picture but for a round hole.</summary>
public sealed class Iris : Graphic
{
    /// <summary>How steeply the hole widens as the cover lifts: it lingers small, on whatever it frames.</summary>
    private const float OpeningPower = 2f;

    /// <summary>0 covers nothing and 1 everything.</summary>
    public float Intensity { get; set; }

    /// <summary>The hole's middle, from (0, 0) at the lower left of the picture to (1, 1) at the upper right.</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    public override void Draw(DrawList list, Rect area)
    {
        var radius = area.Size.Length() * MathF.Pow(1f - Intensity, OpeningPower);
        list.DrawIris(area.Min + area.Size * Center, radius, Color);
    }
}
