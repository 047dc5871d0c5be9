namespace Vorpa;

/// <summary>Something a bullet does to its victim besides damage.</summary>
public abstract class BulletAdditionalActionOnHit : BehaviourWrapper
{
    public virtual void OnHit(Player player)
    {
    }

    public virtual void OnHit(EnemyEntity enemy)
    {
    }
}
