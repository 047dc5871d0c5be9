namespace QEL.Utils;

/// <summary>Lets a thing happen only a set number of times within a sliding window of real time.</summary>
public class CooldownHandler(int timestampsMaxNum = 1)
{
    private readonly List<TimestampRecord> timestamps = [];

    /// <summary>Whether the thing may happen now. If so, it takes up a place for the given time.</summary>
    public bool TryToAddNewTimestamp(float timestampDurationInSecs = 1)
    {
        UpdateTimestamps();
        if (timestamps.Count >= timestampsMaxNum)
        {
            return false;
        }

        timestamps.Add(new TimestampRecord(Time.RealNow, timestampDurationInSecs));
        return true;
    }

    /// <summary>For callers that learn how long the thing lasts only once they were allowed to start it.</summary>
    public void ChangeNewestTimestampDuration(float newestTimestampDuration)
    {
        timestamps[^1] = timestamps[^1] with { timestampDurationInSecs = newestTimestampDuration };
    }

    public void UpdateTimestamps() => timestamps.RemoveAll(static timestamp => timestamp.IsExpired);

    public override string ToString()
    {
        return string.Concat(
            timestamps.Select(stamp => $"\ttimestamp: {stamp.timestampValue}, duration in seconds: {stamp.timestampDurationInSecs}\n"));
    }

    private readonly record struct TimestampRecord(float timestampValue, float timestampDurationInSecs)
    {
        public bool IsExpired => Time.RealNow > timestampValue + timestampDurationInSecs;
    }
}
