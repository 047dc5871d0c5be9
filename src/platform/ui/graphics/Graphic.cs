namespace Vorpa.Platform;

/// <summary>Something a canvas draws into its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Stops the pointer, even when clear. An object with a pointer handler does so anyway; mere decoration never should.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the object's own coordinates.</summary>
    public abstract void Draw(DrawList list, Rect area);
}
