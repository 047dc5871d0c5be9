/*
 * Converts between dates, Unix seconds and durations, and formats a number of seconds for a timer.
 * ToTimerString joins the hour, minute and second parts, each cut from the same total by division
 * and remainder, and they all end in one padding helper. The float overloads drop the fraction and
 * hand over to the int ones.
 */
using System.Globalization;

/// <summary>Timestamps, which are whole seconds since 1970 in UTC, and the texts of countdowns.</summary>
public static class TimeUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    public static long GetCurrentTimestamp() => Device.Now.ToUnixTimeSeconds();

    /// <summary>The same as <see cref="GetCurrentTimestamp"/>: a timestamp has no zone.</summary>
    public static long GetCurrentUtcTimestamp() => GetCurrentTimestamp();

    /// <summary>A date that is not marked as UTC is taken as local.</summary>
    public static long GetTimestampFromDate(DateTime date) => new DateTimeOffset(date).ToUnixTimeSeconds();

    /// <summary>
    /// A length of time in seconds, not a moment: 5 gives 300.
    /// </summary>
    public static long GetTimestampFromMinutes(long minutes) => minutes * SecondsPerMinute;

    /// <summary>The wall time in UTC, with no zone attached.</summary>
    public static DateTime GetDateTimeFromTimestamp(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).DateTime;

    public static TimeSpan GetTimeSpanFromTimestamp(long timestamp) => TimeSpan.FromSeconds(timestamp);

    /// <summary>"hh:mm:ss". A time that has run out shows zero.</summary>
    public static string ToTimerString(int seconds, bool hideHoursIfZero = false)
    {
        // Without this clamp, -5 would carry its minus sign into the text, since the part methods
        // do not clamp.
        seconds = Math.Max(seconds, 0);
        // With hiding on, 3599 gives "59:59" and 3600 gives "01:00:00".
        var hours = hideHoursIfZero && seconds < SecondsPerHour ? "" : ToTimerHoursString(seconds, true) + ":";
        return $"{hours}{ToTimerMinutesString(seconds, true)}:{ToTimerSecondsString(seconds, true)}";
    }

    /// <summary>
    /// The cast cuts toward zero, so 0.9 already shows as zero.
    /// </summary>
    public static string ToTimerString(float seconds, bool hideHoursIfZero = false) => ToTimerString((int)seconds, hideHoursIfZero);

    public static string ToTimerHoursString(int seconds, bool atLeastTwoDigits)
    {
        // Hours do not roll over into days: 90000 seconds give 25.
        return ToStringAtLeastTwoDigitsIfNeeded(seconds / SecondsPerHour, atLeastTwoDigits);
    }

    public static string ToTimerMinutesString(int seconds, bool atLeastTwoDigits)
    {
        // The remainder drops whole hours first: 3725 leaves 125, which is 2 minutes.
        return ToStringAtLeastTwoDigitsIfNeeded(seconds % SecondsPerHour / SecondsPerMinute, atLeastTwoDigits);
    }

    public static string ToTimerSecondsString(int seconds, bool atLeastTwoDigits)
    {
        return ToStringAtLeastTwoDigitsIfNeeded(seconds % SecondsPerMinute, atLeastTwoDigits);
    }

    public static string ToTimerHoursString(float seconds, bool atLeastTwoDigits) => ToTimerHoursString((int)seconds, atLeastTwoDigits);

    public static string ToTimerMinutesString(float seconds, bool atLeastTwoDigits) => ToTimerMinutesString((int)seconds, atLeastTwoDigits);

    public static string ToTimerSecondsString(float seconds, bool atLeastTwoDigits) => ToTimerSecondsString((int)seconds, atLeastTwoDigits);

    public static string ToStringAtLeastTwoDigitsIfNeeded(int n, bool atLeastTwoDigits)
    {
        return atLeastTwoDigits ? ToStringAtLeastTwoDigits(n) : n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Pads but never cuts: 7 becomes "07" and 123 stays "123".
    /// </summary>
    public static string ToStringAtLeastTwoDigits(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
