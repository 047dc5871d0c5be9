namespace VorpaPlayer;

/// <summary>What kind of hit it was. It decides which armour counts and how the number is shown.</summary>
public enum DamageType
{
    melee,
    range,
    explosion,
    toxic,
    fire,
    crit,
    toPlayer,
    ice,

    /// <summary>Dealt exactly as given, without bonuses.</summary>
    pure,
}
