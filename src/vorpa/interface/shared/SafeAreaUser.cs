namespace QEL.Gui;

/// <summary>Keeps the chosen sides of its rectangle inside the safe area.</summary>
public class SafeAreaUser : Component
{
    public SafeAreaUserType anchorType = SafeAreaUserType.Everything;

    /// <summary>The edges of the safe area that a rectangle keeps within.</summary>
    [Flags]
    public enum SafeAreaUserType
    {
        Nothing = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        Everything = 255,
    }

    public void ApplyAnchors(Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = Owner.Rect();
        rect.AnchorMin = new Vector2(Keeps(SafeAreaUserType.Left) ? anchorMin.X : 0f, Keeps(SafeAreaUserType.Bottom) ? anchorMin.Y : 0f);
        rect.AnchorMax = new Vector2(Keeps(SafeAreaUserType.Right) ? anchorMax.X : 1f, Keeps(SafeAreaUserType.Top) ? anchorMax.Y : 1f);
    }

    protected override void OnStart() => SafeArea.Register(this);

    private bool Keeps(SafeAreaUserType side) => anchorType.HasFlag(side);
}
