namespace QEL.Services.Analytics;

/// <summary>Passes the game's events on to one analytics service, which it starts when it is made.</summary>
public abstract class AnalyticsSdkWrapperBase
{
    protected AnalyticsSdkWrapperBase() => InitSDK();

    public virtual void OnAppPause(bool pause)
    {
    }

    public virtual void InitSDK()
    {
    }

    public virtual void LeaveBreadcrumb(string name)
    {
    }

    public virtual void LogEvent(string ev, Dictionary<string, string>? parameters)
    {
    }
}
