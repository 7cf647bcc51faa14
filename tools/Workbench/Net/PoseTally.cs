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

    /// <summary>The poses sent from each room, which reach as many racers as the room holds besides the sender.</summary>
    public Dictionary<string, int> SentByRoom { get; } = [];

    public DelayHistogram Delays { get; } = new();

    public void Measure(double from, double until) => (start, end) = (from, until);

    public void OnSent(double at, string room)
    {
        if (IsMeasured(at))
        {
            Sent++;
            SentByRoom[room] = SentByRoom.GetValueOrDefault(room) + 1;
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
