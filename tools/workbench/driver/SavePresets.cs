namespace Vorpa.Workbench;

/// <summary>Ways to prepare a save for <see cref="GameDriver"/>. They chain.</summary>
public static class SavePresets
{
    /// <summary>World 1 is open, and no tutorial or hint is left to show.</summary>
    public static FullSave PastTutorial(this FullSave save)
    {
        var progress = save.playerProgressSave;
        progress.worldReached = Math.Max(progress.worldReached, 1);
        progress.shouldDisplayPowerupCollectionTutorial = false;
        progress.shouldDisplayPowerupShopTutorial = false;
        progress.onboardingSaveObject.hasTutorialBeenStarted = true;
        progress.onboardingSaveObject.hasTutorialBeenFinished = true;
        progress.onboardingSaveObject.hasPlayerBeenDirectedToShopPermanent = true;
        return save;
    }

    public static FullSave Holding(this FullSave save, CurrencyManager.Currency currency, int amount)
    {
        save.currencySave.currency.RemoveAll(record => record.id == currency.ToString());
        save.currencySave.currency.Add(new CurrencySaveObject(currency.ToString(), amount));
        return save;
    }

    /// <summary>That world has been won, which opens its wild mode and the world after it.</summary>
    public static FullSave HavingWon(this FullSave save, int world)
    {
        var worlds = ContentManager.OpenContentData<LevelContentData>()!.levels;
        var record = save.World(world);
        record.hasBeenFinished = true;
        record.topStage = worlds[world].StageCount;
        save.playerProgressSave.worldReached = Math.Clamp(world + 1, save.playerProgressSave.worldReached, worlds.Count - 1);
        return save;
    }

    /// <summary>The record of a world, by its index.</summary>
    public static WorldSaveObject World(this FullSave save, int world)
    {
        var records = save.worldsSave.worldSaveObjects;
        while (records.Count <= world)
        {
            records.Add(new WorldSaveObject());
        }

        return records[world];
    }
}
