namespace QEL.Managers;

/// <summary>Stops, slows and restarts game time, taking the physics step along so that slow motion stays smooth.</summary>
public sealed class TimeManager : Manager<TimeManager>
{
    private float cachedTimeScale = 1f;
    private float cachedFixedDeltaTime = 0.02f;
    private float cachedMaxDeltaTime = 0.1f;
    private bool timeSettingsCached;

    public override void Prepare() => CacheTimeSettings();

    public void CacheTimeSettings()
    {
        if (timeSettingsCached)
        {
            return;
        }

        timeSettingsCached = true;
        cachedTimeScale = Time.Scale;
        cachedFixedDeltaTime = Time.FixedDelta;
        cachedMaxDeltaTime = Time.MaxDelta;
    }

    /// <summary>Runs time at a share of its normal pace: 0 stops it, 1 restores it.</summary>
    public void UpdateTimeSettings(float factor)
    {
        Time.Scale = cachedTimeScale * factor;
        Time.FixedDelta = cachedFixedDeltaTime * factor;
        Time.MaxDelta = cachedMaxDeltaTime * factor;
    }
}
