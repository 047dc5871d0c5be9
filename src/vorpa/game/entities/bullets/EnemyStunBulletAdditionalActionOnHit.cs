namespace Vorpa;

/// <summary>Leaves the cat hanging helpless in the air for a moment.</summary>
public class EnemyStunBulletAdditionalActionOnHit : BulletAdditionalActionOnHit
{
    public float stunTime = 1f;

    public override void OnHit(Player player) => player.Stun(stunTime);
}
