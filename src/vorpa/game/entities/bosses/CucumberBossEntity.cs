/*
 * Drives a hovering boss as a state machine fed by the step list of BossEntity. Each Seq method
 * switches the state, and the work of that state ends by calling InvokeNextSequenceAction, be it
 * after a delay, at a clip's end or at once. Dashes and airstrikes freeze the hovering and count
 * that in holds, which the next Idle takes back. Death is final: ChangeState refuses to leave it,
 * and the coroutines check for it before they go on.
 */
using DashDirection = Vorpa.BossIdleAreasMovingController.DashDirection;

namespace Vorpa;

/// <summary>The kitchen's boss: it hovers, dashes after the cat from area to area, and rains peppers.</summary>
public class CucumberBossEntity : BossEntity
{
    // What its animator answers to, and the clips whose end it waits for.
    public const string IdleTrigger = "Idle";
    public const string ChargeAirstrikeTrigger = "ChargeAirstrike";
    public const string ShootAirstrikeTrigger = "ShootAirstrike";
    public const string AirstrikeClip = "attack_airstrike";
    public const string DeathClip = "death";

    private const float DeadWeight = 100;

    public float idleActionDurationMin = 0.5f;
    public float idleActionDurationMax = 2;
    public float bulletsFountainChargingDuration = 1.5f;
    public int shootingSeriesNum = 2;
    public float shootingSeriesInterval = 0.1f;
    public float shootingMinForceMultiplier = 1;
    public float shootingMaxForceMultiplier = 2.5f;
    public float shootingMinAngleOffset = 20;
    public float shootingMaxAngleOffest = 60;
    public List<SceneObject> shootsFrom = [];

    private Body body = null!;
    private MovingEntityProperty mover = null!;
    private BossIdleAreasMovingController areas = null!;

    /// <summary>How often the steps since the last idle have frozen the hovering; idling takes back exactly these.</summary>
    private int holds;

    /// <summary>The action of its sequence that the boss is busy with.</summary>
    public enum CucumberBossState
    {
        Idle,
        Dash,
        BulletsFountain,
        Death,
    }

    public CucumberBossState State { get; private set; }

    public void IdleSeq() => ChangeState(CucumberBossState.Idle);

    public void DashToPlayerIfPossibleSeq() => ChangeState(CucumberBossState.Dash);

    public void ShootBulletsFountainSeq() => ChangeState(CucumberBossState.BulletsFountain);

    public void ChangeState(CucumberBossState toState)
    {
        // Also turns away a second death, so Die runs once.
        if (State == CucumberBossState.Death)
        {
            return;
        }

        State = toState;
        switch (toState)
        {
            case CucumberBossState.Idle:
                Idle();
                break;
            case CucumberBossState.Dash:
                Dash();
                break;
            case CucumberBossState.BulletsFountain:
                StartRoutine(Airstrike());
                break;
            case CucumberBossState.Death:
                Die();
                break;
        }
    }

    protected override void Prepare()
    {
        base.Prepare();
        body = Require<Body>();
        mover = Require<MovingEntityProperty>();
        areas = Require<BossIdleAreasMovingController>();
        // The volleys start on an event rather than from Airstrike, so the animation decides when
        // the peppers fly.
        RegisterEventAction("ShootBulletsFountain", _ => StartRoutine(Fountain()));
        mover.Freezed = false;
        StartBossActionsSequenceWithDelay();
    }

    protected override void OnDestroyAction(Action destroy)
    {
        ChangeState(CucumberBossState.Death);
        // The base destruction waits for the clip's end, and comes after the bar is hidden, the
        // blast set off and the win under way.
        OnBossDestroy(DeathClip, () => base.OnDestroyAction(destroy));
    }

    private void Idle()
    {
        animator?.SetTrigger(IdleTrigger);
        // Works on the count behind Freezed and takes off only what this boss added. A dash and an
        // airstrike since the last idle make holds 2, so 2 come off and a freeze set by other code
        // stays in force.
        mover.freezed -= holds;
        holds = 0;
        IdleThenGoOn(idleActionDurationMin, idleActionDurationMax);
    }

    private void Dash()
    {
        var direction = areas.DashToPlayerIfPossible();
        if (direction == DashDirection.None)
        {
            // No area lies on the cat's side, so nothing was frozen and holds must stay as it is.
            // This call happens inside the step itself, which is the case that skippedSteps in
            // BossEntity counts to break off a lap of empty steps.
            InvokeNextSequenceAction();
            return;
        }

        holds++;
        animator?.SetTrigger($"Dash{direction}");
        SoundManager.Instance.PlayClip(AudioClipNames.cucumberBossMove);
        // The dash tween uses the same duration, so the next step begins as the boss arrives.
        StartDelayedCoroutine(InvokeNextSequenceAction, areas.dashDuration, useUnscaledTime: false);
    }

    private IEnumerator Airstrike()
    {
        mover.Freezed = true;
        holds++;
        animator?.SetTrigger(ChargeAirstrikeTrigger);
        yield return Wait.Seconds(bulletsFountainChargingDuration);

        // The boss may have died while charging; then neither the shot nor the next step may
        // follow.
        if (State != CucumberBossState.Death)
        {
            animator?.SetTrigger(ShootAirstrikeTrigger);
            // The sequence waits for this clip only, not for the Fountain coroutine, which runs on
            // its own.
            AfterClip(AirstrikeClip, InvokeNextSequenceAction);
        }
    }

    private IEnumerator Fountain()
    {
        var shooter = Require<ShootingEntityProperty>();
        var pause = Wait.Seconds(shootingSeriesInterval);
        // By default this makes 2 volleys 0.1 seconds apart, each with one shot per muzzle. Death
        // is checked before each volley, so one that has begun is fired in full.
        for (var volley = 0; volley < shootingSeriesNum && State != CucumberBossState.Death; volley++)
        {
            foreach (var muzzle in shootsFrom)
            {
                // Has to be set before the shot, as the shooter reads its bullet position from it.
                // The last muzzle stays set afterwards.
                shooter.shootFrom = muzzle;
                shooter.ShootWithForce(FountainForce(muzzle));
            }

            yield return pause;
        }
    }

    /// <summary>Upwards, and leaning out to the muzzle's own side.</summary>
    private Vector2 FountainForce(SceneObject muzzle)
    {
        // The base force belongs to the area the boss is in, so strength can differ across the
        // arena. A base of 300 gives 300 to 750 with the default multipliers.
        var force = Rng.Range(shootingMinForceMultiplier, shootingMaxForceMultiplier) * areas.CurrentBossIdleArea.bossShootingBaseForce;
        var tilt = Rng.Range(shootingMinAngleOffset, shootingMaxAngleOffest);
        // A muzzle at exactly X 0 is tilted like those on the left.
        return new Vector2(0, force).Rotated(muzzle.Transform.LocalPosition.X > 0 ? -tilt : tilt);
    }

    private void Die()
    {
        StartDying(AudioClipNames.cucumberBossDeath);
        // With both movers disabled, gravity takes over and the heavy body drops.
        areas.Enabled = false;
        mover.Enabled = false;
        body.GravityScale = 1;
        body.Mass = DeadWeight;
        foreach (var enemy in Scenes.FindAll<EnemyEntity>())
        {
            // The search finds the boss too, as it is an EnemyEntity, and its own destruction is
            // already under way.
            if (enemy != this)
            {
                enemy.Destroy();
            }
        }
    }
}
