namespace Vorpa;

/// <summary>The base numbers of one kind of entity, shared by all its copies.</summary>
public class EntityStats : DataAssetBase
{
    public EntityGroup entityGroup;

    /// <summary>Negative for something that cannot be hurt.</summary>
    public int startingHp = 30;

    public int dmgMelee = 35;
    public int dmgRange = 40;
}
