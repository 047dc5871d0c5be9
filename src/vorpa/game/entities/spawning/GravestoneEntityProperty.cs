/*
 * Gives its entity a spawner set up for exactly one gravestone, at a fixed offset without random
 * spread. Once the stone appears, the spawner's callback rolls the player's chance for a toxic
 * cloud and, on success, places a pooled one on the stone.
 */
namespace Vorpa;

/// <summary>Leaves a gravestone where its entity dies, which the cat's upgrades may wrap in a toxic cloud.</summary>
public class GravestoneEntityProperty : EntityPropertyBase
{
    public Template? gravestoneTemplate;
    public Vector2 spawnOffset;

    private SpawnerEntityProperty? sp;

    public override void Prepare()
    {
        // Prepare may run again, and an old spawner left in place would add a second gravestone.
        sp?.Remove();
        sp = null;
        if (gravestoneTemplate is null)
        {
            return;
        }

        sp = Owner.Add(new SpawnerEntityProperty
        {
            spawnTemplate = gravestoneTemplate,
            spawnOffset = spawnOffset,
            randomOffsetX = 0,
            randomOffsetY = 0,
            spawnPerTickQuantity = 1,
            totalSpawnQuantity = 1,
            spawnOnHurt = false,
            pushTowardsTargetOnSpawn = false,
            OnObjectSpawned = MaybeReleaseCloud,
        });
    }

    private static void MaybeReleaseCloud(SceneObject gravestone)
    {
        var stats = GameManager.Instance.player.playerStats;
        // A won roll still gives no cloud while the player's stats hold no cloud template.
        if (stats.GetStatModifier(PlayerStatsModifier.GravestoneChanceToSpawnToxicCloud).UseToRandomChance()
            && stats.ToxicApplicatorCloudTemplate is { } template)
        {
            var place = gravestone.Transform;
            var cloud = ObjectPoolingManager.Instance.GetMainComponent(template, place.Position, place.Rotation);
            ((MultipleEntityEffectsApplicatorsWithSizeChangeWrapper)cloud).Prepare(place, false);
        }
    }
}
