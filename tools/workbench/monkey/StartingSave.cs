/*
 * Builds the saves that an outing can start from: none at all, a middling one and a wealthy one.
 * Preparation ties a Dice to the chosen recipe and returns an action that edits a FullSave in
 * place. Both recipes mark the tutorial as past, let Endow roll balances, level, stats and
 * powerups under the ceilings they pass, and then set some progress of their own.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>A kind of player whose save an outing starts from.</summary>
/// <param name="Prepare">Null for a computer that has no save at all.</param>
public sealed record StartingSave(string Name, Action<FullSave, Dice>? Prepare)
{
    public static IReadOnlyList<StartingSave> All { get; } = [new("fresh", null), new("mid-game", MidGame), new("rich", Rich)];

    /// <summary>
    /// The null is passed on, so a caller can tell "no save at all" from a save to prepare. Nothing
    /// is rolled here: the dice are used only when the returned action runs.
    /// </summary>
    public Action<FullSave>? Preparation(Dice dice) => Prepare is null ? null : save => Prepare(save, dice);

    /// <summary>Can afford a thing or two, and may have hints still to see.</summary>
    private static void MidGame(FullSave save, Dice dice)
    {
        save.PastTutorial();
        Endow(save, dice, sardines: 1500, gems: 60, items: 8, upgradeLevel: 3, catLevel: 4);

        var progress = save.playerProgressSave;
        progress.shouldDisplayPowerupCollectionTutorial = dice.Chance(0.5f);
        progress.shouldDisplayPowerupShopTutorial = dice.Chance(0.5f);
        progress.onboardingSaveObject.hasPlayerBeenDirectedToShopPermanent = dice.Chance(0.7f);
        if (dice.Chance(0.3f))
        {
            save.HavingWon(1);
        }
    }

    /// <summary>Has won every world, and can buy nearly anything.</summary>
    private static void Rich(FullSave save, Dice dice)
    {
        save.PastTutorial();
        var topLevel = DataAssets.Get<CatLevelSettings>(CatLevelSettings.Uid).LevelCap;
        Endow(save, dice, sardines: 500_000, gems: 20_000, items: 2000, upgradeLevel: 40, catLevel: topLevel);
        // Runs from 1 to one less than the number of levels: with five entries, worlds 1 to 4 are
        // won and 0 gets no call.
        for (var world = 1; world < ContentManager.OpenContentData<LevelContentData>()!.levels.Count; world++)
        {
            save.HavingWon(world);
        }

        save.playerProgressSave.reviveTokensOwned = dice.Between(0, 2);
        foreach (var box in DataAssets.All<ShopItemLootboxIAC>())
        {
            save.playerProgressSave.lootboxesKeys[box.name] = dice.Between(0, 2);
        }
    }

    /// <summary>Gives the player up to that much of everything.</summary>
    private static void Endow(FullSave save, Dice dice, int sardines, int gems, int items, int upgradeLevel, int catLevel)
    {
        // Currencies that ShouldApplyCurrency turns down get no roll and keep what the save held.
        foreach (var currency in Enum.GetValues<Currency>().Where(TempInventory.ShouldApplyCurrency))
        {
            save.Holding(currency, dice.Between(0, currency switch
            {
                Currency.SoftCurrency => sardines,
                Currency.HardCurrency => gems,
                _ => items,
            }));
        }

        var progress = save.playerProgressSave;
        progress.playerLevel = dice.Between(1, catLevel);
        foreach (var stat in Enum.GetNames<IntStat>())
        {
            // Stats are stored under their enum names, the same keys by which Purse sums the
            // upgrade levels.
            progress.intStats[stat] = dice.Between(0, upgradeLevel);
        }

        foreach (var stat in Enum.GetNames<FloatStat>())
        {
            progress.floatStats[stat] = dice.Between(0, upgradeLevel);
        }

        // Depends on the level rolled above, so it must come after that. A cat of level 3 gets the
        // powerups whose unlockWithLevel is 3 or less, without the mega ones.
        var earned = DataAssets.All<PlayerPowerup>().Where(powerup =>
            !powerup.IsMegaPowerup && powerup.unlockWithLevel <= progress.playerLevel);
        foreach (var powerup in earned)
        {
            progress.powerupSaves[powerup.name] = new PlayerPowerupSaveObject { state = PowerupState.UnlockedFresh };
        }
    }
}
