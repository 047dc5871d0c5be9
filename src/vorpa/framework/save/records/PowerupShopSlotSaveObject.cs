namespace QEL.Saves;

/// <summary>One offer of the in-run shop.</summary>
public class PowerupShopSlotSaveObject
{
    /// <summary>Null when the save names a power-up that the game no longer has.</summary>
    public PlayerPowerup? powerup;
    public bool isBought;
}
