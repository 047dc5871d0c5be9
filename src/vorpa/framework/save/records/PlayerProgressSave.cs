/*
 * Keeps the player's saved progress in public fields, with properties over some of them, and works
 * out when free boxes can be claimed. A small box waits only for time to pass since
 * lastFreeBoxTimestamp; the big one waits both for its own interval and for a number of small
 * boxes opened since the last big one. The checks only read, so whoever hands out a box must also
 * call the matching Update method, which restarts the wait. Migrate adapts the reached world and
 * the power-up records for a given migration number.
 */
namespace QEL.Saves;

/// <summary>The player's progress outside currencies and worlds. Timestamps are those of <see cref="TimeUtils"/>.</summary>
public class PlayerProgressSave : Save
{
    public long sessionDayZeroTimestamp;
    public long sessionPreviousTimestamp;
    public long storeReviewPreviousTimestamp;
    public bool storeReviewOpened;
    public long inAppNativeReviewRequestTimestamp;
    /// <summary>
    /// Starts at zero, unlike the big box's timestamp, so the first box is ready as soon as the
    /// clock itself reads at least one interval.
    /// </summary>
    public long lastFreeBoxTimestamp;

    /// <summary>Starts at now, so that the first big box takes a whole interval too.</summary>
    public long lastBigFreeBoxTimestamp = TimeUtils.GetCurrentUtcTimestamp();
    public int freeBoxesOpenedSinceLastBigBoxWasOpened;

    /// <summary>The name of a free box that has been stamped, and whose prize has yet to be taken.</summary>
    public string owedFreeBox = "";
    public long lastReviveByAdTimestampInSeconds;
    public int playerLevel = 1;
    public int playerExp;

    /// <summary>The gameplay currency left at the end of the last run, of which an upgrade gives some back.</summary>
    public int lastRunGC;
    public int lastSelectedWorldIndex;
    public bool shouldDisplayNewWorldsComingSoonDialog;
    public bool shouldDisplayPowerupCollectionTutorial = true;
    public bool shouldDisplayPowerupShopTutorial = true;
    public int worldReached;
    public OnboardingSaveObject onboardingSaveObject = new();
    public StringToIntDictionary intStats = new();
    public StringToIntDictionary intTempStats = new();
    /// <summary>
    /// Holds ints too: what is stored is an upgrade's level, not the float that the level is worth.
    /// </summary>
    public StringToIntDictionary floatStats = new();
    public StringToIntDictionary floatTempStats = new();
    public StringToPlayerPowerupSaveObjectDictionary powerupSaves = new();
    public GameSave currentSave = new();
    public List<ChallengeSaveObject> challengesSaveObjects = [];
    public List<TaskGeneralSaveObject> tasksGeneralSaveObjects = [];
    public List<RunModifierSaveObject> runModifiersSaveObjects = [];
    public StringToIntDictionary lootboxesKeys = new();
    public int reviveTokensOwned;

    public long SessionDayZeroTimestamp
    {
        get => sessionDayZeroTimestamp;
        set => sessionDayZeroTimestamp = value;
    }

    public long SessionPreviousTimestamp
    {
        get => sessionPreviousTimestamp;
        set => sessionPreviousTimestamp = value;
    }

    public long StoreReviewPreviousTimestamp
    {
        get => storeReviewPreviousTimestamp;
        set => storeReviewPreviousTimestamp = value;
    }

    public bool StoreReviewOpened
    {
        get => storeReviewOpened;
        set => storeReviewOpened = value;
    }

    public long InAppNativeReviewRequestLastTimestamp
    {
        get => inAppNativeReviewRequestTimestamp;
        set => inAppNativeReviewRequestTimestamp = value;
    }

    public int WorldReached
    {
        get => worldReached;
        set => worldReached = value;
    }

    public OnboardingSaveObject OnboardingSaveObject
    {
        get => onboardingSaveObject;
        set => onboardingSaveObject = value;
    }

    /// <summary>The bought level of every permanent upgrade, by stat name.</summary>
    public (StringToIntDictionary Ints, StringToIntDictionary Floats) PermaStats
    {
        get => (intStats, floatStats);
        set => (intStats, floatStats) = value;
    }

