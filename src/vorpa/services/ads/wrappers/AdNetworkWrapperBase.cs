/*
 * Gives wrappers shortcuts to the ads and event managers, so a subclass can report results, log
 * lines and button changes without holding a reference to either.
 */
namespace QEL.Services.Ads;

/// <summary>The ways back from a wrapper into the game.</summary>
public abstract class AdNetworkWrapperBase
{
    protected static void LogToConsole(string message) => AdsManager.Instance.LogToConsole(message);

    protected static void RewardedAdCallback(AdsManager.RewardedAdResult result) => AdsManager.Instance.RewardedAdCallback(result);

    protected static void UpdateButtonStateRewarded() => EventManager.TriggerGuiEvent(GuiEvents.RewardedButtonUpdate, "");
}
