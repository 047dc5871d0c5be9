namespace Vorpa;

/// <summary>What each pickup is worth, and how eagerly pickups fly to the cat.</summary>
public class PickupValues : DataAssetBase
{
    public int coin;
    public int bigCoin;
    public int milk;
    public int upgradeItem;
    public float followRange;
    public float speed;
}
