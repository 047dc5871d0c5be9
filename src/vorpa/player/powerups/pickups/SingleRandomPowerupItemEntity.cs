namespace VorpaPlayer;

/// <summary>The stage's one free power-up. The draw outlives the pickup, so that a resumed stage offers the same one.</summary>
public class SingleRandomPowerupItemEntity : PowerupItemEntity
{
    private static readonly AppLocal<PlayerPowerupUnifierBase?> rolledPowerup = new();

    public bool hasToBeAvailable = true;
    public List<PlayerPowerup> powerupPool = [];

    /// <summary>The stage's draw, made now if there is a pickup to make it.</summary>
    public static PlayerPowerupUnifierBase? RolledPowerup
    {
        get
        {
            if (rolledPowerup.Value is null)
            {
                Registered?.RollPowerup();
            }

            return rolledPowerup.Value;
        }

        set => rolledPowerup.Value = value;
    }

    public override PlayerPowerupUnifierBase? PowerupUnifier
    {
        get => rolledPowerup.Value;
        set
        {
            rolledPowerup.Value = value;
            PrepareMaterials();
        }
    }

    /// <summary>A run that is lost or left never ends its stage, and leaves a destroyed pickup registered.</summary>
    private static SingleRandomPowerupItemEntity? Registered =>
        GameManager.Instance.FreeRandomPowerupItem is { } item && item.IsAlive() ? item : null;

    public static void OnStageEnd()
    {
        GameManager.Instance.FreeRandomPowerupItem = null;
        rolledPowerup.Value = null;
    }

    protected override void Prepare()
    {
        if (powerupPool.Count == 0 || Registered is not null)
        {
            Owner.DestroyNow();
            return;
        }

        GameManager.Instance.FreeRandomPowerupItem = this;
        if (RolledPowerup is null)
        {
            Owner.DestroyNow();
            return;
        }

        PrepareMaterials();
    }

    public void RollPowerup()
    {
        var stats = GameManager.Instance.player.playerStats;
        var eligible = hasToBeAvailable ? stats.GetAvailablePowerups : stats.GetAllPowerups;
        var candidates = eligible.FindAll(powerup => powerupPool.Contains(powerup.Powerup));
        rolledPowerup.Value = candidates.Count > 0 ? candidates.GetRandomElement() : null;
    }
}
