namespace Vorpa.Platform;

/// <summary>
/// One of the view-wide layers behind a stage. Without a graphics card every pixel counts, so it leaves out what is hidden.
/// </summary>
public abstract class SceneryRenderer : Renderer
{
    /// <summary>The height, in its own units, below which it hides all that is behind it.</summary>
    public float SolidBelow { get; init; } = float.NegativeInfinity;

    /// <summary>The next layer towards the camera.</summary>
    public SceneryRenderer? InFront { get; set; }

    /// <summary>The part of the view, in its own units, that the layers in front leave open.</summary>
    private protected Rect OpenArea(DrawList list)
    {
        var view = list.VisibleArea;
        var bottom = view.Y;
        for (var layer = InFront; layer is not null; layer = layer.InFront)
        {
            bottom = Math.Max(bottom, layer.Transform.Position.Y + layer.SolidBelow - Transform.Position.Y);
        }

        return view with { Y = bottom, Height = Math.Max(0, view.Max.Y - bottom) };
    }
}
