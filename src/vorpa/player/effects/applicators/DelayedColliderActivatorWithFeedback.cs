namespace VorpaPlayer;

/// <summary>Times a blast after its wind-up: first the sound and the shake, then a moment in which its zone hurts.</summary>
public class DelayedColliderActivatorWithFeedback : BehaviourWrapper
{
    public float delayFeedbackAppearanceBySeconds = 1f;
    public SceneObject applicatorColliderObject = null!;
    public float delayApplicatorColliderAppearanceBySeconds = 1.1f;
    public float applicatorColliderDeathTimerInSeconds = 0.1f;
    public UserFeedbackType feedbackType = UserFeedbackType.FireNovaActivated;

    private ShakeSource? cameraShakeImpulseSource;

    public void EnableEffect()
    {
        StartDelayedCoroutine(Announce, delayFeedbackAppearanceBySeconds);
        StartRoutine(PulseZone());
    }

    protected override void OnCreated() => cameraShakeImpulseSource = Get<ShakeSource>();

    /// <summary>A pulse that is cut short must not be left on for the next time.</summary>
    protected override void OnDeactivated() => applicatorColliderObject.SetActive(false);

    private void Announce()
    {
        FeedbackHandler.Feedback(feedbackType, Transform.Position);
        cameraShakeImpulseSource?.GenerateImpulse();
    }

    private IEnumerator PulseZone()
    {
        yield return Wait.Seconds(delayApplicatorColliderAppearanceBySeconds);
        applicatorColliderObject.SetActive(true);
        yield return Wait.Seconds(applicatorColliderDeathTimerInSeconds);
        applicatorColliderObject.SetActive(false);
    }
}
