/*
 * Times an action with the system's high-resolution clock, and keeps the results in ascending
 * order so that percentiles can be read by index.
 */
using System.Diagnostics;

namespace AntColony.Dev.Bench;

/// <summary>Repeated timings of one thing, in milliseconds.</summary>
public sealed class Samples
{
    private readonly double[] sorted;

    public Samples(IEnumerable<double> milliseconds) => sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);

    public static Samples Of(int count, Action action) => new(Enumerable.Range(0, count).Select(_ => Once(action)));

    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The index is rounded down, without interpolation: of 90 samples the 95th percentile is at
    /// index 84, and the median at 44. An empty set throws.
    /// </summary>
    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];

    public override string ToString() => $"median {Median,6:0.00} ms, 95% {Percentile(95),6:0.00} ms";
}
