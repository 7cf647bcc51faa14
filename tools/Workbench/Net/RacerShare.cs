using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Dromoria.Workbench.Net;

/// <summary>
/// Some of the load run's racers, in a process of their own. It says <see cref="Joined"/> once all of them are in a
/// room (or the wait is over), waits for the window to be given on its input, races through it and prints its figures.
/// </summary>
internal sealed class RacerShare(int roomPort, string appId, int racers, LoadClock clock)
{
    public const string Joined = "joined";
    public const int RoomSize = 6;
    private const double PoseMilliseconds = 80;
    private const double JoinMilliseconds = 60_000;
    private const double DrainMilliseconds = 500;

    /// <summary>How long a wait on the sockets may last, which is how late a pose may go.</summary>
    private const int WaitMicroseconds = 1000;

    /// <summary>How often every racer's link is served even when nothing came, for its handshakes and keep-alives.</summary>
    private const double TickMilliseconds = 20;

    private readonly PoseTally tally = new();
    private readonly List<Socket> ready = [];
    private Dictionary<Socket, LoadRacer> bySocket = [];
    private double nextTick;

    public ShareFigures Run()
    {
        var all = Enumerable.Range(0, racers).Select(_ => new LoadRacer(roomPort, appId, RoomSize, clock, tally)).ToList();
        bySocket = all.ToDictionary(racer => racer.Socket);
        Serve(clock.Milliseconds + JoinMilliseconds, until: () => all.TrueForAll(racer => racer.IsSettled));
        Console.WriteLine(Joined);

        // The console's own ReadLineAsync reads in place, and racers left unserved that long are dropped by the server.
        var window = Task.Run(Console.In.ReadLine);
        Serve(double.PositiveInfinity, until: () => window.IsCompleted);
        var (start, end) = Window(window.Result);
        tally.Measure(start, end);
        var busyAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        var wallAtStart = clock.Milliseconds;
        all.ForEach(racer => racer.NextPoseAt = wallAtStart + Random.Shared.NextDouble() * PoseMilliseconds);
        var worstLag = Serve(end, until: () => false, racing: all.FindAll(racer => racer.Room is not null));
        Serve(end + DrainMilliseconds, until: () => false);
        var busy = (Process.GetCurrentProcess().TotalProcessorTime - busyAtStart).TotalMilliseconds;
        var busyShare = Math.Round(busy / (clock.Milliseconds - wallAtStart), 3);
        var refused = all.FindAll(racer => racer.IsRefused);
        all.ForEach(racer => racer.Dispose());
        return new ShareFigures(
            [.. all.Select(racer => racer.Room ?? "")], tally.Sent, tally.SentByRoom, tally.Delays.Counts, busyShare, Math.Round(worstLag, 1),
            refused.Count, refused.Count == 0 ? 0 : refused.Max(racer => racer.Datagrams));
    }

    /// <summary>The line that the run writes to give the window: its start and end on the shared clock.</summary>
    public static string WindowLine(double start, double end) => string.Create(CultureInfo.InvariantCulture, $"{start} {end}");

    private static (double Start, double End) Window(string? line) =>
        line?.Split(' ') is [var start, var end]
            ? (double.Parse(start, CultureInfo.InvariantCulture), double.Parse(end, CultureInfo.InvariantCulture))
            : throw new UsageException("The load run gave no window.");

    /// <summary>Serves the racers until the end or the condition, sending the poses of those racing, if any.</summary>
    /// <returns>How late the latest pose went.</returns>
    private double Serve(double end, Func<bool> until, List<LoadRacer>? racing = null)
    {
        var worstLag = 0.0;
        while (clock.Milliseconds < end && !until())
        {
            ready.Clear();
            ready.AddRange(bySocket.Keys);
            Socket.Select(ready, null, null, WaitMicroseconds);
            ready.ForEach(socket => bySocket[socket].Take());

            var now = clock.Milliseconds;
            foreach (var racer in racing ?? [])
            {
                if (now >= racer.NextPoseAt)
                {
                    worstLag = Math.Max(worstLag, now - racer.NextPoseAt);
                    racer.NextPoseAt += PoseMilliseconds;
                    racer.SendPose();
                }
            }

            if (now >= nextTick)
            {
                nextTick = now + TickMilliseconds;
                foreach (var racer in bySocket.Values)
                {
                    racer.Update();
                }
            }
        }

        return worstLag;
    }
}
