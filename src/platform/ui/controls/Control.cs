/*
 * Turns pointer, key and selection events into a pressed, selected or disabled look by tinting one
 * graphic. State changes come first and ShowState follows, working the tint out afresh. The
 * selection itself lives in the shared Selection.Current, which is only compared with the owner
 * here.
 */
namespace Vorpa.Platform;

/// <summary>Something the player operates, which can be pressed, selected and switched off, and tints a graphic to show it.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, ISelectHandler
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color SelectedTint = new(0.92f, 0.92f, 0.92f);
    private static readonly Color DisabledTint = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>
    /// Taken from the graphic when it is first tinted; later tints multiply this colour, not the
    /// tinted one, so they do not pile up.
    /// </summary>
    private Color? restingColor;
    private bool isPressed;

    public Graphic? Tinted { get; set; }

    public Navigation Navigation { get; set; }

    /// <summary>Switching it off also lets go of the press and the selection.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                LetGo();
            }

            ShowState();
        }
    } = true;

    /// <summary>
    /// Without the null check, a control with no owner would count as selected whenever nothing is.
    /// </summary>
    public bool IsSelected => Owner is not null && Selection.Current == Owner;

    internal bool AcceptsInput => Interactable && IsActiveAndEnabled && VisibilityGroup.AllowInput(Owner);

    public void Select() => Selection.Current = Owner;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = Interactable;
        ShowState();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        ShowState();
    }

    public void OnSelect() => ShowState();

    public void OnDeselect() => ShowState();

    internal virtual void HandleKeys()
    {
        var next = Input.WasPressed(Key.Up) ? Navigation.Up
            : Input.WasPressed(Key.Down) ? Navigation.Down
            : Input.WasPressed(Key.Left) ? Navigation.Left
            : Input.WasPressed(Key.Right) ? Navigation.Right
            : null;
        // A neighbour that takes no input is not skipped over: the selection stays where it is.
        if (next is { AcceptsInput: true })
        {
            next.Select();
        }
    }

    protected override void OnDeactivated()
    {
        LetGo();
        ShowState();
    }

    private void LetGo()
    {
        isPressed = false;
        if (IsSelected)
        {
            Selection.Current = null;
        }
    }

    private void ShowState()
    {
        if (Tinted is not null)
        {
            restingColor ??= Tinted.Color;
            // The first match wins, so a disabled control looks disabled even while selected, and
            // a press hides the selection.
            Tinted.Color = restingColor.Value * this switch
            {
                { Interactable: false } => DisabledTint,
                { isPressed: true } => PressedTint,
                { IsSelected: true } => SelectedTint,
                _ => Color.White,
            };
        }
    }
}
