namespace QEL.Gui;

/// <summary>The unseen area in which a touch may aim. A press on a control above it never gets here, and so fires no shot.</summary>
public sealed class InputFilter : UiComponent, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => InputManager.Instance.InputFilterClick = true;

    protected override void OnActivated() => InputManager.Instance.InputFilterEnabled = true;

    protected override void OnDeactivated()
    {
        if (InputManager.Prepared)
        {
            InputManager.Instance.InputFilterEnabled = false;
        }
    }
}
