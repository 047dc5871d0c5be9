namespace QEL.Gui;

/// <summary>Covers its parent; where that is too low for what it holds, it shrinks all of it instead of letting it overlap.</summary>
public sealed class ShrinkToFit : UiComponent
{
    public float neededHeight = 1920f;

    /// <summary>Something in its middle that may grow beyond the needed height, and the room to leave above and below it.</summary>
    public UiRect? growing;
    public float margin = 110f;

    protected override void OnActivated()
    {
        base.OnActivated();
        Fit();
    }

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        if (Rect.Parent is { Size: { Y: > 0f } room })
        {
            var needed = MathF.Max(neededHeight, (growing?.Height ?? 0f) + 2f * margin);
            var scale = MathF.Min(1f, room.Y / needed);
            Transform.LocalScale = new Vector2(scale);
            Rect.Size = room / scale;
        }
    }
}
