/*
 * Turns collisions and triggers with enemies into melee hits dealt through Player.HurtEntity. All
 * four contact callbacks lead to Touch, which either hits on new contacts only or asks TryTick
 * whether the enemy is due again. LastTicks holds the last hit per entity, so several colliders of
 * one enemy share a single rhythm.
 */
namespace VorpaPlayer;

/// <summary>A hitbox that hurts the enemies it touches on the cat's behalf.</summary>
public class MeleeWeapon : Component
{
    /// <summary>Seconds between sweeps that forget dead enemies.</summary>
    private const float CLEAN_TIME = 20;

    /// <summary>Hits at every new contact, instead of steadily while one lasts.</summary>
    public bool damageOnlyOnEnter;

    public int Damage = 1;
    public Player player = null!;
    public float MeleeTickRate = 0.5f;

    private readonly Dictionary<Entity, float> LastTicks = [];
    private float lastClean;

    protected override void OnCollisionEnter(in Collision collision) => Touch(collision.Other, isNew: true);

    protected override void OnCollisionStay(in Collision collision) => Touch(collision.Other, isNew: false);

    protected override void OnTriggerEnter(Collider other) => Touch(other, isNew: true);

    protected override void OnTriggerStay(Collider other) => Touch(other, isNew: false);

    protected override void OnUpdate()
    {
        if (Time.Now < lastClean + CLEAN_TIME)
        {
            return;
        }

        lastClean = Time.Now;
        // Removing a key during enumeration is allowed by the current .NET Dictionary; adding one
        // here would throw.
        foreach (var entity in LastTicks.Keys)
        {
            if (!entity.IsAlive())
            {
                LastTicks.Remove(entity);
            }
        }
    }

    private void Touch(Collider other, bool isNew)
    {
        if (other.Owner.Tag != Tags.Enemy || other.Get<EntityColliderHelper>()?.entity is not { } entity)
        {
            return;
        }

        // In the steady mode a new contact has to pass TryTick too, so leaving and touching again
        // quickly gains no extra hit.
        var hits = damageOnlyOnEnter ? isNew : TryTick(entity);
        if (hits)
        {
            player.HurtEntity(entity, other.ClosestPoint(Transform.Position), DamageType.melee, Damage, showHurtExplosion: false);
        }
    }

    private bool TryTick(Entity entity)
    {
        // With a rate of 0.5, an enemy hit at 3.0 is spared until 3.5, when it can be hit again.
        if (LastTicks.TryGetValue(entity, out var last) && Time.Now < last + MeleeTickRate)
        {
            return false;
        }

        LastTicks[entity] = Time.Now;
        return true;
    }
}
