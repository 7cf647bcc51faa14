/*
 * Measures whether the score server still answers a newcomer while other addresses crowd it. Run
 * starts a server on a temporary folder, warms it, and calls Beside once for idle connections and
 * once for reconnecting ones. Beside starts a child process with --flood-share, which lands in
 * RunShare, and probes the server while the child keeps its connections. The two talk over the
 * child's standard streams: it says when it is holding, and a line on its input ends it. One stamp
 * counter passes by reference through every probe.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Beside connections that only take room, from a process of their own, a good request from another address must be
/// answered, within a second, every time: first beside many that each hold an idle connection, then beside many that
/// connect again as fast as they are closed.
/// </summary>
internal static class Flood
{
    private const double AllowedMilliseconds = 1000;

    /// <summary>Within the server's wait for a request's headers, so that the idle connections are all still held.</summary>
    private static readonly TimeSpan IdleProbing = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan ReconnectingProbing = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ProbeEvery = TimeSpan.FromMilliseconds(200);
    /// <summary>
    /// Outside the 127.20 range that FloodShare binds to, so the server sees the probe come from an
    /// address with no other connections.
    /// </summary>
    private static readonly IPAddress Prober = IPAddress.Parse("127.9.0.2");

    public static Outcome Run(Arguments arguments)
    {
        // The cap keeps FloodShare.AddressOf within its third byte: index 59,999 gives 59,999 /
        // 250 = 239, while from 64,000 on the quotient would no longer fit.
        var idle = arguments.Number("idle", 1000, min: 1, max: 60_000);
        var reconnecting = arguments.Number("reconnecting", 1200, min: 1, max: 60_000);
        string[] settings = arguments.Has("connections")
            ? [$"--Server:MaxConnections={arguments.Number("connections", 0, min: 1, max: 1_000_000)}"]
            : [];
        using var data = new TempFolder();
        using var server = new ServerProcess(data.Path, settings);
        var stamp = DateTime.UtcNow.Ticks;
        // Ten probes with their times dropped, so that the costs of the server's first requests
        // fall neither into the baseline below nor into the judged times.
        for (var i = 0; i < 10; i++)
        {
            Probe(server, ref stamp);
        }

        var (filesBefore, memoryBefore) = (server.OpenFiles, server.MemoryMb);
        var (idleProbes, idleFiles, idleMemory) = Beside(server, idle, isReconnecting: false, IdleProbing, ref stamp);
        var (reconnectingProbes, _, _) = Beside(server, reconnecting, isReconnecting: true, ReconnectingProbing, ref stamp);
        // With 40 MB and 1000 files more than before, this gives 40 * 1024 / 1000 = 41 KB. The
        // floor of 1 prevents a division by zero when no more files are open.
        var memoryKbPerConnection = Math.Round((idleMemory - memoryBefore) * 1024.0 / Math.Max(1, idleFiles - filesBefore), 1);
        Console.WriteLine($"Holding {idleFiles - filesBefore} more files, the server took {idleMemory - memoryBefore} MB more: "
            + $"{memoryKbPerConnection} KB a connection.");
        var passed = idleProbes.Good == idleProbes.Sent && reconnectingProbes.Good == reconnectingProbes.Sent;
        return new Outcome(passed, new { idle, idleProbes, reconnecting, reconnectingProbes, memoryKbPerConnection });
    }

    /// <summary>
    /// The child's side. It reports success whatever its counts are, since the verdict rests on the
    /// parent's probes.
    /// </summary>
    public static Outcome RunShare(Arguments arguments) => new(true, new FloodShare(
        arguments.Number("port", 0, min: 1, max: 65535), arguments.Number("addresses", 1, min: 1), arguments.Has("reconnect")).Run());

    private static (Probes Probes, int Files, long MemoryMb) Beside(
        ServerProcess server, int addresses, bool isReconnecting, TimeSpan probing, ref long stamp)
    {
        var start = ChildProcesses.Start(
        [
            "scoreload", "--flood-share", "--port", $"{server.Settings.HttpPort}", "--addresses", $"{addresses}",
            .. isReconnecting ? new[] { "--reconnect" } : [],
        ]);
        // Needed for the line that later tells the child to stop.
        start.RedirectStandardInput = true;
        using var flood = Process.Start(start)!;
        try
        {
            // Blocks until the child has tried each address once, since probing earlier would meet
            // only part of the flood. The end of its output ends the wait too.
            while (flood.StandardOutput.ReadLine() is { } line && line != FloodShare.Holding)
            {
            }

            // Taken before the first probe, so that the growth over the baseline comes from the
            // flood.
            var (files, memory) = (server.OpenFiles, server.MemoryMb);
            var times = new List<double>();
            // The pause follows each probe, so slow answers mean fewer probes: 3 s allows about 15
            // at most. The first always runs, so times.Max() below has a value.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < probing; Thread.Sleep(ProbeEvery))
            {
                times.Add(Probe(server, ref stamp));
            }

            // Must come before ReadToEnd, which returns only once the child has closed its output.
            flood.StandardInput.WriteLine();
            var said = flood.StandardOutput.ReadToEnd().Trim();
            // A failed probe took infinite time, so it counts as sent but not as good.
            var probes = new Probes(times.Count, times.Count(taken => taken < AllowedMilliseconds), Math.Round(times.Max(), 1));
            Console.WriteLine($"Beside {addresses} {(isReconnecting ? "connecting again as fast as they are closed" : "holding an idle "
                + "connection each")}: {probes.Good} of {probes.Sent} requests answered within 1 s, the slowest in {probes.SlowestMs} ms; "
                + $"the flood {said}.");
            return (probes, files, memory);
        }
        finally
        {
            // After an exception above, the child would otherwise hold its connections until its
            // own limit of two minutes.
            if (!flood.HasExited)
            {
                flood.Kill();
            }
        }
    }

    /// <summary>A board read on a new connection, as a new player's game makes it; its time in ms, or infinity when it failed.</summary>
    private static double Probe(ServerProcess server, ref long stamp)
    {
        using var web = new HttpClient(new SocketsHttpHandler { ConnectCallback = LoopbackClients.ConnectFrom(Prober) })
        {
            // Well over the allowed second, so that a late answer still gets its real time: one
            // after 4 s shows as about 4000 ms, not as a failure.
            Timeout = TimeSpan.FromSeconds(10),
        };
        // The stamp is raised before use, so no two probes share one, as the server refuses a
        // stamp it has seen.
        var form = SignedForm.For(server.Settings, ScoreTraffic.BoardPath, 1, ++stamp, ("number_highscore", "25"));
        var clock = Stopwatch.StartNew();
        try
        {
            using var reply = web.PostAsync(server.Settings.HttpRoot + ScoreTraffic.BoardPath, form).GetAwaiter().GetResult();
            reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            return reply.StatusCode == HttpStatusCode.OK ? clock.Elapsed.TotalMilliseconds : double.PositiveInfinity;
        }
        catch (Exception problem) when (problem is HttpRequestException or TaskCanceledException)
        {
            return double.PositiveInfinity;
        }
    }

    private sealed record Probes(int Sent, int Good, double SlowestMs);
}
