/*
 * Checks how a save is read back and what its parts do with the result. Most tests write an object
 * as JSON, change the text where they need an old or odd form, and read it again, so migration and
 * conversion run inside Json.Read. The wallet and free box tests work on live save objects
 * instead, with time moved by the host's clock.
 */
using static QEL.Managers.CurrencyManager;

namespace Vorpa.Tests;

public sealed class SaveTreeTests : FrameworkTest
{
    [Theory]
    [InlineData("1.0.7", true)]
    [InlineData("1.0", true)]
    [InlineData("1.1.0", true)]
    [InlineData("1.1.1", false)]
    [InlineData("1.2.0", false)]
    [InlineData("0.9.0", false)]
    [InlineData("2", false)]
    public void OldSavesMakeRoomForTheInsertedWorldOnce(string version, bool migrates)
    {
        // Versions from 1.0 to 1.1.0 migrate, while later ones, and those outside that range such
        // as 0.9.0 and 2, are left as they are.
        var old = new FullSave();
        old.playerProgressSave.worldReached = 2;
        old.playerProgressSave.PowerupSaves["milk"] = new() { worldsTopStage = new Dictionary<int, int> { [1] = 7, [2] = 9, [3] = 2 } };
        old.worldsSave.worldSaveObjects = [new() { topStage = 1 }, new() { topStage = 2 }, new() { topStage = 3 }];

        // The writer stamps 1.2.0, so replacing that text is what makes the save look old. If the
        // stamp changes, the Replace finds nothing and the migrating rows fail.
        var loaded = Json.Read<FullSave>(Json.Write(old).Replace("\"1.2.0\"", $"\"{version}\""));
        // The second round trip proves that migration does not repeat: run twice, worldReached
        // would go from 2 to 4 and the keys would end as 1, 4, 5.
        loaded = Json.Read<FullSave>(Json.Write(loaded));

        Dictionary<int, int> topStages = loaded.playerProgressSave.PowerupSaves["milk"].worldsTopStage;
        Assert.Equal(migrates ? 3 : 2, loaded.playerProgressSave.worldReached);
        Assert.Equal(migrates ? [1, 3, 4] : [1, 2, 3], topStages.Keys);
        Assert.Equal([7, 9, 2], topStages.Values);
        // The new world takes list index 2, the same number that is left free among the map's
        // keys, and starts with a topStage of 0.
        Assert.Equal(migrates ? [1, 2, 0, 3] : [1, 2, 3], loaded.worldsSave.worldSaveObjects.Select(world => world.topStage));
    }

    /// <summary>
    /// The JSON names no worlds, yet reading it must give enough entries for index 2 to exist.
    /// </summary>
    [Fact]
    public void MigrationPadsAShortListOfWorlds() => Assert.Equal(3, Json.Read<FullSave>("{}").worldsSave.worldSaveObjects.Count);

    [Fact]
    public void AMapKeepsTheLaterOfTwoValuesAndDropsPairsWithoutAKey()
    {
        Dictionary<string, int> map = Json.Read<StringToIntDictionary>(
            """{"objects":[{"key":"a","value":1},{"value":5},{"key":"a","value":2}]}""");

        Assert.Equal(KeyValuePair.Create("a", 2), Assert.Single(map));
    }

    [Fact]
    public void PowerupsInTheSnapshotSurviveARestartAndUnknownOnesBecomeNone()
    {
        var powerup = DataAssets.Get<PlayerPowerup>("powerups/espresso");
        var json = Json.Write(new GameSave { freeRandomPowerup = powerup });

        // Only the text survives the restart, so the powerup has to be found again by its uid.
        // That is why uids are compared and not references.
        Host.Restart();

        Assert.Equal(powerup.uid, Json.Read<GameSave>(json).freeRandomPowerup?.uid);
        Assert.Null(Json.Read<GameSave>(json.Replace(powerup.uid, "../../settings")).freeRandomPowerup);
    }

    /// <summary>
    /// The last row is 2^32 seconds, which a 32-bit count would wrap to 0 and report as 60 minutes
    /// left. The right answer is 60 - 71,582,788 = -71,582,728.
    /// </summary>
    [Theory]
    [InlineData(59 * 60, 1)]
    [InlineData(60 * 60, 0)]
    [InlineData(61 * 60, -1)]
    [InlineData(1L << 32, 60 - (int)((1L << 32) / 60))]
    public void FreeBoxMinutesAreRoundedUpAndNeverWrapRound(long secondsSinceOpened, int minutesLeft)
    {
        var progress = new PlayerProgressSave();
        progress.UpdateFreeBoxTimestamp();

        Host.Clock.Advance(TimeSpan.FromSeconds(secondsSinceOpened));

        Assert.Equal(minutesLeft, progress.FreeboxRemainingMinutesToAvailability(60));
        Assert.Equal(minutesLeft <= 0, progress.CheckIfBigFreeboxAvailable(60, freeBoxesToOpenBeforeBigBox: 1));
        // Waiting is not enough by itself: with a threshold of 2 boxes the big one stays shut even
        // after the hour has passed.
        Assert.False(progress.CheckIfBigFreeboxAvailable(60, freeBoxesToOpenBeforeBigBox: 2));
    }

    [Fact]
    public void ARunsTakingsAreKeptButForItsCoinsUntilTheSaveIsReset()
    {
        var saves = LoadSave();
        saves.CurrencySave.currency.Add(new CurrencySaveObject("SoftCurrency", 5));
        var wallet = Add<CurrencyManager>();
        var run = new TempInventory();
        // The sum doubled is (10 + 5) * 2 = 30 soft and 12 gameplay coins. With the 5 already
        // saved, soft currency ends at 35, and the 12 are not carried over.
        run.AddPrize(
            (new Prize(new PrizeItem(Currency.SoftCurrency, 10))
                + new Prize(new(Currency.SoftCurrency, 5), new(Currency.GameplayCurrency, 6))) * 2);

        run.ApplyTempInventoryToPermaInventory();
        Assert.Equal([35, 20, 0, 0, 0, 0, 0], Enum.GetValues<Currency>().Select(wallet.CurrencyGet));

        saves.ResetSaves();
        // Hard currency starts at 20 again after the reset, so taking 21 leaves -1: a balance is
        // not held at zero.
        wallet.CurrencyAdd(Currency.HardCurrency, -21);
        Assert.Equal([0, -1, 0, 0, 0, 0, 0], saves.CurrencySave.currency.Select(record => record.value));
    }

    /// <summary>
    /// In the second row the name is a digit, which Enum.Parse would accept as a value. Here it
    /// must not count as a name, so the number 1 decides and currencySet stays false.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"HardCurrency","currency":0}""", true)]
    [InlineData("""{"name":"0","currency":1}""", false)]
    public void APrizeLineGoesByItsNameBeforeItsNumber(string json, bool named)
    {
        var line = Json.Read<PrizeItem>(json);

        Assert.Equal((Currency.HardCurrency, named), (line.currency, line.currencySet));
    }
}
