/*
 * Deals contact damage behind one flag, IsActive. A trigger entry by a collider with a linked
 * enemy hurts that enemy through the player, clears the flag and schedules Activate for when the
 * recharge time has passed; enabling the object sets the flag too. Only entries are handled, so an
 * enemy already inside when the star recharges is not struck until it enters anew.
 */
namespace VorpaPlayer;

/// <summary>A star of the cataclysm: it strikes the first enemy it touches, then has to recharge.</summary>
public class CataclysmStar : BehaviourWrapper
{
    public List<SceneObject> objectsToDisable = [];
    public Transform? scaleObject;
    public float disabledScale = 0.5f;
    public float scaleTweenDuration = 0.5f;

    public Tween? ScaleTween { get; private set; }

    public bool IsActive { get; private set; } = true;

    public void Activate() => SetActive(true);

    public void Disable() => SetActive(false);

    public void SetActive(bool on)
    {
        foreach (var part in objectsToDisable)
        {
            if (on)
            {
                SceneObjectUtils.PlayParticles(part);
            }
            else
            {
                SceneObjectUtils.StopParticles(part);
            }
        }

        if (scaleObject is not null)
        {
            ScaleTween?.Stop();
            ScaleTween = Tween.Scale(scaleObject, disabledScale, scaleTweenDuration);
        }

        IsActive = on;
    }

    protected override void AfterEnable()
    {
        base.AfterEnable();
        Activate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsActive || other.LinkedEnemy() is not { } enemy)
        {
            return;
        }

        var player = GameManager.Instance.player;
        var stats = player.playerStats;
        // The damage follows the player's strongest shell: a multiplier of 0.5 and a maximum of 30
        // give 15.
        var damage = Maths.RoundToInt(stats.GetStatModifier(PlayerStatsModifier.CataclysmDamageMultiplier) * player.GetMaxBulletDamage());
        var contact = other.ClosestPoint(Transform.Position);
        player.HurtEntity(enemy, contact, DamageType.melee, damage, playHurtSound: true, showHurtExplosion: false, isCrit: false);

        // From here until the delayed Activate runs, the check at the top turns further contacts
        // away.
        Disable();
        StartDelayedCoroutine(Activate, stats.GetStatModifier(PlayerStatsModifier.CataclysmStartRechargeTime));
    }
}
