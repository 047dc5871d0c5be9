namespace Vorpa.Platform;

/// <summary>The plain button: a click, or Enter or Space while it is selected.</summary>
public class Button : Control, IPointerClickHandler
{
    public Action? Clicked { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    internal override void HandleKeys()
    {
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space))
        {
            Clicked?.Invoke();
        }
        else
        {
            base.HandleKeys();
        }
    }
}
