namespace Dromoria.Workbench.Net;

/// <summary>
/// The poses of one process's racers that were sent within the measured window, and the delays of those that arrived.
/// A pose counts by the time it was sent, so that processes whose windows open a little apart still add up exactly.
/// </summary>
internal sealed class PoseTally
{
    private double start = double.PositiveInfinity;
    private double end = double.PositiveInfinity;

    public int Sent { get; private set; }

    public DelayHistogram Delays { get; } = new();

    public void Measure(double from, double until) => (start, end) = (from, until);

    public void OnSent(double at)
    {
        if (IsMeasured(at))
        {
            Sent++;
        }
    }

    public void OnArrived(double sentAt, double now)
    {
        if (IsMeasured(sentAt))
        {
            Delays.Add(now - sentAt);
        }
    }

    private bool IsMeasured(double at) => at >= start && at < end;
}
