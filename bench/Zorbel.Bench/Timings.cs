using System.Diagnostics;

namespace Zorbel.Bench;

/// <summary>How long each run of something took, in milliseconds. Figures use the median, which other programs disturb least.</summary>
internal sealed class Timings
{
    private readonly List<double> runs = [];

    public int Count => runs.Count;

    public double Mean => runs.Average();

    public double Median => Percentile(50);

    public double Percentile(int percent) => runs.Order().ElementAt((runs.Count - 1) * percent / 100);

    /// <summary>Ends a run that began at a <see cref="Stopwatch"/> timestamp.</summary>
    public void AddSince(long start) => runs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
}
