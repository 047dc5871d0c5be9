namespace VorpaShop;

/// <summary>The stage on which a <see cref="LootboxOpening"/> plays.</summary>
public class ShopOpenLootboxPopup : Popup
{
    /// <summary>What leaving means just now; the back key and the cancel button run it.</summary>
    public Action? OnBack;

    public Action? OnAfterEnter;

    /// <summary>The opening that begins when the popup is next entered.</summary>
    internal LootboxOpening? NextOpening { get; set; }

    public override void BeforeEnter()
    {
        OnBack = Close;
        OnAfterEnter = null;
        NextOpening?.Begin();
        NextOpening = null;
    }

    public override void AfterEnter() => OnAfterEnter?.Invoke();

    public override void Back()
    {
        if (AnswersBackKey)
        {
            OnBack?.Invoke();
        }
    }
}
