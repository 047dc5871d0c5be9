namespace QEL.Saves;

/// <summary>Where a power-up stands in the collection.</summary>
public enum PowerupState
{
    Locked,

    /// <summary>Unlocked, but not yet looked at.</summary>
    UnlockedFresh,
    Unlocked,
}

/// <summary>The player's record with one power-up.</summary>
public class PlayerPowerupSaveObject
{
    public PowerupState state;
    public int timesAcquired;
    public bool isMegaPowerup;

    /// <summary>By world index, the best stage reached while holding the power-up.</summary>
    public IntToIntDictionary worldsTopStage = new();

    public bool IsLocked => state == PowerupState.Locked;

    public void Selected() => Advance(from: PowerupState.UnlockedFresh, to: PowerupState.Unlocked);

    public void UnlockPowerupIfLocked() => Advance(from: PowerupState.Locked, to: PowerupState.UnlockedFresh);

    public void Migrate(int migrationNumber)
    {
        if (migrationNumber != FullSave.FIRST_MIGRATION)
        {
            return;
        }

        var moved = new IntToIntDictionary();
        foreach (var (world, topStage) in worldsTopStage)
        {
            moved[world < FullSave.InsertedWorldIndex ? world : world + 1] = topStage;
        }

        worldsTopStage = moved;
    }

    private void Advance(PowerupState from, PowerupState to)
    {
        if (state == from)
        {
            state = to;
            ProjectSaveManager.Instance.SaveLocal();
        }
    }
}
