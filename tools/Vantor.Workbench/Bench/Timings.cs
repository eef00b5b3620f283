/*
 * Collects the spans from Start to Stop and picks percentiles from them.
 */
using System.Diagnostics;

namespace Vantor.Workbench;

/// <summary>A series of measured spans, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> spans = [];
    long started = Stopwatch.GetTimestamp();

    public int Count => spans.Count;

    public void Start() => started = Stopwatch.GetTimestamp();

    public void Stop() => spans.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);

    /// <summary>
    /// The index rounds down: four spans at 50 give index 1. Without spans it throws.
    /// </summary>
    public double Percentile(int percent) => spans.Order().ElementAt((spans.Count - 1) * percent / 100);
}
