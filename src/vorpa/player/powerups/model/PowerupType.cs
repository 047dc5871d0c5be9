namespace VorpaPlayer;

/// <summary>How a power-up is come by.</summary>
public enum PowerupType
{
    Normal = 0,

    /// <summary>Offered only once the power-up it improves is held.</summary>
    Upgrade = 1,

    /// <summary>Never offered: it merges from its ingredients.</summary>
    MegaPowerup = 2,
}
