namespace VorpaPlayer;

public partial class PlayerStatsComponent
{
    private readonly List<PlayerPowerupUnifierBase> powerups = [];

    /// <summary>The power-ups held in this run, in the order they were taken.</summary>
    public List<PlayerPowerupUnifierBase> ActivePowerups { get; } = [];

    public List<PlayerPowerupUnifierBase> GetAllPowerups => powerups;

    public List<PlayerPowerupUnifierBase> GetAvailablePowerups => powerups.FindAll(powerup => powerup.IsAvailable(ActivePowerups));

    /// <summary>Takes a power-up, and every mega it completes. A mega completed by another mega waits for the next one taken.</summary>
    public void ActivatePowerup(PlayerPowerupUnifierBase powerup)
    {
        Hold(powerup);
        foreach (var mega in GetAvailablePowerups.FindAll(candidate => candidate.CheckMegaPowerup(ActivePowerups)))
        {
            Hold(mega);
        }
    }

    public void RemovePowerup(PlayerPowerupUnifierBase powerup)
    {
        ActivePowerups.Remove(powerup);
        powerup.RemovePowerup(this);
    }

    public void InitPowerups()
    {
        powerups.Clear();
        powerups.AddRange(GameManager.Instance.PowerupList.Select(asset => asset.Create()));

        // The list is emptied first, so that a power-up which replaced others finds nothing to swap back into the next run.
        var held = ActivePowerups.ToArray();
        ActivePowerups.Clear();
        foreach (var powerup in held)
        {
            powerup.RemovePowerup(this);
        }

        StatsModifiers.Clear();
        powerupStatValues.Clear();
        powerupStatValues[CustomStat.catBulletSpawnOffset] = 0f;
        ToxicApplicatorCloudTemplate = null;
    }

    private void Hold(PlayerPowerupUnifierBase powerup)
    {
        ActivePowerups.Add(powerup);
        powerup.ApplyPowerup(this);
    }
}
