namespace Vorpa;

/// <summary>The sound and sparkle of something springy. The bounce itself comes from its collider's material.</summary>
public class Bumper : Component
{
    public AudioClipNames bumpSound = AudioClipNames.catBumped;
    public Action? OnBump;

    public ParticleEmitter? Particles { get; private set; }

    protected override void OnStart()
    {
        Particles = Get<ParticleEmitter>();
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        Particles?.Play();
        FeedbackHandler.Feedback(UserFeedbackType.Bumper, Transform.Position, bumpSound);
        OnBump?.Invoke();
    }
}
