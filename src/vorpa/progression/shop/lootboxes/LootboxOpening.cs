namespace VorpaShop;

/// <summary>One visit to the lootbox popup: offer, opening, prize and claim, and then the next box while there are keys.</summary>
internal sealed class LootboxOpening(
    ShopItemLootboxIAC model, ShopOpenLootboxPopup popup, bool hasCancel, Action? afterClaimAction, Action? afterDeclineAction)
{
    private const float SecondsUntilButtonsAreAway = 0.5f;
    private const float SecondsUntilPrize = 1.5f;
    private const string TakeLabel = "{GimmeDat}";

    private LootboxStage stage = null!;

    public void Begin()
    {
        stage = new LootboxStage(model, popup);
        stage.CancelButton.onClick = popup.Back;
        if (model.HasKeys)
        {
            Withdraw();
            stage.HideButtonsAtOnce();
            popup.StartRoutine(OpenWithKey());
            return;
        }

        // A free box has been paid for with an ad, so even Back opens it.
        LabelOffer(cancelShown: hasCancel);
        Offer(buy: OpenForPrice, leave: model is ShopItemFreeLootbox ? OpenForPrice : Decline);
    }

    private void Decline() => popup.Close(afterDeclineAction);

    private void OpenForPrice() => popup.StartRoutine(OpenPaidBox());

    private IEnumerator OpenPaidBox()
    {
        model.CalculatePrize();
        stage.HideButtons();
        yield return Reveal(relabel: () =>
        {
            stage.LabelBuy(popup.L10n.__(TakeLabel));
            ShowButtons(buy: true, cancel: false);
        });

        Offer(buy: Claim, leave: Claim);
    }

    private IEnumerator OpenWithKey()
    {
        model.CalculatePrize();
        Lock();

        // The box needs a frame to shut before it can open again.
        yield return null;

        var isLastKey = model.CurrentKeysNum == 1;
        yield return Reveal(relabel: isLastKey ? () => LabelOffer(cancelShown: true) : LabelNextKey);

        Offer(buy: OpenAnother, leave: () =>
        {
            SpendKey();
            Finish();
        });

        void OpenAnother()
        {
            SpendKey();
            stage.ClearForNextBox();
            stage.HideButtons();
            popup.StartRoutine(isLastKey ? BehaviourWrapper.WaitOneFrameEnumerator(OpenPaidBox()) : OpenWithKey());
        }
    }

    /// <summary>Opens the box and shows the prize. The buttons change their words in between, while they are out of sight.</summary>
    private IEnumerator Reveal(Action relabel)
    {
        Lock();
        stage.OpenBox(model.GetPrize());
        yield return Wait.RealSeconds(SecondsUntilButtonsAreAway);
        relabel();
        yield return Wait.RealSeconds(SecondsUntilPrize - SecondsUntilButtonsAreAway);
        popup.OnAfterEnter = null;
        stage.ShowPrize(model.GetPrize(), then: () => popup.Interactable(GuiManager.Instance.GetCurrentDialog() == null));
    }

    private void LabelOffer(bool cancelShown)
    {
        stage.LabelBuy(popup.L10n.__("{OpenBox{0}}", model.price.amount > 0 ? model.PriceString : "").TrimEnd());
        stage.LabelCancel(model.HasKeys ? TakeLabel : "{Cancel}");
        ShowButtons(buy: model.CanAfford(), cancel: cancelShown);
    }

    private void LabelNextKey()
    {
        stage.LabelBuyWithKeys(model.CurrentKeysNum - 1);
        stage.LabelCancel("{DoNotOpenNextLootboxForKey}");
        ShowButtons(buy: true, cancel: true);
    }

    private void ShowButtons(bool buy, bool cancel)
    {
        stage.BuyButton.Owner.SetActive(buy);
        stage.CancelButton.Owner.SetActive(cancel);
    }

    /// <summary>Gives the player two choices. The first one made withdraws both, so nothing is paid or credited twice.</summary>
    private void Offer(Action buy, Action leave)
    {
        stage.BuyButton.onClick = () => Choose(buy);
        popup.OnBack = () => Choose(leave);
    }

    private void Choose(Action choice)
    {
        Withdraw();
        choice();
    }

    private void Withdraw()
    {
        stage.BuyButton.onClick = null;
        popup.OnBack = null;
    }

    private void Lock()
    {
        popup.Interactable(false);
        popup.OnAfterEnter = Lock;
    }

    private void SpendKey()
    {
        model.ConsumePrizeOnly();
        model.CurrentKeysNum--;
        ProjectSaveManager.Instance.SaveLocal();
    }

    private void Claim()
    {
        LootboxView.OnClickBuy(model);
        Finish();
    }

    private void Finish()
    {
        popup.Close();
        stage.HideSprays();
        afterClaimAction?.Invoke();
    }
}
