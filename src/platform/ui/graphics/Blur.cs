namespace Vorpa.Platform;

/// <summary>Blurs all that was drawn before it, and veils it with its colour.</summary>
public sealed class Blur : Graphic
{
    public Blur() => Color = Color.Clear;

    /// <summary>From 0 to 1.</summary>
    public float Strength { get; set; } = 1;

    public override void Draw(DrawList list, Rect area)
    {
        list.Blur(Strength);
        list.DrawRect(area, Color);
    }
}
