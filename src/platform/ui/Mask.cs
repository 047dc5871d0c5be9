namespace Vorpa.Platform;

/// <summary>Hides what its children draw outside its rectangle, and keeps the pointer from reaching it.</summary>
public sealed class Mask : UiComponent
{
    private Rect inPicture;

    /// <summary>For a graphic under this mask: while it is being drawn, shows it around the mask instead of inside.</summary>
    public void DrawOutside(DrawList list, Action<DrawList> draw)
    {
        var own = list.Transform;
        var (min, max, size) = (inPicture.Min, inPicture.Max, list.Size);
        ReadOnlySpan<Rect> strips =
        [
            new(0, 0, size.X, min.Y),
            new(0, max.Y, size.X, size.Y - max.Y),
            new(0, min.Y, min.X, inPicture.Height),
            new(max.X, min.Y, size.X - max.X, inPicture.Height),
        ];

        foreach (var strip in strips)
        {
            ReplaceClip(strip);
            draw(list);
        }

        ReplaceClip(inPicture);

        void ReplaceClip(Rect area)
        {
            list.PopClip();
            list.Transform = Matrix3x2.Identity;
            list.PushClip(area with { Width = MathF.Max(area.Width, 0), Height = MathF.Max(area.Height, 0) });
            list.Transform = own;
        }
    }

    internal static Mask? On(SceneObject owner) => owner.Get<Mask>() is { Enabled: true } mask ? mask : null;

    internal void Begin(DrawList list)
    {
        inPicture = Rect.Area.Transformed(list.Transform);
        list.PushClip(Rect.Area);
    }
}
