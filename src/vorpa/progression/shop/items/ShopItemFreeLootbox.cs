using System.Text.Json.Nodes;

namespace VorpaShop;

/// <summary>A box that is free again some time after it was last claimed.</summary>
public class ShopItemFreeLootbox : ShopItemLootboxIAC
{
    public int minutesToClaimAgain = 1440;

    public virtual bool IsAvailable => Progress.CheckIfFreeboxAvailable(minutesToClaimAgain);

    public virtual int RemainingMinutesToAvailability => Progress.FreeboxRemainingMinutesToAvailability(minutesToClaimAgain);

    /// <summary>The box has been earned, and its prize not yet taken.</summary>
    public bool IsOwed => Progress.owedFreeBox == name;

    /// <summary>Starts the wait for the next box. The debt is written with the stamp, so that not even a crash forfeits this one.</summary>
    public void Earn()
    {
        Stamp();
        Progress.owedFreeBox = name;
        ProjectSaveManager.Instance.SaveLocalNow();
    }

    public override Prize Consume()
    {
        Progress.owedFreeBox = "";
        return base.Consume();
    }

    public override JsonObject GetJsonBase()
    {
        var json = base.GetJsonBase();
        json["minutesToClaimAgain"] = minutesToClaimAgain.ToString();
        return json;
    }

    protected virtual void Stamp() => Progress.UpdateFreeBoxTimestamp();
}
