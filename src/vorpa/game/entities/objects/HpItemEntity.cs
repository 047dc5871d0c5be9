/*
 * Hands its quantity to the player when collected, then leaves the optional particle and destroys
 * itself.
 */
namespace Vorpa;

/// <summary>A pickup that heals.</summary>
public class HpItemEntity : ItemEntity
{
    public Template? collectParticle;

    protected override void OnCollectAction()
    {
        GameManager.Instance.player.CollectHpItemEntity(quantity);
        VanishInto(collectParticle);
    }
}