    public (StringToIntDictionary Ints, StringToIntDictionary Floats) TempStats
    {
        get => (intTempStats, floatTempStats);
        set => (intTempStats, floatTempStats) = value;
    }

    public Dictionary<string, PlayerPowerupSaveObject> PowerupSaves => powerupSaves;

    /// <summary>Minutes left, rounded up, of an interval that began at <paramref name="compareWith"/>; then zero or less.</summary>
    public static int CompareTimestamp(int intervalInMinutes, long compareWith)
    {
        // Works in seconds. With a 10-minute interval begun 541 seconds ago, 59 seconds are left,
        // which gives 1; after 600 seconds it gives 0, and after 660 it gives -1.
        var seconds = compareWith + TimeUtils.GetTimestampFromMinutes(intervalInMinutes) - TimeUtils.GetCurrentUtcTimestamp();
        // Rounding up means that a single second left still counts as a minute, so the checks for
        // zero or less do not release a box early. The cast to double keeps whole-number division
        // from dropping that second.
        return (int)Math.Ceiling(seconds / (double)TimeSpan.SecondsPerMinute);
    }

    /// <summary>
    /// Restarts the small box's wait and brings the big box one opening closer; the big box's own
    /// clock runs on.
    /// </summary>
    public void UpdateFreeBoxTimestamp()
    {
        lastFreeBoxTimestamp = TimeUtils.GetCurrentUtcTimestamp();
        freeBoxesOpenedSinceLastBigBoxWasOpened++;
    }

    /// <summary>
    /// Restarts both of the big box's conditions together. Small boxes opened beyond the required
    /// number are not carried over to the next big box.
    /// </summary>
    public void UpdateBigFreeBoxTimestamp()
    {
        lastBigFreeBoxTimestamp = TimeUtils.GetCurrentUtcTimestamp();
        freeBoxesOpenedSinceLastBigBoxWasOpened = 0;
    }

    public int FreeboxRemainingMinutesToAvailability(int intervalBetweenClaimingInMinutes)
    {
        return CompareTimestamp(intervalBetweenClaimingInMinutes, lastFreeBoxTimestamp);
    }

    public bool CheckIfFreeboxAvailable(int intervalBetweenClaimingInMinutes)
    {
        return FreeboxRemainingMinutesToAvailability(intervalBetweenClaimingInMinutes) <= 0;
    }

    public int BigFreeboxRemainingMinutesToAvailability(int intervalBetweenClaimingInMinutes)
    {
        return CompareTimestamp(intervalBetweenClaimingInMinutes, lastBigFreeBoxTimestamp);
    }

    /// <summary>
    /// Needing 3 with 1 opened gives 2. With 5 opened the difference is -2, which Max turns into 0;
    /// CheckIfBigFreeboxAvailable compares with exactly 0 and would refuse the box otherwise.
    /// </summary>
    public int BigFreeboxRemainingFreeboxOpensToAvailability(int freeBoxesToOpenBeforeBigBox)
    {
        return Math.Max(freeBoxesToOpenBeforeBigBox - freeBoxesOpenedSinceLastBigBoxWasOpened, 0);
    }

    public bool CheckIfBigFreeboxAvailable(int intervalBetweenClaimingInMinutes, int freeBoxesToOpenBeforeBigBox)
    {
        return BigFreeboxRemainingMinutesToAvailability(intervalBetweenClaimingInMinutes) <= 0
            && BigFreeboxRemainingFreeboxOpensToAvailability(freeBoxesToOpenBeforeBigBox) == 0;
    }

    public void Migrate(int migrationNumber)
    {
        // WorldsSave inserts a record at this same index in the first migration, which pushes the
        // record that was there one place on, so a reached world equal to it moves along.
        if (migrationNumber == FullSave.FIRST_MIGRATION && worldReached == FullSave.InsertedWorldIndex)
        {
            worldReached++;
        }

        // Runs for any migration number, unlike the step above.
        foreach (var powerup in PowerupSaves.Values)
        {
            powerup.Migrate(migrationNumber);
        }
    }
}
