/*
 * Puts a rewarded ad between a button and its action. Activation swaps the button's handler for
 * OnPressed and keeps the old one as the rewarded action; deactivation puts it back. A press
 * either hands the ad to the ads manager, which answers through ShowRewardedAdAndGetPrizeCallback,
 * or fails at once when no ad is ready. Success and failure both end in DialogCallback, directly
 * or once a box has closed, and that is where the action runs, the button is spent and the ambient
 * sound resumes.
 */
using static QEL.Managers.AdsManager;

namespace QEL.Services.Ads;

/// <summary>Takes over a button's click: a press shows an ad, and only one watched to its end runs the button's own action.</summary>
public partial class QelRewardedAdComponent : Component
{
    private const string ErrorIcon = "icon_error";

    public RewardedPlacementFlags placement;

    /// <summary>When false, the button serves once each time it is activated.</summary>
    public bool infiniteButtonClick;
    public bool lureEventAllowed = true;
    public bool internalGivePrize = true;
    public CurrencyManager.Currency internalPrizeCurrency;

    /// <summary>What the player has already been given; the ad tops it up to <see cref="prizeMultiplier"/> times as much.</summary>
    public int rewardedPrize;
    public int prizeMultiplier;
    public bool performActionOnFailure;
    public bool showDialogAboutPrizeBeforeAction = true;
    public Sprite? dialogSprite;
    public Action? onClickAction;

    private QelButton showRewardedAdButton = null!;
    private Action? buttonPrevCallback;

    public Action? RewardedAdAction { get; set; }

    public void SetupReady()
    {
        if (lureEventAllowed)
        {
            LogEvent("ev_rewarded_lure");
        }
    }

    public void ShowRewardedAdAndGetPrize()
    {
        // A spent button or an ad already on screen makes the request a silent no-op: no event, no
        // box, no action.
        if (!showRewardedAdButton.Interactable || AdsManager.Instance.IsShowingRewardedAd)
        {
            return;
        }

        if (!AdsManager.Instance.RewardedAdReady)
        {
            Fail(RewardedAdResult.NotReady);
            return;
        }

        LogEvent("ev_rewarded_show");
        SoundManager.Instance.TryPauseAmbient();
        AdsManager.Instance.ShowRewardedAd(ShowRewardedAdAndGetPrizeCallback);
    }

    public void ShowRewardedAdAndGetPrizeCallback(RewardedAdResult result)
    {
        if (result != RewardedAdResult.Completed)
        {
            Fail(result);
            return;
        }

        LogEvent("ev_rewarded_success");
        if (internalGivePrize)
        {
            // Adds only the difference, since the base prize is already in the player's hands: 50
            // with a multiplier of 5 adds 200, for 250 in all. The Max keeps a multiplier of 0
            // from taking currency away; 0 and 1 both add nothing.
            CurrencyManager.Instance.CurrencyAdd(internalPrizeCurrency, rewardedPrize * Math.Max(prizeMultiplier - 1, 0));
        }

        // The box only announces the prize ahead of the action, so without an action the flow
        // finishes immediately.
        if (showDialogAboutPrizeBeforeAction && RewardedAdAction is not null)
        {
            ShowDialog(dialogSprite, LocalizationManager.Instance.__("{YourRewardIsFiveFold}"), "{Ok}", success: true);
        }
        else
        {
            DialogCallback(success: true);
        }
    }

    protected override void OnActivated()
    {
        showRewardedAdButton = GetInParent<QelButton>() ?? throw new InvalidOperationException($"{this} has no button.");
        // A button without a handler leaves RewardedAdAction as it was, so an action given through
        // the setter survives.
        if (showRewardedAdButton.onClick is { } ownAction)
        {
            RewardedAdAction = buttonPrevCallback = ownAction;
        }

        showRewardedAdButton.onClick = OnPressed;
        showRewardedAdButton.Interactable = true;
    }

    protected override void OnDeactivated()
    {
        // With no earlier handler this is null, which leaves the button without a click action.
        showRewardedAdButton.onClick = buttonPrevCallback;
    }

    private void OnPressed()
    {
        onClickAction?.Invoke();
        ShowRewardedAdAndGetPrize();
    }

    private void Fail(RewardedAdResult result)
    {
        LogEvent(result switch
        {
            RewardedAdResult.Skipped => "ev_rewarded_skipped",
            RewardedAdResult.NotReady => "ev_rewarded_notready",
            _ => "ev_rewarded_failed",
        });
        ShowDialog(ContentManager.GetIconSprite(ErrorIcon), "{NoAdToDisplay}", "{Continue}", success: false);
    }

    /// <summary>Finishes once the box has gone, however it was dismissed: Back must not cost an earned reward.</summary>
    private void ShowDialog(Sprite? icon, string body, string buttonLabel, bool success)
    {
        var box = GuiManager.Instance.GetGenericDialog().SetIcon(icon).SetBody(body).ConfirmToClose(buttonLabel).Open();
        AdsManager.Instance.StartCoroutineWhen(() => DialogCallback(success), () => box.IsInState(GuiElement.ElemState.Closed));
    }

    private void DialogCallback(bool success)
    {
        if (success || performActionOnFailure)
        {
            RewardedAdAction?.Invoke();
        }

        // Runs after failures as well as successes, so either one uses up a single-use button
        // until OnActivated makes it interactable again.
        if (!infiniteButtonClick)
        {
            showRewardedAdButton.Interactable = false;
            GetAllInChildren<UiAnimations>().ForEach(animations => animations.StopAnimation());
        }

        SoundManager.Instance.TryResumeAmbient();
    }

    /// <summary>
    /// Placement is a flags enum, so a combined value is sent as a list of names: 2 and 8 together
    /// give "ShopPowerupReroll, GameplayRevive".
    /// </summary>
    private void LogEvent(string ev) => AnalyticsManager.LogEvent(ev, "placementAd", placement.ToString());
}
