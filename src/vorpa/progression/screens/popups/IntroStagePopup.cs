namespace Vorpa;

/// <summary>Introduces a new enemy or a boss before its stage, and closes by itself or on a tap.</summary>
public sealed class IntroStagePopup : Popup
{
    private const float ShortestShowSeconds = 2.3f;
    private const float SpeedLinesDelay = 0.1f;

    /// <summary>Holds one panel for each intro type.</summary>
    public SceneObject typesContainer = null!;
    public TextApplier headerTextApplier = null!;
    public TextApplier bodyTextApplier = null!;
    public UiAnimations headerAnimator = null!;
    public SceneObject animeSpeedParticles = null!;
    public float volumeFadeTime = 0.3f;

    /// <summary>A tap that was meant for the game must not wipe the intro away unseen.</summary>
    public float closeOnClickNotBefore = 1f;

    private TierType tierType = TierType.Arena;

    /// <summary>When it opened, in real time; 0 once it has been asked to close.</summary>
    private float StartTime;
    private Routine? ClosingCoroutine;

    public IntroStagePopup SetTierType(TierType type)
    {
        if (type is TierType.Arena or TierType.Boss)
        {
            tierType = type;
        }

        return this;
    }

    public IntroStagePopup Prepare(TierIntroType introType)
    {
        foreach (var panel in typesContainer.Children)
        {
            panel.SetActive(false);
        }

        var hasIntro = introType != TierIntroType.None;
        ActivateElement<UiRect>($"Intro{introType}", hasIntro);
        headerTextApplier.SetText(hasIntro ? L10n.__($"{{IntroHeader{tierType}}}") : "");
        bodyTextApplier.SetText(hasIntro ? L10n.__($"{{IntroBody{introType}}}") : "");
        return this;
    }

    public override void BeforeEnter()
    {
        headerAnimator.Animate("loop");
        animeSpeedParticles.SetActive(false);
        StartDelayedCoroutine(() => animeSpeedParticles.SetActive(true), SpeedLinesDelay, useUnscaledTime: true);

        SoundManager.Instance.TryPauseAmbient();
        var jingleSeconds = SoundManager.Instance.PlayFadableClip(AudioClipNames.arenaEnter, volumeFadeTime, false);
        StartTime = Time.RealNow;
        CloseAfter(MathF.Max(jingleSeconds - volumeFadeTime, ShortestShowSeconds));
    }

    public override void BeforeLeave()
    {
        StartTime = 0f;
        StopCoroutineSafe(ClosingCoroutine);
        SoundManager.Instance.StopFadableClip(AudioClipNames.arenaEnter, volumeFadeTime);
        GuiManager.Instance.StartDelayedCoroutine(SoundManager.Instance.TryResumeAmbient, volumeFadeTime, useUnscaledTime: false);
    }

    /// <summary>Merely closing would leave time stopped. Like every element, it answers only while nothing covers it.</summary>
    public override void Back()
    {
        if (AnswersBackKey)
        {
            OnClickNext();
        }
    }

    public void OnClickNext()
    {
        if (StartTime == 0f)
        {
            return;
        }

        var tooEarlyBy = StartTime + closeOnClickNotBefore - Time.RealNow;
        StartTime = 0f;
        StopCoroutineSafe(ClosingCoroutine);
        if (tooEarlyBy < 0f)
        {
            Next();
        }
        else
        {
            CloseAfter(tooEarlyBy);
        }
    }

    private void CloseAfter(float seconds) => ClosingCoroutine = StartDelayedCoroutine(Next, seconds, useUnscaledTime: true);
}
