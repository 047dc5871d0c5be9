/*
 * Adds a second condition to the free box: besides the wait, enough small boxes must have been
 * opened. Earning and consuming are inherited, and the overridden Stamp makes Earn start this
 * box's own wait.
 */
using System.Text.Json.Nodes;

namespace VorpaShop;

/// <summary>A free box that also waits for a number of the small ones to be opened.</summary>
public class ShopItemBigFreeLootbox : ShopItemFreeLootbox
{
    public int freeBoxesToOpenBeforeBigBox = 3;

    public override bool IsAvailable => Progress.CheckIfBigFreeboxAvailable(minutesToClaimAgain, freeBoxesToOpenBeforeBigBox);

    /// <summary>
    /// Covers the wait alone; the boxes still to open are counted by
    /// RemainingFreeBoxesAvailability.
    /// </summary>
    public override int RemainingMinutesToAvailability => Progress.BigFreeboxRemainingMinutesToAvailability(minutesToClaimAgain);

    public int RemainingFreeBoxesAvailability => Progress.BigFreeboxRemainingFreeboxOpensToAvailability(freeBoxesToOpenBeforeBigBox);

    public override JsonObject GetJsonBase()
    {
        var json = base.GetJsonBase();
        json["freeBoxesToOpen"] = freeBoxesToOpenBeforeBigBox.ToString();
        return json;
    }

    protected override void Stamp() => Progress.UpdateBigFreeBoxTimestamp();
}
