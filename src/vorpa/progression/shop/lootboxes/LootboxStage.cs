/*
 * Carries out the visible side of a visit to the lootbox popup, on orders from LootboxOpening,
 * which owns the sequence and the timing. The constructor picks the model's box and shuts it;
 * OpenBox starts the opening, ShowPrize lists the prize and returns the buttons, and
 * ClearForNextBox shuts the box again so that one stage can serve several keys. Parts are found by
 * name in the popup or the box, so the layout must carry those names.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace VorpaShop;

/// <summary>The show around a lootbox: the box, its sparks, the prize labels and the buttons. It decides nothing.</summary>
internal sealed class LootboxStage
{
    public const string OpenTrigger = "Open";
    public const string ResetTrigger = "Reset";

    private const float ButtonMargins = 200f;
    private const float ButtonDefaultWidth = 650f;

    private readonly Popup popup;
    private readonly GuiElement box;
    private readonly AttachAction lidPopped;
    private readonly PrizeLabelAnimator prizeLabels;
    private readonly QelUiAnimationsWrapper hide;
    private readonly QelUiAnimationsWrapper show;

    public LootboxStage(ShopItemLootboxIAC model, Popup popup)
    {
        this.popup = popup;
        box = LootboxOpenView.PrepareLootboxView(model, popup);
        lidPopped = box.Part<AttachAction>(ShopParts.Lootbox);
        prizeLabels = popup.Part<PrizeLabelAnimator>(ShopParts.Prize);
        hide = popup.GetAll<QelUiAnimationsWrapper>().First(group => group.wrapperName == ShopParts.Hide);
        show = popup.GetAll<QelUiAnimationsWrapper>().First(group => group.wrapperName == ShopParts.Show);

        popup.Part<TextApplier>(ShopParts.Header).UpdateLocalizedText(model.name);
        hide.Prepare();
        ShutBox();
    }

    public QelButton BuyButton => popup.Part<QelButton>(ShopParts.Buy);

    public QelButton CancelButton => popup.Part<QelButton>(ShopParts.Cancel);

    public void HideButtons() => hide.Trigger();

    /// <summary>
    /// Jumps to the end of the hide animation without playing it, for a visit that starts with a
    /// key and so makes no offer first.
    /// </summary>
    public void HideButtonsAtOnce() => hide.SetPostAnimateState();

    public void LabelBuy(string text)
    {
        ShowBuyPanel(forKeys: false);
        popup.SetText(ShopParts.Buy, text);
        Fit(BuyButton, ShopParts.Buy);
    }

    /// <summary>
    /// The caller passes the count after the current key is spent, though that key is deducted only
    /// when the player chooses: with 3 keys held, the label says 2.
    /// </summary>
    public void LabelBuyWithKeys(int remainingKeys)
    {
        ShowBuyPanel(forKeys: true);
        popup.Part<TextApplier>(ShopParts.RemainingKeys).UpdateLocalizedText(remainingKeys.ToString());
        Fit(BuyButton, ShopParts.RemainingKeys);
    }

    public void LabelCancel(string key)
    {
        popup.Part<TextApplier>(ShopParts.Cancel).SetLocalizedText(key);
        Fit(CancelButton, ShopParts.Cancel);
    }

    /// <summary>Starts the box rattling; its animation says when the lid pops and the currencies spray out.</summary>
    public void OpenBox(Prize prize)
    {
        HideSprays();
        lidPopped.Require<Animator>().SetTrigger(OpenTrigger);
        box.SetElementState<UiRect>(ShopParts.ParticlesClosed, false);
        Play(ShopParts.ParticlesOpen);
        FeedbackHandler.Feedback(UserFeedbackType.LootboxStartOpening);
        // Set anew for each opening, so that the lid releases the currencies of this prize and not
        // those of the box before.
        lidPopped.action = () =>
        {
            prize.items.ForEach(line => box.SetElementState<ParticleEmitter>(line.currency.ToString(), true));
            Play(ShopParts.ParticlesOpenBurst);
        };
    }

    /// <summary>Lists the prize and brings the buttons back; the action runs when they have arrived.</summary>
    public void ShowPrize(Prize prize, Action then)
    {
        prizeLabels.UpdateView(prize.items);
        prizeLabels.PlayStartAnimations();
        show.Then(then).Trigger();
        FeedbackHandler.Feedback(UserFeedbackType.LootboxOpened);
    }

    public void ClearForNextBox()
    {
        prizeLabels.Rewind();
        prizeLabels.PlayResetAnimations();
        ShutBox();
    }

    /// <summary>
    /// Goes through all currency names, not just those of the last prize, because OpenBox switches
    /// emitters on by the same names and no record is kept of which ones are running.
    /// </summary>
    public void HideSprays()
    {
        foreach (var currency in Enum.GetNames<Currency>())
        {
            box.SetElementState<ParticleEmitter>(currency, false);
        }
    }

    private void ShutBox()
    {
        HideSprays();
        // The animator needs a frame to act on this trigger, which is why LootboxOpening waits one
        // before it opens a box with a key.
        lidPopped.Require<Animator>().SetTrigger(ResetTrigger);
        box.SetElementState<UiRect>(ShopParts.ParticlesClosed, true);
    }

    private void ShowBuyPanel(bool forKeys)
    {
        popup.SetElementState<UiRect>(ShopParts.OpenForCurrencyPanel, !forKeys);
        popup.SetElementState<UiRect>(ShopParts.OpenNextForKeysPanel, forKeys);
    }

    /// <summary>
    /// The width depends on the label, so its text must be set before this is called.
    /// </summary>
    private void Fit(QelButton button, string text)
    {
        button.SetWidthDynamically(popup.Part<TextApplier>(text), ButtonMargins, ButtonDefaultWidth);
    }

    private void Play(string particles) => SceneObjectUtils.PlayParticles(box.GetElemByName<ParticleEmitter>(particles)?.Owner);
}
