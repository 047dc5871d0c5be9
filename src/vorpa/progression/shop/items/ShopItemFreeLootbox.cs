using System.Text.Json.Nodes;

namespace VorpaShop;

/// <summary>A box that is free again some time after it was last claimed.</summary>
public class ShopItemFreeLootbox : ShopItemLootboxIAC
{
    public int minutesToClaimAgain = 1440;

    public virtual bool IsAvailable => Progress.CheckIfFreeboxAvailable(minutesToClaimAgain);

    public virtual int RemainingMinutesToAvailability => Progress.FreeboxRemainingMinutesToAvailability(minutesToClaimAgain);

    /// <summary>Starts the wait for the next one.</summary>
    public virtual void Stamp() => Progress.UpdateFreeBoxTimestamp();

    public override JsonObject GetJsonBase()
    {
        var json = base.GetJsonBase();
        json["minutesToClaimAgain"] = minutesToClaimAgain.ToString();
        return json;
    }
}
