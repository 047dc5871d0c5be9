namespace QEL.Managers;

// The run as it stood at the start of its stage, kept so that it survives the app.
public sealed partial class GameManager
{
    public void SaveCurrentGameState()
    {
        var snapshot = Snapshot;
        snapshot.hp = player.Health;
        snapshot.currentStageIndex = CurrentStageIndex;
        snapshot.currentWorldIndex = Worlds.CurrentWorldIndex;
        snapshot.died = false;
        snapshot.levelsPlayed = [.. playedLevels.Reverse()];
        snapshot.powerupsUid = [.. player.playerStats.ActivePowerups.Select(active => active.Powerup.uid)];
        snapshot.currencies = player.TempInventory.GetCurrencyDict();
        snapshot.currentRunModifierId = currentRunModifier?.Id;

        // The offer is drawn before it is saved, so that restarting the app cannot draw another.
        var shop = ShopScreen;
        if (ShopPowerup.ShouldInitNewShop)
        {
            shop.InitNewShopAction();
        }

        snapshot.powerupShopSlotSaveObjects = [.. shop.PowerupsViewModels.Select(slot => slot.saveObject)];
        snapshot.shopVisited = ShopPowerup.ShopVisited;
        snapshot.shopRerolled = ShopPowerup.RolledPowerup;
        snapshot.freeRandomPowerup = SingleRandomPowerupItemEntity.RolledPowerup?.Powerup;
        snapshot.runDuration = Time.Now - RunStartedTimestamp;
        snapshot.powerupsBoughtInRun = PowerupsBoughtInRun;
        MainManager.SaveManager.SaveLocal();
    }

    /// <summary>Puts the saved run back into a freshly reset player.</summary>
    /// <returns>The level to load.</returns>
    public string RestoreSaveState()
    {
        var snapshot = Snapshot;
        RestorePowerups(snapshot.powerupsUid);
        RestorePosition(snapshot);
        RestoreInventory(snapshot.currencies);
        ChallengeManager.Instance.RestoreSavedRunState();
        CurrentRunModifier = Worlds.CurrentWorld.RunModifiers.Find(modifier => modifier.Id == snapshot.currentRunModifierId);

        // Only now is the maximum, which caps the health, what it was.
        player.Health = snapshot.hp;

        PowerupsBoughtInRun = snapshot.powerupsBoughtInRun;
        ShopScreen.PreparePowerupsSlots(snapshot.powerupShopSlotSaveObjects);
        ShopPowerup.ShopVisited = snapshot.shopVisited;
        ShopPowerup.RolledPowerup = snapshot.shopRerolled;
        SingleRandomPowerupItemEntity.RolledPowerup = snapshot.freeRandomPowerup?.Create();
        RunStartedTimestamp = Time.Now - snapshot.runDuration;
        return playedLevels.Peek();
    }

    private void RestorePowerups(List<string> uids)
    {
        List<PlayerPowerupUnifierBase> restored = [];
        foreach (var uid in uids)
        {
            if (PowerupList.Find(powerup => powerup.uid == uid) is { } asset)
            {
                restored.Add(asset.Create());
            }
        }

        var stats = player.playerStats;
        stats.ActivePowerups.Clear();
        stats.ActivePowerups.AddRange(restored);
        foreach (var powerup in restored.Where(powerup => !powerup.IsConsumable))
        {
            powerup.ApplyPowerupOnResume(stats);
        }
    }

    private void RestorePosition(GameSave snapshot)
    {
        CurrentStageIndex = snapshot.currentStageIndex;
        Worlds.CurrentWorldIndex = snapshot.currentWorldIndex;
        playedLevels.Clear();
        snapshot.levelsPlayed.ForEach(playedLevels.Push);
        CurrentIntroType = IntroOf(playedLevels.Peek());
    }

    private void RestoreInventory(StringToIntDictionary currencies)
    {
        // The player's reset has just handed out the coins kept from the last run; the snapshot counts them already.
        player.TempInventory.ResetInventory();
        foreach (var (name, amount) in currencies)
        {
            player.TempInventory.AddCurrency(CurrencyManager.CurrencyParse(name), amount);
        }
    }
}
