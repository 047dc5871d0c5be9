/*
 * Runs a perched boss as a state machine in which the old and the new state together decide what
 * happens. Steps from the list of BossEntity lead out of StandIdle; shooting and summoning return
 * there when their clip ends, while a jump passes through JumpCharge, JumpIdle and Land first.
 * Coming back to StandIdle starts the next step. The shots and minions themselves are set off by
 * registered events, not by the state change.
 */
using static Vorpa.PigeonBossEntity.PigeonBossState;

namespace Vorpa;

/// <summary>The garden's boss: from its perch it shoots or summons chicks, then leaps to another.</summary>
public class PigeonBossEntity : BossEntity
{
    // What its animator answers to, and the clips whose end it waits for.
    public const string ShootTrigger = "Shoot";
    public const string ShootClip = "boss_pigeon_shoot";
    public const string SummonTrigger = "Summon";
    public const string SummonClip = "boss_pigeon_summon";
    public const string JumpTrigger = "Jump";
    public const string JumpClip = "boss_pigeon_jump_long_charge";
    public const string LandTrigger = "Land";
    public const string LandClip = "boss_pigeon_land";
    public const string DeathClip = "boss_pigeon_death";

    public float idleActionDurationMin = 1;
    public float idleActionDurationMax = 5;
    public float shotsSeriesDuration = 2;
    public int shotsInOneSeriesNum = 15;

    private readonly List<SceneObject> spawnedMinions = [];
    private KeepLookingAtObjectProperty gaze = null!;
    private SpawnerEntityPropertyBase spawner = null!;
    private MovingPigeonBossProperty perches = null!;

    /// <summary>Where the boss is in its round of standing, acting, leaping and landing.</summary>
    public enum PigeonBossState
    {
        StandIdle,
        StandShoot,
        StandSummon,
        JumpCharge,
        JumpIdle,
        Land,
        Death,
    }

    public PigeonBossState State { get; private set; }

    public PigeonBossState PreviousState { get; private set; }

    public void IdleSeq()
    {
        // The boss already stands idle when a step begins, and idle to idle matches no case in
        // ChangeState, so only the delay below moves the sequence on.
        ChangeState(StandIdle);
        IdleThenGoOn(idleActionDurationMin, idleActionDurationMax);
    }

    public void ShootOrSummonSeq() => ChangeState(MathUtils.RandomBool() ? StandShoot : StandSummon);

    public void ShootSeq() => ChangeState(StandShoot);

    public void SummonMinionsSeq() => ChangeState(StandSummon);

    public void JumpSeq() => ChangeState(JumpCharge);

    public void OnEndOfSequenceAction() => InvokeNextSequenceAction();

    /// <summary>
    /// Runs beside the state machine: StandShoot ends with its clip, even if shots are still to
    /// come.
    /// </summary>
    public void ShootShotsSeries() => StartRoutine(ShotsSeries());

    public void SummonEnemies() => spawner.Spawn();

    public void ChangeState(PigeonBossState toState)
    {
        // Turns away callbacks left over from before the death, such as a clip's end or the
        // landing delay.
        if (State == Death)
        {
            return;
        }

        // Both are set before the switch because the return to StandIdle starts the next step
        // inside this very call, and that step has to find the boss idle.
        PreviousState = State;
        State = toState;
        // A pair without a case still changes State but starts no clip and no follow-up. A new
        // state therefore needs a case for the way in and one for the way back, or the sequence
        // stops there.
        switch (PreviousState, toState)
        {
            case (StandIdle, StandShoot):
                Perform(ShootTrigger, ShootClip, then: StandIdle);
                break;
            case (StandIdle, StandSummon):
                SoundManager.Instance.PlayClipAt(AudioClipNames.pigeonBossSpawn, Transform.Position);
                Perform(SummonTrigger, SummonClip, then: StandIdle);
                break;
            case (StandIdle, JumpCharge):
                Perform(JumpTrigger, JumpClip, then: JumpIdle);
                break;
            case (JumpCharge, JumpIdle):
                // The jump tween lasts just as long, by default 0.75 seconds, so the landing
                // begins as the boss reaches the perch.
                StartDelayedCoroutine(() => ChangeState(Land), perches.jumpDuration, useUnscaledTime: false);
                SoundManager.Instance.PlayClipAt(AudioClipNames.pigeonBossJump, Transform.Position);
                perches.MoveToProperWaypoint();
                break;
            case (JumpIdle, Land):
                Perform(LandTrigger, LandClip, then: StandIdle);
                break;
            case (StandShoot or StandSummon or Land, StandIdle):
                gaze.KeepLooking = true;
                OnEndOfSequenceAction();
                break;
            case (_, Death):
                gaze.KeepLooking = false;
                StartDying(AudioClipNames.pigeonBossDeath);
                break;
        }
    }

    public void ResetMinionsList()
    {
        spawnedMinions.Clear();
        // Removing first leaves one subscription however often this is called, and removing a
        // handler that is not there does nothing. With two, each minion would be listed twice.
        spawner.OnObjectSpawned -= spawnedMinions.Add;
        spawner.OnObjectSpawned += spawnedMinions.Add;
    }

    public void DestroyMinions()
    {
        foreach (var minion in spawnedMinions)
        {
            // Nothing takes a minion off the list when it dies, so dead and inactive ones are
            // passed over here.
            if (minion.IsAlive() && minion.IsActive)
            {
                minion.Require<HealthEntityProperty>().Destroy();
            }
        }

        spawnedMinions.Clear();
    }

    protected override void Prepare()
    {
        base.Prepare();
        gaze = Require<KeepLookingAtObjectProperty>();
        spawner = Require<SpawnerEntityPropertyBase>();
        perches = Require<MovingPigeonBossProperty>();
        RegisterEventAction("ShootShotsSeries", _ => ShootShotsSeries());
        RegisterEventAction("Summon", _ => SummonEnemies());
        ResetMinionsList();
        // Set here because a first step that idles matches no case and would not turn it on.
        gaze.KeepLooking = true;
        StartBossActionsSequenceWithDelay();
    }

    protected override void OnDestroyAction(Action destroy)
    {
        ChangeState(Death);
        OnBossDestroy(DeathClip, () =>
        {
            // Minions outlive the boss's death clip and go just before its own destruction.
            DestroyMinions();
            base.OnDestroyAction(destroy);
        });
    }

    /// <summary>Commits to an animation: the boss stops turning until it is idle again.</summary>
    private void Perform(string trigger, string clip, PigeonBossState then)
    {
        gaze.KeepLooking = false;
        animator?.SetTrigger(trigger);
        AfterClip(clip, () => ChangeState(then));
    }

    private IEnumerator ShotsSeries()
    {
        var shooter = Require<ShootingEntityProperty>();
        // The defaults give 2 / 15, about 0.13 seconds a shot.
        var pause = Wait.Seconds(shotsSeriesDuration / shotsInOneSeriesNum);
        for (var shot = 0; shot < shotsInOneSeriesNum && State != Death; shot++)
        {
            // Aims afresh for each shot, so the series follows a moving target.
            shooter.ShootTarget();
            yield return pause;
        }
    }
}
