using System.Diagnostics;

namespace Gloam.Workshop;

/// <summary>Times work that can be repeated.</summary>
internal static class Timing
{
    private const int Runs = 9;

    /// <summary>Long enough for the runtime to compile the work as it would during a match.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>The median time of several runs after a warm-up.</summary>
    public static TimeSpan Median(Action work)
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < WarmUp)
            work();
        return Enumerable.Range(0, Runs).Select(_ => Once(work)).Order().ElementAt(Runs / 2);
    }

    public static double Percentile(IReadOnlyCollection<double> times, double share) =>
        times.Order().ElementAt((int)(share * (times.Count - 1)));

    public static TimeSpan Once(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
