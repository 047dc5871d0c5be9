/*
 * Turns each value passed to UpdateValue into one of three states, and plays the matching trigger
 * only when the state changes. The full threshold is tested first, so it wins where both apply.
 */
namespace QEL.Gui;

/// <summary>A warning at the picture's edge that pulses ever faster as a value falls, and stays on when it is nearly gone.</summary>
public sealed class VignetteController : Component
{
    public UiAnimations loopAnimation = null!;
    public string clearTriggerName = "";
    public string loopTriggerName = "";
    public string fullTriggerName = "";
    public float startLoopValue;
    public float startfullValue;
    public float animMaxLength = 0.2f;
    public float animMinLength = 0.1f;

    private AnimState state;

    /// <summary>What the vignette is doing.</summary>
    public enum AnimState
    {
        Cleared,
        Loop,
        Full,
    }

    public bool Cleared => state == AnimState.Cleared;

    public void UpdateValue(float value)
    {
        if (value < startfullValue)
        {
            SetState(AnimState.Full);
        }
        else if (value < startLoopValue)
        {
            // With a startLoopValue of 0.5 and a value of 0.25, the lap lasts 0.15, halfway
            // between the two lengths. It is set on every update, even when the state stays Loop,
            // and a running loop picks it up at its next point.
            loopAnimation.SetAnimationLenght(loopTriggerName, Maths.Lerp(animMinLength, animMaxLength, value / startLoopValue));
            SetState(AnimState.Loop);
        }
        else
        {
            Clear();
        }
    }

    public void Clear() => SetState(AnimState.Cleared);

    public void SetState(AnimState newState)
    {
        if (state == newState)
        {
            return;
        }

        state = newState;
        loopAnimation.Animate(state switch
        {
            AnimState.Loop => loopTriggerName,
            AnimState.Full => fullTriggerName,
            _ => clearTriggerName,
        });
    }

    protected override void OnStart() => Clear();
}
