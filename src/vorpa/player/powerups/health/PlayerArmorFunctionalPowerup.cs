/*
 * Adds a function to the player's list of extra armour sources, which looks up the value for a hit
 * in the records.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Armour against particular enemies or kinds of attack.</summary>
public class PlayerArmorFunctionalPowerup : PlayerFunctionalPowerup
{
    /// <summary>The first record that covers a hit decides.</summary>
    public List<EntityGroupArmorRecord> armors = [];

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(armors);

    public override void Apply(PlayerStatsComponent stats) => stats.Player.AdditionalArmorFunctions.Add(AdditionalArmorValue);

    /// <summary>
    /// Delegates for the same method on the same object are equal, so this finds the one that Apply
    /// added.
    /// </summary>
    public override void Remove(PlayerStatsComponent stats) => stats.Player.AdditionalArmorFunctions.Remove(AdditionalArmorValue);

    public float AdditionalArmorValue(DamageType type, EntityStats? attacker)
    {
        // Order matters: a record of 0.5 for one group must stand before a general one of 0.2 to
        // have any effect.
        foreach (var armor in armors)
        {
            if (attacker is not null && armor.Covers(type, attacker.entityGroup))
            {
                return armor.armorValue;
            }
        }

        return 0f;
    }
}
