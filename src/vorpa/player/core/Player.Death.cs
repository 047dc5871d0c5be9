namespace VorpaPlayer;

public partial class Player
{
    private const float ReviveHealthShare = 0.5f;

    /// <summary>How fast the dead cat floats up.</summary>
    public float catGhostSpeedY = 3f;
    public Template reviveParticles = null!;

    private float deathAnimationLength;
    private Routine? dying;

    public Vector2 DeathPos { get; private set; }

    public void Die()
    {
        Health = 0;
        ChangeState(PlayerState.Death);
    }

    /// <summary>Brings the cat back where it fell, with half its health and a few seconds of peace.</summary>
    public void Revive()
    {
        State = PlayerState.GroundIdle;
        ChangeState(PlayerState.AirIdle);
        StopCharging();
        Prepare();
        ReviveGodModeCoroutine = EndProtectionAfter(ReviveProtectionSeconds);

        Transform.Position = DeathPos;
        ObjectPoolingManager.Instance.GetPooledObject(reviveParticles, DeathPos);
        StartRebornPlayerVisualEffect();

        Health = Maths.CeilToInt(MaxHealth * ReviveHealthShare);
        Shield = 0;
        OnPlayerHealActions?.Invoke(this);
    }

    private void OnDeath()
    {
        AnalyticsParams.LogDeathEvents();
        TakeOutOfPlay();
        DeathPos = Transform.Position;


        // A stun that the death cut short would leave the revived cat weightless.
        WipeMovementForces();
        rigidbody.IsKinematic = true;
        rigidbody.Velocity = new Vector2(0f, catGhostSpeedY);
        weapon.SetActive(false);
        Collider.Enabled = false;
        dying = StartDelayedCoroutine(GameManager.Instance.YouDied, deathAnimationLength, useUnscaledTime: false);
    }
}
