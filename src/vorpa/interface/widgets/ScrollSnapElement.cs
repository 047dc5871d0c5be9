namespace QEL.Gui;

/// <summary>A page of a <see cref="ScrollSnap"/>, or one of the children that shrink while their page is not selected.</summary>
public readonly record struct ScrollSnapElement(UiRect rectTransform, List<ScrollSnapElement> children, float minScale)
{
    public float scaleDeltaStep => ScrollSnap.GetScaleDeltaStep(minScale);
}
