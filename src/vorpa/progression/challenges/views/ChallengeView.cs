/*
 * Fills a panel from a challenge's view model in one pass, finding the elements by the names held
 * here. The challenge's state decides between the claim button and the close button. Nothing is
 * kept between calls, so the panel has to be filled again after the state changes.
 */
namespace Vorpa;

/// <summary>Writes a challenge's title, prize and buttons into a panel. Only the title is required of the panel.</summary>
public static class ChallengeView
{
    public const string Header = "ChallengeHeader";
    public const string RewardName = "ChallengeRewardContent";
    public const string RewardBox = "ChallengeRewardBox";
    public const string Close = "Close";
    public const string ClaimReward = "ClaimReward";

    private const float CloseMargins = 200f;
    private const float CloseDefaultWidth = 650f;

    public static void PopulateSlot(ChallengeViewModel viewModel, string closeButtonTextKey)
    {
        var challenge = viewModel.model;
        var view = viewModel.view;
        view.Part<TextApplier>(Header).SetLocalizedText(challenge.name);

        // A panel with the prize's name is taken to have its box image too, which is used without
        // a null check.
        if (view.GetElemByName<TextApplier>(RewardName) is { } rewardName)
        {
            rewardName.SetLocalizedText(challenge.lootboxPrize.name);
            view.Part<Image>(RewardBox).Sprite = challenge.lootboxPrize.icon;
        }

        // A prize that is waiting leaves no way out but to take it.
        var isClaimable = challenge.State == ChallengeState.Completed;
        view.GetElemByName<QelButton>(ClaimReward)?.Owner.SetActive(isClaimable);
        if (view.GetElemByName<QelButton>(Close) is not { } close)
        {
            return;
        }

        var hasLabel = !string.IsNullOrEmpty(closeButtonTextKey);
        // With a key given, an active challenge shows this button and a completed one hides it.
        close.Owner.SetActive(hasLabel && !isClaimable);
        if (hasLabel)
        {
            var label = view.Part<TextApplier>(Close);
            // The text goes in first, because the button is sized from its label.
            label.SetLocalizedText(closeButtonTextKey);
            close.SetWidthDynamically(label, CloseMargins, CloseDefaultWidth);
        }
    }
}
