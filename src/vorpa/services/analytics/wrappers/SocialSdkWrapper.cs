/*
 * Starts the social service, or only reports the launch if it already runs. The visibility
 * callback stops and restores game time.
 */
namespace QEL.Services.Analytics;

/// <summary>The social network: told of each launch, and able to stop time while it covers the game.</summary>
public class SocialSdkWrapper : AnalyticsSdkWrapperBase
{
    private float? timeScaleBeforeHiding;

    public override void InitSDK()
    {
        if (SocialService.Current.IsInitialized)
        {
            SocialService.Current.ActivateApp();
        }
        else
        {
            SocialService.Current.Initialize(OnInitialized, OnVisibilityChanged);
        }
    }

    private static void OnInitialized()
    {
        if (SocialService.Current.IsInitialized)
        {
            SocialService.Current.ActivateApp();
        }
        else
        {
            Log.Error("The social service failed to initialise.");
        }
    }

    private void OnVisibilityChanged(bool isGameShown)
    {
        if (isGameShown)
        {
            // Being shown without having been hidden leaves the scale as it is.
            Time.Scale = timeScaleBeforeHiding ?? Time.Scale;
            timeScaleBeforeHiding = null;
        }
        else
        {
            // Only the first of several hide calls stores the scale. Hidden twice at 0.5, it keeps
            // 0.5 and not the 0 set below.
            timeScaleBeforeHiding ??= Time.Scale;
            Time.Scale = 0;
        }
    }
}
