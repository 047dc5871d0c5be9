namespace VorpaPlayer;

// Immunity, and the tints that tell of it and of hurt. At most one wait is ever counting down to the end of immunity,
// and whatever grants immunity anew cancels that wait: an old one must not leave the cat open in the middle of an exit.
public partial class Player
{
    private const float ArrivalProtectionSeconds = 2.5f;
    private const float ReviveProtectionSeconds = 4f;

    public PlayerColorChanger colorChanger = null!;
    public Color colorOfGettingBackToNormal = new(1f, 0f, 0f);
    public float durationOfGettingBackToNormalInSeconds = 1f;
    public Ease easeOfGettingBackToNormal = Ease.Linear;
    public Color colorOfReborn = new(1f, 0f, 0f);
    public float durationOfRebornInSeconds = 1f;
    public Ease easeOfReborn = Ease.Linear;

    private Routine? protectionEnd;

    /// <summary>Set from the moment the stage can only be won, until the next one starts.</summary>
    private bool isStageDecided;

    /// <summary>Whether enemies may aim at the cat and touch it.</summary>
    public bool IsTargetable { get; set; } = true;

    public bool IsImmune { get; set; }

    /// <summary>The wait that ends the protection after the latest revive.</summary>
    public Routine? ReviveGodModeCoroutine { get; private set; }

    public void BossBeaten() => DecideStage();

    public void StartHurtPlayerVisualEffect()
    {
        colorChanger.AnimatePlayerColor(colorOfGettingBackToNormal, durationOfGettingBackToNormalInSeconds, easeOfGettingBackToNormal);
    }

    public void StartRebornPlayerVisualEffect() => colorChanger.AnimatePlayerColor(colorOfReborn, durationOfRebornInSeconds, easeOfReborn);

    public void ResetPlayerVisualEffect() => colorChanger.AnimatePlayerColor(colorOfReborn, 0f, easeOfReborn);

    /// <summary>The win is on its way, and a death must not overtake it.</summary>
    private void DecideStage()
    {
        isStageDecided = true;
        Protect();
    }

    private void Protect()
    {
        protectionEnd?.Stop();
        IsImmune = true;
    }

    private Routine EndProtectionAfter(float seconds)
    {
        protectionEnd?.Stop();
        protectionEnd = StartDelayedCoroutine(EndProtection, seconds, useUnscaledTime: false);
        return protectionEnd;
    }

    private void EndProtection()
    {
        protectionEnd?.Stop();
        IsTargetable = true;
        IsImmune = false;
    }
}
