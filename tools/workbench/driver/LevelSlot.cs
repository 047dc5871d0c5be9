namespace Vorpa.Workbench;

/// <summary>A level, with a world and a stage at which a run can meet it.</summary>
public sealed record LevelSlot(string Level, int World, int Stage, TierType Type)
{
    /// <summary>Every level that some tier lists, once. The game must be running.</summary>
    public static List<LevelSlot> All() =>
        [.. ContentManager.OpenContentData<LevelContentData>()!.levels.SelectMany(In)
            .OrderBy(slot => slot.World == 0)
            .DistinctBy(slot => slot.Level)];

    public static bool IsShop(WorldDataRecord world, int stage) => world.shopFrequency > 0 && stage % world.shopFrequency == 0;

    private static IEnumerable<LevelSlot> In(WorldDataRecord world, int worldIndex)
    {
        foreach (var tier in world.tiers)
        {
            var stages = Enumerable.Range(tier.startingLevel, tier.Length).ToLookup(stage => IsShop(world, stage));
            foreach (var (levels, isShop) in new[] { (tier.SceneNames, false), (tier.ShopSceneNames, true) })
            {
                foreach (var level in levels)
                {
                    yield return new LevelSlot(level, worldIndex, stages[isShop].LastOrDefault(tier.endingLevel), tier.tierType);
                }
            }
        }
    }
}
