namespace QEL.Sounds;

/// <summary>Plays a clip on its own source whenever its object is switched on, fading in and out over the object's life if asked.</summary>
public class AudioSourceHelper : BehaviourWrapper
{
    private const float Unknown = -1;
    private const float ShortestDerivedFade = 1;
    private const float DerivedFadeShare = 1f / 3;

    public AudioSource audioSource = null!;
    public AudioClipNames clipToSetup;
    public bool is3DSound = true;
    public bool isLooped;
    public bool isFadable;

    /// <summary>Takes <see cref="DestroyAfter"/> from the object's pooled lifetime, less <see cref="fadeOffset"/>.</summary>
    public bool playOnEnable;
    public float fadeOffset;

    /// <summary>In seconds; a negative one is derived from the lifetime.</summary>
    public float fadeInTime = Unknown;
    public float fadeOutTime = Unknown;

    /// <summary>The share of the full volume at which fades begin and end.</summary>
    public float fadeSoundCutOff = SoundManager.SOUND_CUTOFF;

    private AudioClipData? clipData;

    /// <summary>The time by which the fade-out has ended; zero or less for no fade-out.</summary>
    public float DestroyAfter { get; set; } = Unknown;

    public Tween? SoundTween { get; private set; }

    private float FullVolume => clipData?.Volume ?? 0;

    public void PlaySound()
    {
        audioSource.Enabled = true;
        audioSource.Play();
    }

    public void StopSound()
    {
        audioSource.Stop();
        audioSource.Enabled = false;
    }

    public void FadeIn() => FadeIn(OrDerived(fadeInTime));

    public void FadeIn(float seconds) => SoundTween = audioSource.FadeTo(FullVolume, seconds);

    public void FadeOut() => FadeOut(OrDerived(fadeOutTime));

    public void FadeOut(float seconds) => SoundTween = audioSource.FadeTo(FullVolume * fadeSoundCutOff, seconds).Then(audioSource.Stop);

    public void KillSoundTween() => SoundTween?.Stop();

    /// <summary>Takes back a fade-out that is under way, or starts afresh if it has ended.</summary>
    public void Rekindle()
    {
        if (!audioSource.IsPlaying)
        {
            PlaySound();
        }

        FadeIn();
    }

    protected override void OnCreated()
    {
        clipData = SoundManager.Instance.GetAudioClipData(clipToSetup);
        clipData?.PrepareAudioSource(audioSource, is3DSound, isLooped);
        audioSource.Enabled = audioSource.Clip is not null;

        if (playOnEnable && DestroyAfter == Unknown && Get<SimplePoolable>() is { } pooled)
        {
            DestroyAfter = pooled.DeactivationTimerInSeconds - fadeOffset;
        }
    }

    protected override void AfterEnable()
    {
        PlaySound();
        if (clipData is null)
        {
            return;
        }

        // Set at every hand-out: the player may have changed the sound setting since a pooled copy was made.
        audioSource.Volume = FullVolume * (isFadable ? fadeSoundCutOff : 1);
        if (isFadable)
        {
            FadeIn();
        }

        if (isFadable && DestroyAfter > 0)
        {
            StartDelayedCoroutine(FadeOut, DestroyAfter - OrDerived(fadeOutTime));
        }
    }

    protected override void OnDestroyed() => KillSoundTween();

    private float OrDerived(float fadeTime) => fadeTime < 0 ? Math.Max(DestroyAfter * DerivedFadeShare, ShortestDerivedFade) : fadeTime;
}
