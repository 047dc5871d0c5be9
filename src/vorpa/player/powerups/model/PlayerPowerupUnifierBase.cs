namespace VorpaPlayer;

/// <summary>A power-up as a run holds it: one way to price, apply and remove every kind of asset.</summary>
public class PlayerPowerupUnifierBase(PlayerPowerup powerup)
{
    public PlayerPowerup Powerup => powerup;

    public string Name => powerup.name;

    public string Description => powerup.description;

    public Sprite Icon => powerup.icon;

    public Sprite IconWithGlow => powerup.IconWithGlow;

    public Color FxColor => powerup.fxColor;

    public bool IsConsumable => powerup.isConsumable;

    public PowerupFilteringList BlockedBy => powerup.blockedBy;

    public PowerupFilteringList UnlockedBy => powerup.unlockedBy;

    /// <summary>The price in this run, which may move with every purchase.</summary>
    public int Cost
    {
        get
        {
            var game = GameManager.Instance;
            var stats = game.player.playerStats;
            var sharePerPurchase = stats.GetStatModifier(PlayerStatsModifier.AdditionalPowerupsCostMultiplierByEveryPowerupBought);
            return Maths.RoundToInt(powerup.cost + sharePerPurchase * (powerup.cost * game.PowerupsBoughtInRun));
        }
    }

    public virtual void ApplyPowerup(PlayerStatsComponent stats)
    {
    }

    public virtual void ApplyPowerupOnResume(PlayerStatsComponent stats) => ApplyPowerup(stats);

    public virtual void RemovePowerup(PlayerStatsComponent stats)
    {
    }

    /// <summary>Whether it may be offered now. Being held already is no obstacle, unless it blocks itself.</summary>
    public bool IsAvailable(List<PlayerPowerupUnifierBase> activePowerups)
    {
        var held = activePowerups.ConvertAll(active => active.Powerup);
        var isBlocked = !BlockedBy.ListIsEmpty && BlockedBy.IsValid(held);
        return !isBlocked && UnlockedBy.IsValid(held) && (!powerup.IsLocked || powerup.IsMegaPowerup);
    }

    /// <summary>Whether this is a mega with all of its ingredients held.</summary>
    public bool CheckMegaPowerup(List<PlayerPowerupUnifierBase> activePowerups)
    {
        return powerup.IsMegaPowerup && powerup.appliedBy.TrueForAll(IsHeld);

        bool IsHeld(PlayerPowerup ingredient) => activePowerups.Exists(active => active.Equals(ingredient));
    }

    /// <summary>Records that a run ended with this power-up held.</summary>
    public void UpdateSaveOnAcquiring(int worldIndex, int stageIndex)
    {
        powerup.GetPowerupSave.timesAcquired++;
        RaiseTopStage(worldIndex, stageIndex);
    }

    public void RaiseTopStage(int worldIndex, int stageIndex)
    {
        var record = powerup.GetPowerupSave;
        record.worldsTopStage[worldIndex] = Math.Max(record.worldsTopStage.GetValueOrDefault(worldIndex, 0), stageIndex);
        ProjectSaveManager.Instance.SaveLocal();
    }

    public bool Equals(PlayerPowerup asset) => powerup == asset;

    /// <summary>For the kinds whose changes only the next run's reset undoes.</summary>
    protected void WarnNotRemovable()
    {
        Log.Warning($"This {Name} powerup is a legacy powerup, therefore it has no remove effect function.");
    }
}
