/*
 * Gathers request times, added under a lock, and turns them into a rate and percentiles.
 */
namespace Dromoria.Workbench.Scores;

/// <summary>How long each request of one kind took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> milliseconds = [];

    public double Seconds { get; set; }

    public int Count => milliseconds.Count;

    public double PerSecond => Math.Round(Count / Seconds);

    public void Add(double taken)
    {
        lock (milliseconds)
        {
            milliseconds.Add(taken);
        }
    }

    public double Percentile(double share)
    {
        milliseconds.Sort();
        // Takes a measured value, not a blend: ten times at 0.95 give index 8, from 8.55. No times
        // give 0.
        return Math.Round(milliseconds.ElementAtOrDefault((int)(share * (milliseconds.Count - 1))), 1);
    }
}
