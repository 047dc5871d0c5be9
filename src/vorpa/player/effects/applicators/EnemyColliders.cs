namespace VorpaPlayer;

/// <summary>Only enemies are ever touched by status effects.</summary>
internal static class EnemyColliders
{
    /// <summary>The enemy that the collider belongs to, if it is one.</summary>
    public static Entity? LinkedEnemy(this Collider collider)
    {
        return collider.Owner.Tag == Tags.Enemy ? collider.Get<EntityColliderHelper>()?.entity : null;
    }
}
