namespace Dromoria.Workbench.Net;

/// <summary>Delays counted in tenths of a millisecond, so that millions of them cost little and cross a pipe whole.</summary>
internal sealed class DelayHistogram
{
    private const double BucketMilliseconds = 0.1;

    public DelayHistogram(Dictionary<int, int>? counts = null) => Counts = counts ?? [];

    /// <summary>How many delays fell into each bucket, by the bucket's number.</summary>
    public Dictionary<int, int> Counts { get; }

    public int Total => Counts.Values.Sum();

    public void Add(double milliseconds)
    {
        var bucket = (int)Math.Max(0, milliseconds / BucketMilliseconds);
        Counts[bucket] = Counts.GetValueOrDefault(bucket) + 1;
    }

    public void Add(DelayHistogram other)
    {
        foreach (var (bucket, count) in other.Counts)
        {
            Counts[bucket] = Counts.GetValueOrDefault(bucket) + count;
        }
    }

    /// <summary>The delay that the given share of all stays within, to the bucket's upper edge; 0 when there is none.</summary>
    public double Percentile(double share)
    {
        var wanted = Math.Ceiling(share * Total);
        var seen = 0;
        foreach (var (bucket, count) in Counts.OrderBy(pair => pair.Key))
        {
            seen += count;
            if (seen >= wanted)
            {
                return Math.Round((bucket + 1) * BucketMilliseconds, 1);
            }
        }

        return 0;
    }
}
