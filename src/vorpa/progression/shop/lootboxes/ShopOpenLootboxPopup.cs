namespace VorpaShop;

/// <summary>The stage on which a <see cref="LootboxOpening"/> plays.</summary>
public class ShopOpenLootboxPopup : Popup
{
    /// <summary>What leaving means just now; the back key and the cancel button run it.</summary>
    public Action? OnBack;

    public Action? OnAfterEnter;

    private LootboxOpening? opening;

    /// <summary>The opening that begins when the popup is next entered.</summary>
    internal LootboxOpening? NextOpening { get; set; }

    public override void BeforeEnter()
    {
        OnBack = Close;
        OnAfterEnter = null;
        opening = NextOpening;
        NextOpening = null;
        opening?.Begin();
    }

    public override void AfterEnter() => OnAfterEnter?.Invoke();

    public override void AfterLeave() => opening?.Settle();

    public override void Back()
    {
        if (IsBackable() && IsInteractable)
        {
            OnBack?.Invoke();
        }
    }

    protected override void OnQuit()
    {
        if (opening?.Settle() == true)
        {
            ProjectSaveManager.Instance.SaveLocalNow();
        }
    }
}
