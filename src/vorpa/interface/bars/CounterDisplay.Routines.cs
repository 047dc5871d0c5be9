/*
 * Holds the coroutines that animate a counter on real time: the number counting up, the pulse in
 * scale and the steady feedback. Each waits out its own offset first. ShareElapsed gives their
 * progress and returns 1 for a length of zero or less, so such an animation goes straight to its
 * end.
 */
namespace QEL.Gui;

public sealed partial class CounterDisplay
{
    private static float ShareElapsed(float start, float seconds) => seconds > 0 ? MathF.Min((Time.RealNow - start) / seconds, 1) : 1;

    private IEnumerator CountUp(int amount, Action? nextAction)
    {
        TryReadShownValue();
        // Count reads both fields, so they must be set before it starts.
        targetValue = currentValue + amount;
        diffValue = amount;
        yield return Count();
        yield return null;

        GuiManager.Instance.Sound.PlayClip(GuiApi.FinishSound);
        nextAction?.Invoke();
    }

    private IEnumerator Count()
    {
        if (valueAnimationStartOffset > 0)
        {
            yield return Wait.RealSeconds(valueAnimationStartOffset);
        }

        var start = Time.RealNow;
        float sinceFeedback = 0;
        var tick = Wait.RealSeconds(valueAnimationMinTick);
        do
        {
            var counted = GetTweenedValue(diffValue, ShareElapsed(start, valueAnimationTime), valueEaseFunction);
            UpdateValueText(currentValue + counted);
            // Tested before this tick's count is added: with a threshold of 50 and counts of 10,
            // 30 and 60, the sum reaches 100 and the feedback comes on the fourth tick.
            if (additionalFeedbackBasedOnValueChangedEnabled && sinceFeedback > valueChangeForFeedback)
            {
                sinceFeedback = 0;
                FeedbackHandler.Feedback(feedbackType);
            }

            // The whole count so far, not just this tick's step: the feedback quickens towards the end.
            sinceFeedback += counted;
            yield return tick;
        }
        while (ShareElapsed(start, valueAnimationTime) < 1);

        // The last tick seldom falls exactly on the end, so the target is written outright.
        UpdateValueText(targetValue);
    }

    private IEnumerator Pulse()
    {
        if (scaledAnimationStartOffset > 0)
        {
            yield return Wait.RealSeconds(scaledAnimationStartOffset);
        }

        var start = Time.RealNow;
        while (ShareElapsed(start, scaledAnimationTime) is var share and < 1)
        {
            Swell(GetTweenedValue(scaleMaxDeviation, share, scaledEaseFunction));
            yield return null;
        }

        Swell(0);
    }

    private IEnumerator Tick()
    {
        if (feedbackingStartOffset > 0)
        {
            yield return Wait.RealSeconds(feedbackingStartOffset);
        }

        var start = Time.RealNow;
        var tick = Wait.RealSeconds(feedbackingTick);
        // A time of 1 with a tick of 0.3 gives feedback at about 0, 0.3, 0.6 and 0.9.
        while (Time.RealNow - start <= feedbackingTime)
        {
            FeedbackHandler.Feedback(feedbackType);
            yield return tick;
        }
    }

    private void Swell(float deviation)
    {
        foreach (var (scaled, restingScale) in scaleObjectsDict)
        {
            // Worked out from the stored resting scale, so deviations do not pile up from frame to
            // frame and 0 restores it exactly.
            scaled.Transform.LocalScale = restingScale * (1 + deviation);
        }
    }
}
