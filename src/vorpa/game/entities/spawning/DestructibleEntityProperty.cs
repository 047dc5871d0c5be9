/*
 * Listens for contacts and, when a bullet touches the entity, spawns the optional explosion
 * templates and destroys it. Explode by itself leaves the entity alive.
 */
namespace Vorpa;

/// <summary>Lets an entity burst into pieces, on request or at a shell's touch.</summary>
public class DestructibleEntityProperty : EntityPropertyBase
{
    public bool destroyOnBulletCollision = true;
    public Template? myExplosion;
    public Template? explosionCollider;

    public override void Prepare()
    {
        entity.RegisterContactStartListener(BreakOnBullet);
    }

    public void Explode()
    {
        myExplosion?.Instantiate(Transform.Position);
        explosionCollider?.Instantiate(Transform.Position);
    }

    private void BreakOnBullet(Collision contact)
    {
        // The IsDying test keeps a second bullet from setting off another burst.
        if (destroyOnBulletCollision && contact.Other.Owner.Tag == Entity.bulletTag && !entity.IsDying)
        {
            Explode();
            entity.Destroy();
        }
    }
}
