namespace VorpaPlayer;

/// <summary>The share of damage that armour takes off one kind of attack by one kind of enemy.</summary>
public class EntityGroupArmorRecord
{
    public bool allDamageTypes;
    public DamageType damageType;
    public bool allEntityGroups;
    public EntityGroup entityGroup;
    public float armorValue;

    public bool Covers(DamageType type, EntityGroup attacker)
    {
        return (allEntityGroups || entityGroup == attacker) && (allDamageTypes || damageType == type);
    }
}
