/*
 * Clocks each run of an action by itself but reads the allocation counter only around the whole
 * loop, so the times are percentiles while Bytes is a mean, which takes in what other threads
 * allocate meanwhile.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tinsel.Workbench;

/// <summary>How long some repeated work took, and what it allocated each time.</summary>
sealed record Timing(double MedianMs, double P99Ms, long Bytes)
{
    public static Timing Of(Action work, int times)
    {
        var durations = new double[times];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < times; i++)
            durations[i] = Milliseconds(work);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        return new Timing(Percentile(durations, 50), Percentile(durations, 99), allocated / times);
    }

    /// <summary>
    /// Sorts and takes index count * percent / 100: 99 of 200 durations is index 198. The clamp
    /// keeps 100 on the last one; an empty list gives index -1, hence 0.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> durations, int percent) =>
        Math.Round(
            durations.Order().ElementAtOrDefault(Math.Min(durations.Count * percent / 100, durations.Count - 1)),
            2
        );

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Prints figures as one JSON object on one line.</summary>
    public static void Report(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
