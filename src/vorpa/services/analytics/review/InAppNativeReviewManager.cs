/*
 * Keeps the time of the last review request in the player's save and works out from it whether the
 * waiting time is over. The request methods are empty, so none of them moves that time.
 */
namespace QEL.Services.Analytics;

/// <summary>Marks the good moments for a system's own review sheet. A desktop has none, so the three requests do nothing.</summary>
public class InAppNativeReviewManager : Manager<InAppNativeReviewManager>
{
    public float inAppReviewRequestCooldownInDays = 7;

    public bool IsInAppReviewPrepared { get; set; }

    public long InAppReviewRequestLastTimestamp
    {
        get => MainManager.SaveManager.PlayerProgressSave.inAppNativeReviewRequestTimestamp;
        set
        {
            MainManager.SaveManager.PlayerProgressSave.inAppNativeReviewRequestTimestamp = value;
            // Saved at once, so the waiting time outlives the session.
            MainManager.SaveManager.SaveLocal();
        }
    }

    public long InAppReviewRequestCooldownInSeconds => (long)TimeSpan.FromDays(inAppReviewRequestCooldownInDays).TotalSeconds;

    /// <summary>
    /// The comparison is strict: with 7 days, or 604,800 seconds, a request at 1,000,000 allows the
    /// next from 1,604,801.
    /// </summary>
    public bool HasCooldownOnInAppReviewRequestPassed =>
        InAppReviewRequestLastTimestamp + InAppReviewRequestCooldownInSeconds < TimeUtils.GetCurrentUtcTimestamp();

    public void TryToPrepareInAppReview(Action? afterPrepared = null, bool force = false)
    {
    }

    public void TryToRequestInAppReview()
    {
    }

    public void TryToPrepareAndRequestImmediatelyInAppReview(bool force = false)
    {
    }
}
