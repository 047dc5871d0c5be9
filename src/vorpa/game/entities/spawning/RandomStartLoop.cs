namespace Vorpa;

/// <summary>Drops the loot of its object as the stage starts, and vanishes.</summary>
public class RandomStartLoop : Component
{
    protected override void OnStart()
    {
        Require<LootEntityProperty>().DropLoot();
        Owner.Destroy();
    }
}
