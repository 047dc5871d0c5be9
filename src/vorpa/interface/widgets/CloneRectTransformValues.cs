namespace QEL.Gui;

/// <summary>Takes the place and size of another rectangle each time it is shown.</summary>
public sealed class CloneRectTransformValues : UiComponent
{
    public UiRect rectTransformToClone = null!;

    protected override void OnActivated()
    {
        Rect.Pivot = rectTransformToClone.Pivot;
        Transform.Position = rectTransformToClone.Transform.Position;
        Rect.Size = rectTransformToClone.Size;
    }
}
