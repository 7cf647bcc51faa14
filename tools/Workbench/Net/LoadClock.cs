using System.Diagnostics;

namespace Dromoria.Workbench.Net;

/// <summary>
/// Milliseconds since a moment that the load run's processes agree on. The system's monotonic clock is one for the
/// whole machine, so a pose stamped in one process is timed truly in another.
/// </summary>
internal sealed class LoadClock(long epoch)
{
    public long Epoch => epoch;

    public double Milliseconds => Stopwatch.GetElapsedTime(epoch).TotalMilliseconds;

    public static LoadClock Now() => new(Stopwatch.GetTimestamp());
}
