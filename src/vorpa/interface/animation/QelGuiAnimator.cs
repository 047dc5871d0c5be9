namespace QEL.Gui;

/// <summary>Bounces a button before its click takes effect, and can make it grow in whenever it is shown.</summary>
public sealed class QelGuiAnimator : Component, IGuiAnimator
{
    public const string BounceTrigger = "Bounce";
    public const string InitTrigger = "Init";

    public UiAnimations? uiAnimator;
    public bool useBounce;
    public bool useInitbounce;

    public void Prepare()
    {
        if (useInitbounce)
        {
            Transform.LocalScale = Vector2.Zero;
        }
    }

    public void BounceClick(Action action)
    {
        if (useBounce && uiAnimator is not null)
        {
            if (uiAnimator.Then(action).Animate(BounceTrigger).AnimationIsRunning)
            {
                return;
            }

            uiAnimator.ClearThen();
        }

        action();
    }

    protected override void OnActivated()
    {
        if (useInitbounce)
        {
            uiAnimator?.AnimateTrigger(InitTrigger);
        }
    }

    protected override void OnDeactivated()
    {
        // A click whose bounce was cut short must not go off at the end of the next animation.
        uiAnimator?.ClearThen();
        Prepare();
    }
}
