namespace QEL.Gui;

/// <summary>Keeps its rectangle at the size that a layout group, usually a child's, asks for.</summary>
public sealed class ApplyPrefferedSize : UiComponent
{
    public LayoutGroup layout = null!;
    public bool usePreferedHeight;
    public bool usePreferedWidth;

    private Vector2 prefferedSize;
    private bool resize;

    protected override void OnStart() => prefferedSize = Rect.SizeDelta;

    protected override void OnUpdate()
    {
        var wanted = new Vector2(
            usePreferedWidth ? layout.PreferredWidth : prefferedSize.X,
            usePreferedHeight ? layout.PreferredHeight : prefferedSize.Y);
        resize |= wanted != prefferedSize;
        prefferedSize = wanted;
        if (resize)
        {
            Rect.SizeDelta = prefferedSize;
        }
    }
}
