namespace QEL.Saves;

/// <summary>One offer of the in-run shop.</summary>
public class PowerupShopSlotSaveObject
{
    /// <summary>Null when the save names a power-up that the game no longer has.</summary>
    public PlayerPowerup? powerup;
    public bool isBought;

    private PlayerPowerupUnifierBase? powerupUnifier;

    public PowerupShopSlotSaveObject()
    {
    }

    public PowerupShopSlotSaveObject(PlayerPowerup? powerup, bool isBought)
    {
        this.powerup = powerup;
        this.isBought = isBought;
    }

    public PowerupShopSlotSaveObject(PlayerPowerupUnifierBase powerupUnifier, bool isBought)
        : this(powerupUnifier.Powerup, isBought)
    {
        this.powerupUnifier = powerupUnifier;
    }

    public PlayerPowerupUnifierBase? PowerupUnifier => powerupUnifier ??= powerup?.Create();
}
