/*
 * Plays into each level that has both a tier and a file, and checks that it can be won. CheckLevel
 * starts a run there, surveys from the spawn point where the cat can get, and then has CheckKeys
 * weigh the keys against the doors. All levels share one game, which is restarted before each.
 */
namespace Vorpa.Workbench;

public sealed partial class Lint
{
    private void CheckLevels(GameDriver game)
    {
        foreach (var slot in LevelSlot.All().IntersectBy(LevelFiles.Names, slot => slot.Level))
        {
            Try(slot.Level, () => CheckLevel(game, slot));
        }
    }

    private void CheckLevel(GameDriver game, LevelSlot slot)
    {
        game.Restart();
        game.StartRun(slot.Level, slot.World, slot.Stage);
        game.WaitUntil(() => game.Game.SpawnPoint.IsAlive(), "the spawn point");

        var spawnPoint = game.Game.SpawnPoint!;
        var map = new StageMap(spawnPoint.Require<Collider>().Bounds);
        // No door is passed as shut, so a goal behind a locked one still counts as reachable.
        // Whether the doors can be opened is left to CheckKeys.
        map.Survey(spawnPoint.Transform.Position, shutDoors: []);
        if (map.ReachesBorder)
        {
            Report(slot.Level, "the cat can leave the bounds");
        }

        // A goal that is absent from the scene and one at infinite cost are reported alike.
        if (WayToWin(slot.Type) is not { } goal || float.IsInfinity(map.CostTo(goal)))
        {
            Report(slot.Level, "there is no way to win");
        }

        if (game.Game.IsShopLevel && slot.Stage > 0 && Scenes.Find<ShopSpawner>() is null)
        {
            Report(slot.Level, "a shop level needs a ShopSpawner");
        }

        game.Host.Step();
        CheckKeys(slot.Level);
    }

    /// <summary>Where the cat must be able to get. An ammo challenge is won from anywhere, but needs something to shoot at.</summary>
    private static Vector2? WayToWin(TierType type) => type switch
    {
        TierType.Boss => Scenes.Find<BossEntity>()?.Transform.Position,
        TierType.AmmoChallenge => Scenes.FindWithTag(Tags.Box)?.Transform.Position,
        _ => Scenes.FindWithTag(Tags.Exit)?.Require<Collider>().Bounds.Center,
    };

    private void CheckKeys(string level)
    {
        // A record without a template, or with one that is no key, gives null here and is dropped
        // by OfType below.
        var carried = Scenes.FindAll<LootEntityProperty>()
            .SelectMany(loot => loot.lootTemplates)
            .Select(record => record.template?.Prototype.Get<KeyItemEntity>());
        var found = Scenes.FindAll<KeyItemEntity>().Concat(carried.OfType<KeyItemEntity>()).ToLookup(key => key.keyType);
        var needed = Scenes.FindAll<DoorEntity>()
            .SelectMany(door => door.GetAllStartingNeededKeyItemEntitiesUnzipped())
            .CountBy(key => key.keyType);
        // A lookup gives an empty group for an unknown kind, so doors that need two keys of a kind
        // nobody placed are reported with 0 found.
        foreach (var (kind, count) in needed.Where(need => found[need.Key].Count() < need.Value))
        {
            Report(level, $"its doors need {count} {kind}, but there are {found[kind].Count()}");
        }
    }
}
