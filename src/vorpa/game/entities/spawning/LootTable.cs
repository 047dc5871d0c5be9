namespace Vorpa;

/// <summary>What a class of enemies or boxes drops.</summary>
public class LootTable : DataAssetBase
{
    public List<LootRecord> records = [];
}
