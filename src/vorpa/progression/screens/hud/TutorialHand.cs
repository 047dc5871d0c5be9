/*
 * Loops a press-and-drag animation for two lessons, each with a flag for whether it may still be
 * shown and one for whether it is running. Beginning a lesson raises its running flag and switches
 * the panel off and on, so that AfterEnable starts the matching loop. Ending it uses the lesson up
 * and hides the panel after a delay, unless a lesson is running by then. Leaving the screen makes
 * both available again.
 */
namespace Vorpa;

/// <summary>A hand that shows the drag, sideways or upwards. Each of the two lessons is given once a run.</summary>
public sealed class TutorialHand : GuiElement
{
    public const float ONE_ANIMATION_IN_LOOP_LENGTH_IN_SECONDS = 1.5f;

    public const string InitState = "TutorialHandInitState";
    public const string Press = "TutorialHandDecreaseSize";
    public const string Disappear = "TutorialHandDisappear";
    public const string HorizontalStart = "TutorialHandInitHorizontalPosition";
    public const string HorizontalMove = "TutorialHandMoveToHorizontalEnd";
    public const string VerticalStart = "TutorialHandInitVerticalPosition";
    public const string VerticalMove = "TutorialHandMoveToVerticalEnd";

    /// <summary>Presses and fades the hand.</summary>
    public UiAnimations handStateAnimations = null!;
    public UiAnimations handPositionAnimations = null!;

    /// <summary>The object that this component sits on.</summary>
    public SceneObject tutorialHandPanel = null!;

    private bool canHorizontalHandBeAnimated = true;
    private bool isHorizontalHandDuringAnimation;
    private bool canVerticalHandBeAnimated = true;
    private bool isVerticalHandDuringAnimation;

    public void LoopHorizontalAnimation() => BeginLesson(canHorizontalHandBeAnimated, ref isHorizontalHandDuringAnimation);

    public void LoopVerticalAnimation() => BeginLesson(canVerticalHandBeAnimated, ref isVerticalHandDuringAnimation);

    public void DisableHorizontalTutorialHand() => EndLesson(ref canHorizontalHandBeAnimated, ref isHorizontalHandDuringAnimation);

    public void DisableVerticalTutorialHand() => EndLesson(ref canVerticalHandBeAnimated, ref isVerticalHandDuringAnimation);

    /// <summary>
    /// Refuses while either lesson runs, because the delayed call from EndLesson may come after
    /// another lesson has begun.
    /// </summary>
    public void Disable()
    {
        if (!isHorizontalHandDuringAnimation && !isVerticalHandDuringAnimation)
        {
            tutorialHandPanel.SetActive(false);
        }
    }

    public void InitAnimationState()
    {
        // A press cut short would otherwise leave its follow-up, the fade, to run after the reset
        // pose.
        handStateAnimations.ClearThen();
        handStateAnimations.Animate(InitState);
    }

    public void AnimateState() => handStateAnimations.Animate(Press).Then(() => handStateAnimations.Animate(Disappear));

    public override void BeforeLeave()
    {
        canHorizontalHandBeAnimated = true;
        canVerticalHandBeAnimated = true;
        // The running flags must be down before Disable, or it would leave the panel on.
        isHorizontalHandDuringAnimation = false;
        isVerticalHandDuringAnimation = false;
        Disable();
    }

    protected override void AfterEnable()
    {
        if (isHorizontalHandDuringAnimation)
        {
            StartRoutine(Loop(HorizontalStart, HorizontalMove));
        }

        if (isVerticalHandDuringAnimation)
        {
            StartRoutine(Loop(VerticalStart, VerticalMove));
        }
    }

    private void BeginLesson(bool canBeAnimated, ref bool isDuringAnimation)
    {
        if (canBeAnimated)
        {
            // Raised before the panel comes on, since AfterEnable reads it to choose the loop.
            isDuringAnimation = true;

            // Off and on again ends any loop that is running and starts it afresh.
            tutorialHandPanel.SetActive(false);
            tutorialHandPanel.SetActive(true);
        }
    }

    private void EndLesson(ref bool canBeAnimated, ref bool isDuringAnimation)
    {
        // Ending a lesson that is not running must not use it up.
        if (!isDuringAnimation)
        {
            return;
        }

        canBeAnimated = false;
        isDuringAnimation = false;

        // Where two zones touch, the next lesson has begun before this one ends, and must go on.
        StopAllRoutines();
        // If the cat enters the vertical zone before leaving the horizontal one, only the vertical
        // loop restarts here, and Disable finds it running 1.5 seconds later and keeps the hand.
        AfterEnable();
        GameManager.Instance.StartDelayedCoroutine(Disable, ONE_ANIMATION_IN_LOOP_LENGTH_IN_SECONDS, useUnscaledTime: false);
    }

    private IEnumerator Loop(string start, string move)
    {
        var lap = Wait.Seconds(ONE_ANIMATION_IN_LOOP_LENGTH_IN_SECONDS);
        while (true)
        {
            InitAnimationState();
            handPositionAnimations.Animate(start);
            // The start pose gets one fixed step before the move, so a lap lasts 1.5 seconds plus
            // that step.
            yield return Wait.FixedStep;

            AnimateState();
            handPositionAnimations.Animate(move);
            yield return lap;
        }
    }
}
