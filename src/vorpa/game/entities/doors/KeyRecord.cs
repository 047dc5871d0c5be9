namespace Vorpa;

/// <summary>How many keys of one kind a door asks for, and who carries them.</summary>
public class KeyRecord
{
    public required Template keyItemEntityObject;
    public int startingNeededKeysNum = 1;

    /// <summary>The enemies that may be handed the keys; none when the keys lie in the level.</summary>
    public List<SceneObject> objectsPoolForKeys = [];

    public Vector2 keyLootRandomOffset = new(2, 2);
    public float keyLootSpeed = 10;

    public KeyItemEntity KeyItemEntityComponent => keyItemEntityObject.Prototype.Require<KeyItemEntity>();

    /// <summary>Below zero when the cat has collected more than enough.</summary>
    public int CurrentNeededKeysNum { get; set; }

    /// <summary>Hands out all the keys, one an enemy, or none if there are too few enemies.</summary>
    public void GiveKeysToRandomObjectsFromPoolIfNeeded()
    {
        if (objectsPoolForKeys.Count == 0)
        {
            return;
        }

        var candidates = objectsPoolForKeys
            .Distinct()
            .Select(carrier => carrier.Get<EnemyEntity>())
            .OfType<EnemyEntity>()
            .Where(enemy => !enemy.HasKeySpriteSet)
            .ToList();
        if (candidates.Count < startingNeededKeysNum)
        {
            AnalyticsManager.NotifyException(
                "There are not enough objects to choose from to give all the keys, that are set. "
                + $"Stage: {GameManager.Instance.CurrentStageName}.");
            return;
        }

        for (var i = 0; i < startingNeededKeysNum; i++)
        {
            var carrier = candidates[Rng.Range(0, candidates.Count)];
            carrier.Require<LootEntityProperty>().lootTemplates.Add(new LootRecord(keyItemEntityObject, keyLootRandomOffset, keyLootSpeed));
            carrier.SetProperKeySpriteIfNeeded();
            candidates.Remove(carrier);
        }
    }
}
