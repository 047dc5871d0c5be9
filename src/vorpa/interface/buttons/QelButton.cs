/*
 * Turns pointer events and calls from code into one of four states and passes each new look to the
 * effects gathered in OnCreated. Enter refuses a change while the button is not interactable, and
 * otherwise has Show update the look before the state is stored. Clicks take their own path: after
 * the sound, a locked button runs its locked action, while a normal or pressed one hands the click
 * action to the main effect, or runs it directly if there is none.
 */
namespace QEL.Gui;

/// <summary>The game's button. It keeps the state and makes the sounds; effect components beside it give each state its look.</summary>
public class QelButton : UiComponent,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler, ISelectHandler
{
    public float alphaForNonInteractable = 0.25f;
    public Action? onClick;
    public bool interactable = true;
    public bool clickSoundEnabled = true;

    private IQelBtnEffects? effects;
    private List<IQelBtnAdditionalEffects> additionalEffects = [];
    private VisibilityGroup? visibility;
    private Action? clickActionIfLocked;
    /// <summary>
    /// The look last asked for, which can differ from CurrentState: a pressed button with the
    /// pointer slid off it looks normal. It is recorded even before OnCreated has gathered the
    /// effects, so OnStart can replay it.
    /// </summary>
    private BtnState look;

    /// <summary>A selected button ignores clicks; a locked one runs its locked action instead.</summary>
    public enum BtnState
    {
        normal,
        pressed,
        selected,
        locked,
    }

    /// <summary>The things that can happen to a button.</summary>
    public enum BtnInteractionState
    {
        onPointerEnter,
        onPointerDown,
        onPointerUp,
        onPointerExit,
        onPointerClick,
        forceNormal,
        forceSelected,
        forceLocked,
        forceLockedWithoutChangeBtnGui,
    }

    public BtnState CurrentState { get; set; }

    public BtnInteractionState LastInteractionState { get; set; } = BtnInteractionState.onPointerUp;

    public Action? ClickSoundOnClickAction { get; set; } = static () => GuiManager.Instance.PlayButtonOnClickAction();

    public Action? ClickSoundOnPressAction { get; set; } = static () => GuiManager.Instance.PlayButtonOnPressAction();

