/*
 * Lets a caller configure the rewarded ad component in one chained expression. The setters only
 * store values, so a new one takes effect when the ad flow next reads it.
 */
namespace QEL.Services.Ads;

public partial class QelRewardedAdComponent
{
    public QelRewardedAdComponent SetInfiniteButtonClick(bool value) => Set(out infiniteButtonClick, value);

    public QelRewardedAdComponent SetShowDialogAboutPrizeBeforeAction(bool value) => Set(out showDialogAboutPrizeBeforeAction, value);

    public QelRewardedAdComponent SetPlacement(RewardedPlacementFlags value) => Set(out placement, value);

    public QelRewardedAdComponent SetRewardedPrize(int value) => Set(out rewardedPrize, value);

    /// <summary>
    /// Rounds up, so 2.1 becomes 3. It returns nothing, so a float prize can only end a chain.
    /// </summary>
    public void SetRewardedPrize(float value) => SetRewardedPrize(Maths.CeilToInt(value));

    public QelRewardedAdComponent SetRewardedPrizeMultiplier(int value) => Set(out prizeMultiplier, value);

    public QelRewardedAdComponent SetLureEventAllowed(bool value) => Set(out lureEventAllowed, value);

    public QelRewardedAdComponent SetDialogSprite(Sprite? value) => Set(out dialogSprite, value);

    public QelRewardedAdComponent SetInternalGivePrize(bool value) => Set(out internalGivePrize, value);

    /// <summary>
    /// Activation overwrites this with the button's own click action if there is one, so a
    /// different action has to be set afterwards.
    /// </summary>
    public QelRewardedAdComponent SetRewardedAdAction(Action? value)
    {
        RewardedAdAction = value;
        return this;
    }

    private QelRewardedAdComponent Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }
}
