/*
 * Chooses which ways of reviving to offer and carries out the one picked. Refresh sets up the
 * buttons from the save: a token hides the paid ways, and without one the currency button appears,
 * joined by the ad button once its cooldown is over. Each accepted choice goes through Revive,
 * which logs, takes payment and then revives. Choices count only while the game is in the
 * RevivePopup state.
 */
namespace Vorpa;

/// <summary>Offers the run's one revive: for a token if the player has one, otherwise for an ad or hard currency.</summary>
public sealed class RevivePopup : Popup
{
    // The hard-currency button and the text of its price share one name.
    public const string AdPart = "ReviveAd";
    public const string HardCurrencyPart = "ReviveHc";
    public const string TokenPart = "ReviveToken";
    public const string TokensCounterPart = "ReviveTokensCounter";

    private const CurrencyManager.Currency HardCurrency = CurrencyManager.Currency.HardCurrency;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.32f;

    public ReviveInfo reviveInfo = null!;

    private QelButton reviveAdButton = null!;
    private QelButton reviveHcButton = null!;
    private QelButton reviveTokenButton = null!;
    private TextApplier reviveHcPriceText = null!;
    private TextApplier reviveTokensCounterText = null!;
    private UiAnimations reviveHcButtonAnim = null!;
    private Vector2 reviveAdButtonStartScale;
    private Tween? adButtonPulse;

    /// <summary>
    /// The cooldown must be exceeded, not just met: 1440 minutes make 86400 seconds, so the ad is
    /// ready from second 86401. The long factor keeps the product from overflowing an int.
    /// </summary>
    public bool IsReviveByAdReady =>
        TimeUtils.GetCurrentUtcTimestamp() - LastReviveByAdTimestampInSeconds > reviveInfo.reviveByAdCooldownInMinutes * 60L;

    public bool CanAffordHc => CurrencyManager.Instance.CanAfford(HardCurrency, reviveInfo.reviveByHcPrice);

    public bool AreAnyReviveTokensOwned => ReviveTokensOwnedCurrentNum > 0;

    public int ReviveTokensOwnedCurrentNum => Progress.reviveTokensOwned;

    private static PlayerProgressSave Progress => MainManager.SaveManager.PlayerProgressSave;

    private static long LastReviveByAdTimestampInSeconds
    {
        get => Progress.lastReviveByAdTimestampInSeconds;
        set => Progress.lastReviveByAdTimestampInSeconds = value;
    }

    private static SceneObject? hcCounter => ReusablesManager.Instance.GetReusable(ElementNames.HardCounterNoButton)?.Owner;

    /// <summary>An ad's result can arrive after the player has chosen something else.</summary>
    private static bool IsOfferOpen => MainManager.Instance.State == MainManager.GameState.RevivePopup;

    public override void BeforeEnter() => Refresh();

    /// <summary>
    /// The pulse repeats back and forth, so it is stopped once the popup has gone.
    /// </summary>
    public override void AfterLeave() => adButtonPulse?.Stop();

    public override void Back()
    {
        if (AnswersBackKey)
        {
            OnClickCancel();
        }
    }

    public void Refresh()
    {
        var hasToken = AreAnyReviveTokensOwned;
        reviveTokenButton.Owner.SetActive(hasToken);
        // The button's parent is switched, so whatever shares that parent goes with it.
        reviveHcButton.Owner.Parent!.SetActive(!hasToken);
        hcCounter?.SetActive(!hasToken);
        ShowAdButton(!hasToken && IsReviveByAdReady);

        if (hasToken)
        {
            reviveTokensCounterText.UpdateLocalizedText(ReviveTokensOwnedCurrentNum);
            return;
        }

        var price = reviveInfo.reviveByHcPrice;
        // A price out of reach is coloured but the button stays usable; OnClickReviveHc then
        // answers with a shake.
        reviveHcPriceText.UpdateLocalizedText(CanAffordHc ? price : $"<color=#Ef2757>{price}</color>");
        EventManager.TriggerGuiEvent(GuiEvents.HCReset, CurrencyManager.Instance.CurrencyGet(HardCurrency));
    }

    /// <summary>
    /// The payment is passed as an action, so nothing is deducted unless Revive finds the offer
    /// still open.
    /// </summary>
    public void OnClickReviveToken() => Revive("revive_token", () => Progress.reviveTokensOwned--);

    /// <summary>
    /// Paying by ad means restarting the cooldown from now.
    /// </summary>
    public void OnClickReviveAd() => Revive("ad", () => LastReviveByAdTimestampInSeconds = TimeUtils.GetCurrentUtcTimestamp());

    public void OnClickReviveHc()
    {
        if (CanAffordHc)
        {
            Revive("hc", () => CurrencyManager.Instance.CurrencyAdd(HardCurrency, -reviveInfo.reviveByHcPrice));
        }
        else
        {
            FeedbackHandler.Feedback(UserFeedbackType.CantAfford);
            reviveHcButtonAnim.Animate(UiAnimations.CantAffordShake);
        }
    }

    public void OnClickCancel()
    {
        if (IsOfferOpen)
        {
            LogChoice("cancel");
            MainManager.Instance.ChangeState(MainManager.GameState.YouLose);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        reviveAdButton = Part<QelButton>(AdPart);
        reviveHcButton = Part<QelButton>(HardCurrencyPart);
        reviveTokenButton = Part<QelButton>(TokenPart);
        // The same part name yields two components here, the button and its price text.
        reviveHcPriceText = Part<TextApplier>(HardCurrencyPart);
        reviveTokensCounterText = Part<TextApplier>(TokensCounterPart);
        reviveHcButtonAnim = reviveHcButton.Require<UiAnimations>();
        // Taken before any pulse has run, because ShowAdButton restores this scale each time.
        reviveAdButtonStartScale = reviveAdButton.Transform.LocalScale;
    }

    private static void LogChoice(string choice) => AnalyticsManager.LogEvent("ev_revive_choice", "action", choice);

    private static void Revive(string choice, Action pay)
    {
        // Checked before anything is logged or paid, so a late ad result neither restarts the
        // cooldown nor revives.
        if (IsOfferOpen)
        {
            LogChoice(choice);
            pay();
            GameManager.Instance.Revive();
        }
    }

    private void ShowAdButton(bool shown)
    {
        // A stopped pulse can leave the button at any size between its extremes, so the scale is
        // restored before a new pulse starts from it.
        adButtonPulse?.Stop();
        reviveAdButton.Transform.LocalScale = reviveAdButtonStartScale;
        reviveAdButton.Owner.SetActive(shown);
        if (shown)
        {
            // Runs on real time, so the button pulses even while game time stands still.
            adButtonPulse = Tween.Scale(reviveAdButton.Transform, PulseScale, PulseSeconds).Eased(Ease.InOutSine).PingPong().OnRealTime();
        }
    }
}