    /// <summary>While false the button is dimmed, and neither the pointer nor code can change its state.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            // The group is enabled only while dimming. Before OnCreated there is no group, and
            // only the field changes.
            visibility?.Enabled = !value;
            visibility?.Alpha = value ? 1 : alphaForNonInteractable;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Selected and locked buttons are left out, so a press can't overwrite those states.
        if (interactable && CurrentState is BtnState.normal or BtnState.pressed)
        {
            Enter(BtnState.pressed, BtnInteractionState.onPointerDown);
            PlaySound(ClickSoundOnPressAction);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (CurrentState == BtnState.pressed)
        {
            Enter(BtnState.normal, BtnInteractionState.onPointerUp);
        }
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        // Still pressed, so that sliding back over the button pushes it down again.
        if (CurrentState == BtnState.pressed)
        {
            // The state stays pressed while the look turns normal, which is how OnPointerEnter
            // knows to show the press again.
            Enter(BtnState.pressed, BtnInteractionState.onPointerExit, shownAs: BtnState.normal);
        }
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (CurrentState == BtnState.pressed)
        {
            Enter(BtnState.pressed, BtnInteractionState.onPointerEnter);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => OnPointerClick(InvokeOnClick);

    /// <summary>A click that runs <paramref name="clickEvent"/> in place of <see cref="onClick"/>.</summary>
    public void OnPointerClick(Action clickEvent)
    {
        if (!interactable)
        {
            return;
        }

        // The sound comes before the state is checked, so selected and locked buttons are heard
        // too.
        PlaySound(ClickSoundOnClickAction);
        if (CurrentState == BtnState.selected)
        {
            return;
        }

        LastInteractionState = BtnInteractionState.onPointerClick;
        if (CurrentState == BtnState.locked)
        {
            clickActionIfLocked?.Invoke();
        }
        else if (effects is not null)
        {
            // The effect decides when the action runs; QelButtonDefaultEffects, for one, delays it
            // until its bounce calls back.
            effects.OnPointerClick(clickEvent);
        }
        else
        {
            clickEvent();
        }
    }

    public virtual void OnSelect() => ApplySelectedState(true);

    public virtual void OnDeselect() => ApplySelectedState(false);

    public void ApplySelectedState(bool active) =>
        Enter(active ? BtnState.selected : BtnState.normal, active ? BtnInteractionState.forceSelected : BtnInteractionState.forceNormal);

    public void ForceSetSelected(bool isSelected) => ApplySelectedState(isSelected);

    public void ResetState() => Enter(BtnState.normal, BtnInteractionState.forceNormal);

    public void ApplyLockedState(Action? clickActionIfLocked = null)
    {
        // The action is stored even when the button is not interactable and the state change is
        // refused.
        this.clickActionIfLocked = clickActionIfLocked;
        Enter(BtnState.locked, BtnInteractionState.forceLocked);
    }

    public void ApplyLockedStateWithoutChangeBtnGui(Action? clickActionIfLocked = null)
    {
        this.clickActionIfLocked = clickActionIfLocked;
        // Bypasses Enter, which would call Show, so the effects keep their present look while
        // clicks already go to the locked action.
        if (interactable)
        {
            CurrentState = BtnState.locked;
            LastInteractionState = BtnInteractionState.forceLockedWithoutChangeBtnGui;
        }
    }

    /// <summary>Runs the click event whatever the state, and in silence.</summary>
    public void InvokeOnClick() => onClick?.Invoke();

    public void SetWidthDynamically(TextApplier textApplier, float margins, float defaultIfPreferredIs0)
    {
        var width = textApplier.PreferredSize.X;
        // Margins are added only to a measured width: with margins of 20, a preferred width of 120
        // gives 140, but 0 gives the default alone.
        Rect.Width = width == 0 ? defaultIfPreferredIs0 : width + margins;
    }

    protected virtual void AdditionalPrepare()
    {
    }

    protected override void OnCreated()
    {
        effects = Get<IQelBtnEffects>();
        additionalEffects = GetAll<IQelBtnAdditionalEffects>();
        visibility = Owner.GetOrAdd<VisibilityGroup>();
        // Looks redundant, but runs the setter again now that the visibility group exists,
        // applying a value set earlier.
        Interactable = interactable;
        AdditionalPrepare();
    }

    protected override void OnStart()
    {
        // The effects start out normal, even if the button was locked or selected before it was first shown.
        if (look != BtnState.normal)
        {
            Show(look);
        }
    }

    protected override void OnDeactivated()
    {
        // Hiding the button mid-press cancels the press, while selected and locked states last
        // into the next showing.
        if (CurrentState == BtnState.pressed)
        {
            ResetState();
        }
    }

    private void Enter(BtnState state, BtnInteractionState cause, BtnState? shownAs = null)
    {
        if (interactable)
        {
            // Effects run before CurrentState is updated, so one that reads it here still sees the
            // previous state.
            Show(shownAs ?? state);
            CurrentState = state;
            LastInteractionState = cause;
        }
    }

    private void Show(BtnState newLook)
    {
        look = newLook;
        foreach (var effect in additionalEffects)
        {
            switch (look)
            {
                case BtnState.normal:
                    effect.ApplyNormalState();
                    break;
                case BtnState.pressed:
                    effect.ApplyPressedState();
                    break;
                case BtnState.selected:
                    effect.ApplySelectedState();
                    break;
                case BtnState.locked:
                    effect.ApplyLockedState();
                    break;
            }
        }
    }

    private void PlaySound(Action? sound)
    {
        if (clickSoundEnabled)
        {
            sound?.Invoke();
        }
    }
}
