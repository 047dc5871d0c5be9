namespace QEL.Gui;

/// <summary>A named group of animated objects that play together, with one continuation for when the slowest is done.</summary>
public sealed class QelUiAnimationsWrapper : Component
{
    public List<UiAnimations> uiAnimators = [];
    public string wrapperName = "";

    private Action? thenAction;

    public string AnimName => wrapperName + "OnTrigger";

    public string PrepareAnimName => wrapperName + "OnPrepare";

    public float AnimTimeLength => uiAnimators.Select(LengthOf).DefaultIfEmpty().Max();

    /// <summary>Puts the objects in their starting poses.</summary>
    public void Prepare() => uiAnimators.ForEach(animator => animator.Animate(PrepareAnimName));

    /// <summary>Plays the group. If there is nothing to wait for, the continuation runs at once.</summary>
    public void Trigger()
    {
        var continuation = thenAction;
        thenAction = null;

        var playing = uiAnimators.FindAll(animator => animator.IsActiveAndEnabled);
        playing.ForEach(animator => animator.Animate(AnimName));
        if (continuation is not null && playing.MaxBy(LengthOf) is { AnimationIsRunning: true } slowest)
        {
            slowest.Then(continuation);
        }
        else
        {
            continuation?.Invoke();
        }
    }

    /// <summary>Sets the continuation of the next <see cref="Trigger"/>.</summary>
    public QelUiAnimationsWrapper Then(Action? action)
    {
        thenAction = action;
        return this;
    }

    public QelUiAnimationsWrapper ClearThen()
    {
        thenAction = null;
        uiAnimators.ForEach(animator => animator.ClearThen());
        return this;
    }

    public void Stop()
    {
        uiAnimators.ForEach(animator => animator.StopAnimation());
        ClearThen();
    }

    /// <summary>Skips to the end, and drops the continuation.</summary>
    public void SetPostAnimateState()
    {
        Stop();
        uiAnimators.ForEach(animator => animator.SetPostTriggerState(AnimName));
    }

    private float LengthOf(UiAnimations animator) => animator.GetAnimationLength(AnimName);
}
