/*
 * Prints benchmark figures as name=value lines and does the arithmetic on their samples.
 */
using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>What all parts of the benchmark take and print their figures with.</summary>
internal static class Figures
{
    public static void Print(string name, object value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.###}"));

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Takes the nearest rank, so the result is a real sample: the median of 21 is at Ceiling(10.5)
    /// - 1, index 10. An empty list throws.
    /// </summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
