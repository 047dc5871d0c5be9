namespace QEL.Services.Analytics;

/// <summary>
/// Marks an object that only makes sense with certain services. Every build has them all, so there is nothing to resolve.
/// </summary>
public class SDKRelatedObject : Component
{
    public List<string> SdkFlags = [];
    public Action? actionOnInvalidSDK;
    public Action? actionOnValidSDK;

    public void Resolve()
    {
    }

    public void Destroy() => Owner.DestroyNow();
}
