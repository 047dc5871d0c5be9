namespace QEL.Gui;

/// <summary>An image that shows only outside the mask above it: a dimmed picture with a window in it.</summary>
public sealed class InvertedMask : Image
{
    private Action<DrawList>? drawImage;

    public override void Draw(DrawList list, Rect area)
    {
        drawImage ??= target => base.Draw(target, Rect.Area);
        if (Owner.Parent?.GetInParent<Mask>() is { Enabled: true } mask)
        {
            mask.DrawOutside(list, drawImage);
        }
        else
        {
            drawImage(list);
        }
    }
}
