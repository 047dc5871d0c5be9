/*
 * Moves the content by the difference between offsets rather than to a fixed position, so movement
 * from elsewhere is kept.
 */
namespace QEL.Gui;

/// <summary>Shifts a button's content by an offset for each look.</summary>
public sealed class QelButtonContentOffset : QelButtonEffect
{
    public SceneObject content = null!;
    public Vector2 normalStateOffset;
    public Vector2 pressedStateOffset;
    public Vector2 selectedStateOffset;
    public Vector2 lockedStateOffset;

    private Vector2 appliedOffset;

    protected override void Show(QelButton.BtnState look)
    {
        var offset = new ButtonStates<Vector2>(normalStateOffset, pressedStateOffset, selectedStateOffset, lockedStateOffset)[look];
        // Going from an offset of 2 to 5 adds 3; going back subtracts 3.
        content.Rect().AnchoredPosition += offset - appliedOffset;
        appliedOffset = offset;
    }
}
