namespace QEL.Gui;

public partial class GuiElement
{
    /// <summary>While off, the element opens and closes within the call that asks for it.</summary>
    public bool enableAppearanceAnims;

    public QelUiAnimationsWrapper? onEnter;
    public QelUiAnimationsWrapper? onExit;

    /// <summary>Two screens that both have this on may overlap as one replaces the other, by <see cref="onExitOffset"/>.</summary>
    public bool animationWithTransition;

    /// <summary>Seconds from the end of the closing animation until the next element may start; negative overlaps them.</summary>
    public float onExitOffset;

    public SceneObject? appearanceAnimsObject;

    private Routine? animationWait;

    /// <summary>Whether the element is shown, hidden, or on its way between.</summary>
    public enum ElemState
    {
        Open,
        Closed,

        /// <summary>Entering or leaving.</summary>
        Zombie,
    }

    public ElemState State { get; private set; } = ElemState.Closed;

    public bool IsLeaving { get; private set; }

    public bool IsEntering => State == ElemState.Zombie && !IsLeaving;

    private QelUiAnimationsWrapper? EnterAnimation => enableAppearanceAnims ? onEnter : null;

    private QelUiAnimationsWrapper? ExitAnimation => enableAppearanceAnims ? onExit : null;

    public bool IsInState(ElemState state) => State == state;

    /// <summary>Starts the opening.</summary>
    public void BaseBeforeEnter()
    {
        // An element that is open already is only refreshed, without making another entrance.
        var animation = State == ElemState.Open ? null : EnterAnimation;
        IsLeaving = false;
        ExitAnimation?.Stop();
        animation?.Prepare();
        Owner.SetActive(true);

        ReusablesManager.Instance.ReactivateReusables(this);
        UpdateBackButton();
        UpdateTextSizeGroups();
        RefreshAllGuiRefreshers();
        RefreshStatesAndValues();
        ReInitButtonsSound();
        MakeVisible(true);
        Interactable(false);
        UpdateLocalizedTexts();

        Guarded(BeforeEnter);
        ForEachNested(static nested => nested.BeforeEnter());

        animation?.Trigger();
        SetInternalState(ElemState.Open);
    }

    public void BaseAfterEnter()
    {
        Interactable(true);
        Guarded(() =>
        {
            AfterEnter();
            ForEachNested(static nested => nested.AfterEnter());
        });
    }

    /// <summary>Starts the closing.</summary>
    public void BaseBeforeLeave()
    {
        IsLeaving = State != ElemState.Closed;
        BeforeLeave();
        Interactable(false);
        ForEachNested(static nested => nested.BeforeLeave());

        EnterAnimation?.Stop();
        ExitAnimation?.Prepare();
        ExitAnimation?.Trigger();
        SetInternalState(ElemState.Closed);
    }

    public void BaseAfterLeave()
    {
        State = ElemState.Closed;
        IsLeaving = false;
        Interactable(true);
        ReusablesManager.Instance.DectivateReusables(this);
        MakeVisible(false);
        StopAllRunningCoroutines();

        Guarded(AfterLeave);
        ForEachNested(static nested => nested.AfterLeave());

        Reset();
        Owner.SetActive(false);
    }

    /// <summary>Moves towards a state: from rest by way of the animation, from mid-animation at once.</summary>
    public void SetInternalState(ElemState state)
    {
        if (state == State)
        {
            return;
        }

        var previous = State;
        State = ElemState.Zombie;
        StopCoroutineSafe(animationWait);
        switch (previous, state)
        {
            case (ElemState.Closed, ElemState.Open):
                GuiManager.Instance.BeforeOpen(this);
                OnEnterAnimFinished(() => SetInternalState(ElemState.Open));
                break;

            case (ElemState.Zombie, ElemState.Open):
                // The state comes first: what runs after an opening may well close the element again.
                State = ElemState.Open;
                GuiManager.Instance.AfterOpen(this);
                break;

            case (ElemState.Open, ElemState.Closed):
                OnExitAnimFinished(() => SetInternalState(ElemState.Closed), OverlapsSuccessor() ? HandOverEarly : null);
                break;

            case (ElemState.Zombie, ElemState.Closed):
                BaseAfterLeave();
                GuiManager.Instance.AfterClose(this);
                break;
        }
    }

    public void ForceState(ElemState state) => SetInternalState(state);

    public void OnEnterAnimFinished(Action action) => OnGuiElemAppearanceAnimFinish(action, EnterAnimation);

    public void OnExitAnimFinished(Action action, Action? transitionAction = null)
    {
        OnGuiElemAppearanceAnimFinish(action, ExitAnimation, onExitOffset, transitionAction);
    }

    /// <summary>Runs the action once the animation has had time to play; at once when there is no animation.</summary>
    public void OnGuiElemAppearanceAnimFinish(
        Action action, QelUiAnimationsWrapper? animation, float offset = 0f, Action? transitionAction = null)
    {
        if (animation == null)
        {
            action();
            return;
        }

        animationWait = StartRoutine(AwaitAnimation(action, animation.AnimTimeLength, offset, transitionAction));
    }

    public virtual void RefreshStatesAndValues()
    {
        Reset();
        ResetAllButtonsState();
        ForEachNested(static nested => nested.RefreshStatesAndValues());
    }

    /// <summary>A broken hook must not leave the player facing an element that never finishes opening or closing.</summary>
    private static void Guarded(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (AnalyticsManager.Prepared)
            {
                AnalyticsManager.NotifyException(error);
            }
        }
    }

    private static IEnumerator AwaitAnimation(Action action, float length, float offset, Action? transitionAction)
    {
        yield return Wait.RealSeconds(length + offset);
        transitionAction?.Invoke();
        if (offset < 0f)
        {
            yield return Wait.RealSeconds(-offset);
        }

        action();
    }

    private bool OverlapsSuccessor()
    {
        var successor = GuiManager.Instance.GetCorrespondingCurrentItem(this);
        return animationWithTransition && onExitOffset != 0f && successor != this && successor is { animationWithTransition: true };
    }

    private void HandOverEarly()
    {
        GuiManager.Instance.AfterClose(this);
        PostCloseAction = null;
    }

    private void UpdateBackButton()
    {
        // Only an element that asks for the button decides about it; a toast must not conjure it up in a run.
        if (Reusables?.Has(ElementNames.BackButton) == true)
        {
            ReusablesManager.Instance.GetReusable(ElementNames.BackButton)?.Owner.SetActive(GuiManager.Instance.IsBackable());
        }
    }

    private void ForEachNested(Action<GuiElement> step)
    {
        foreach (var nested in GuiElementsInChildren)
        {
            step(nested);
        }
    }
}
