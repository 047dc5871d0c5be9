namespace Vorpa;

/// <summary>An enemy that loops through a list of steps, cannot be frozen, and wins the stage for the cat by dying.</summary>
public abstract class BossEntity : EnemyEntity
{
    protected const string DeathTrigger = "Death";

    /// <summary>Each step calls <see cref="InvokeNextSequenceAction"/> when it is over.</summary>
    public List<Action> bossSequence = [];

    /// <summary>The portrait on the health bar.</summary>
    public Sprite? miniature;

    public Template? explosionOnDeath;
    public float explosionOnDeathSizeMultiplier = 6;
    public float idleBeforeSequenceFirstStartDuration = 1;
    public float delayStageFinishInSeconds = 0.5f;

    /// <summary>The first step waits until the cat is this near.</summary>
    public float wakingRange = float.MaxValue;

    private int bossSequenceEnumerator = -1;

    /// <summary>How many steps in a row have ended inside the call that began them.</summary>
    private int skippedSteps;

    public void StartBossActionsSequenceWithDelay() => StartRoutine(WakeUp());

    public void StartBossActionsSequenceNow()
    {
        bossSequenceEnumerator = -1;
        InvokeNextSequenceAction();
    }

    public void InvokeNextSequenceAction()
    {
        if (IsDying)
        {
            return;
        }

        if (skippedSteps >= bossSequence.Count)
        {
            // A whole lap had nothing to do. Only time can change that.
            StartCoroutineAfterOneFrame(InvokeNextSequenceAction);
            return;
        }

        bossSequenceEnumerator = (bossSequenceEnumerator + 1) % bossSequence.Count;
        skippedSteps++;
        bossSequence[bossSequenceEnumerator]();
        skippedSteps = 0;
    }

    public override void Freeze(float duration, bool dontFreezeContrains = false)
    {
    }

    public override void UnFreeze()
    {
    }

    public override void FreezeFalldown(float duration, float gravityScale)
    {
    }

    /// <summary>Lets the death clip play, then blows the boss up and wins the stage.</summary>
    protected void OnBossDestroy(string clip, Action? then)
    {
        Player.BossBeaten();
        AfterClip(clip, () =>
        {
            EventManager.TriggerGuiEvent(GuiEvents.BossHPBarSetActive, false);
            Explosions.SetOff(explosionOnDeath, Transform.Position, explosionOnDeathSizeMultiplier);
            GameManager.Instance.StartDelayedYouWinCoroutine(delayStageFinishInSeconds);
            then?.Invoke();
        });
    }

    protected void IdleThenGoOn(float minDuration, float maxDuration)
    {
        StartDelayedCoroutine(InvokeNextSequenceAction, Rng.Range(minDuration, maxDuration), useUnscaledTime: false);
    }

    protected void StartDying(AudioClipNames cry)
    {
        meleeEnabled = false;
        animator?.SetTrigger(DeathTrigger);
        SoundManager.Instance.ToggleAmbientCurrentScreen(false);
        SoundManager.Instance.PlayClip(cry);
    }

    private IEnumerator WakeUp()
    {
        yield return Wait.Seconds(idleBeforeSequenceFirstStartDuration);
        while (Vector2.Distance(Player.GetPlayer().Transform.Position, Transform.Position) > wakingRange)
        {
            yield return null;
        }

        StartBossActionsSequenceNow();
    }
}
