namespace Dromoria.Workbench.Net;

/// <summary>
/// Fills a server with racing rooms and measures how long a pose takes from one racer to another. The server runs in
/// a process of its own and the racers in others, so what is measured is the server and not this workbench.
/// </summary>
public sealed class NetLoadVerb : IVerb
{
    private const int RacersPerProcess = 150;
    private const double WarmUpMilliseconds = 3000;
    private const double AllowedP99Milliseconds = 20;

    /// <summary>
    /// The most datagrams that a racer turned away may send: its greeting, the library's repeats of it while it goes
    /// unanswered (ten at most), and its answer to the refusal. One that asked again on being refused would pass it at once.
    /// </summary>
    private const int MaxRefusedDatagrams = 12;

    private static readonly TimeSpan ReportTimeout = TimeSpan.FromMinutes(1);

    public string Name => "netload";

    public string Usage => "[--rooms 100] [--seconds 10] [--processes N] [--cap N]: the room service's relay delay with six "
        + "racers a room, the racers in N processes (one for each 150 by default), the server holding N players (its own "
        + "setting by default) and turning the rest away";

    public Outcome Run(Arguments arguments)
    {
        if (arguments.Has("port"))
        {
            return RunShare(arguments);
        }

        var seconds = arguments.Number("seconds", 10, min: 1, max: 120);

        var wantedRooms = arguments.Number("rooms", 100, min: 1, max: 1000);
        var racers = wantedRooms * RacerShare.RoomSize;
        var processes = arguments.Number("processes", (racers + RacersPerProcess - 1) / RacersPerProcess, min: 1, max: 64);
        int? cap = arguments.Has("cap") ? arguments.Number("cap", 0, min: 0, max: 100_000) : null;
        using var server = new ServerProcess(cap);
        var clock = LoadClock.Now();
        var shares = Enumerable.Range(0, processes).Select(share => racers * (share + 1) / processes - racers * share / processes);
        var children = shares.Select(count => new RacerProcess(
        [
            "netload", "--port", $"{server.Settings.RoomPort}", "--app-id", server.Settings.RoomAppId,
            "--racers", $"{count}", "--epoch", $"{clock.Epoch}",
        ])).ToList();
        try
        {
            Task.WaitAll([.. children.Select(child => child.Joined)]);
            var start = clock.Milliseconds + WarmUpMilliseconds;
            var end = start + seconds * 1000;
            children.ForEach(child => child.Give(RacerShare.WindowLine(start, end)));
            var serverBusy = BusyShare(server, clock, start, end);
            var figures = children.ConvertAll(child => child.Figures(ReportTimeout));
            var refusals = Math.Max(0, racers - (cap ?? racers));
            return Report(Math.Min(wantedRooms, (cap ?? racers) / RacerShare.RoomSize), refusals, seconds, serverBusy, figures);
        }
        finally
        {
            children.ForEach(child => child.Dispose());
        }
    }

    private static Outcome RunShare(Arguments arguments)
    {
        var clock = new LoadClock(long.Parse(arguments.Text("epoch", "0")));
        var share = new RacerShare(
            arguments.Number("port", 0, min: 1, max: 65535), arguments.Text("app-id", ""),
            arguments.Number("racers", 1, min: 1, max: 10_000), clock);
        return new Outcome(true, share.Run());
    }

    /// <summary>The server's processor time in the window, over the window's length: 1 is one core kept busy.</summary>
    private static double BusyShare(ServerProcess server, LoadClock clock, double start, double end)
    {
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, start - clock.Milliseconds)));
        var before = server.ProcessorTime;
        Thread.Sleep(TimeSpan.FromMilliseconds(end - start));
        return Math.Round((server.ProcessorTime - before).TotalMilliseconds / (end - start), 2);
    }

    /// <param name="wantedRooms">How many rooms should fill.</param>
    /// <param name="refusals">How many racers should be turned away.</param>
    private static Outcome Report(int wantedRooms, int refusals, int seconds, double serverBusy, List<ShareFigures?> figures)
    {
        var reported = figures.OfType<ShareFigures>().ToList();
        var delays = new DelayHistogram();
        reported.ForEach(share => delays.Add(new DelayHistogram(share.Delays)));
        var members = reported.SelectMany(share => share.Rooms).Where(room => room.Length > 0).CountBy(room => room)
            .ToDictionary();
        var rooms = members.Values.Count(count => count == RacerShare.RoomSize);
        var poses = reported.Sum(share => share.Sent);

        // A room that the cap left short has fewer racers to reach than a full one.
        var due = reported.SelectMany(share => share.SentByRoom).Sum(room => (long)room.Value * (members[room.Key] - 1));
        var delivered = due == 0 ? 0 : Math.Round((double)delays.Total / due, 5);
        var (delayMsP50, delayMsP99) = (delays.Percentile(0.5), delays.Percentile(0.99));
        var racerBusiest = reported.Count == 0 ? 0 : reported.Max(share => share.BusyShare);
        var racerWorstLagMs = reported.Count == 0 ? 0 : reported.Max(share => share.WorstLagMs);
        var refused = reported.Sum(share => share.Refused);
        var refusedDatagrams = reported.Count == 0 ? 0 : reported.Max(share => share.RefusedDatagrams);
        Console.WriteLine($"{rooms} full rooms sent {poses / seconds} poses a second; {delivered:P3} reached the other racers.");
        Console.WriteLine($"Delay: median {delayMsP50} ms, p99 {delayMsP99} ms, worst {delays.Percentile(1)} ms.");
        Console.WriteLine($"The server kept {serverBusy} cores busy; the busiest of {figures.Count} racer processes "
            + $"{racerBusiest:P0} of one, its latest pose {racerWorstLagMs} ms.");
        Console.WriteLine($"{refused} racers were told the server is full, and none of them sent more than "
            + $"{refusedDatagrams} datagrams.");
        var passed = reported.Count == figures.Count && rooms == wantedRooms && delivered >= 1
            && delayMsP99 < AllowedP99Milliseconds && refused == refusals && refusedDatagrams <= MaxRefusedDatagrams;
        return new Outcome(passed, new
        {
            rooms,
            poses,
            delivered,
            delayMsP50,
            delayMsP99,
            serverBusy,
            racerBusiest,
            racerWorstLagMs,
            refused,
            refusedDatagrams,
        });
    }
}
