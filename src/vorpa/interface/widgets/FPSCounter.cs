namespace QEL.Gui;

/// <summary>Where and how a frame-rate read-out is to be written. It draws nothing itself.</summary>
public sealed class FPSCounter : Component
{
    /// <summary>In shares of the picture.</summary>
    public Vector2 pos = new(0.045f, 0.15f);

    public Align alignment;
    public Color color = new(0, 1, 0);
    public Font? font;
}
