/*
 * Measures the score server under many separate players and judges the delays they saw. Run starts
 * the server, divides the players among child processes started with --launch-share, and samples
 * the server's files and memory until all have ended. Each child enters at RunShare, plays its
 * part through LaunchShare and gives back its figures as a line of JSON. Report merges those lines
 * into one histogram and one table of failures, prints them and decides the outcome. Parent and
 * children keep to one timetable because the clock's epoch and the start and end times are handed
 * over as arguments.
 */
using System.Globalization;
using System.Text.Json;
using Dromoria.Workbench.Net;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Plays launch day against the real server, in a process of its own, from players in several others: as many as the
/// relay admits, each on a loopback address of its own, posting at the end of every race and reading the boards every
/// few minutes. Every request must be answered, and soon.
/// </summary>
internal static class LaunchDay
{
    private const int PlayersPerProcess = 1000;
    /// <summary>
    /// The children must start and send their uncounted warm-up within this time, or the earliest
    /// planned requests go out late and bunched together.
    /// </summary>
    private const double StartDelayMilliseconds = 5000;
    private const double AllowedP99Milliseconds = 100;
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(500);

    public static Outcome Run(Arguments arguments)
    {
        var players = arguments.Number("players", 8000, min: 1, max: 1_000_000);
        var seconds = arguments.Number("seconds", 60, min: 10, max: 600);
        // Rounds up, so that a remainder gets a process of its own: 8000 players give 8 processes,
        // 8001 give 9.
        var processes = arguments.Number("processes", (players + PlayersPerProcess - 1) / PlayersPerProcess, min: 1, max: 64);
        string[] settings = arguments.Has("connections")
            ? [$"--Server:MaxConnections={arguments.Number("connections", 0, min: 1, max: 1_000_000)}"]
            : [];
        using var data = new TempFolder();
        using var server = new ServerProcess(data.Path, settings);
        var clock = LoadClock.Now();
        var start = clock.Milliseconds + StartDelayMilliseconds;
        var end = start + (seconds * 1000);
        var commands = Enumerable.Range(0, processes).Select(share =>
        {
            // Each share ends where the next begins, so no player is missed or played twice: 10
            // players in 3 processes start at 0, 3 and 6 and count 3, 3 and 4. The largest
            // product, 1,000,000 * 64, fits an int.
            int first = players * share / processes;
            return new[]
            {
                "scoreload", "--launch-share", "--port", $"{server.Settings.HttpPort}", "--first", $"{first}",
                "--count", $"{(players * (share + 1) / processes) - first}", "--epoch", $"{clock.Epoch}",
                "--start", Text(start), "--end", Text(end),
            };
        }).ToList();

        // The baseline must be read before the children start, as the report sets the peaks and
        // the processor time against it.
        var (filesBefore, memoryBefore, busyBefore) = (server.OpenFiles, server.MemoryMb, server.ProcessorTime);
        var (mostFiles, mostMemory) = (0, 0L);
        using var done = new CancellationTokenSource();
        var sampling = Task.Run(async () =>
        {
            // Keeps the highest values seen at the samples; a peak between two of them goes
            // unnoticed.
            while (!done.IsCancellationRequested)
            {
                (mostFiles, mostMemory) = (Math.Max(mostFiles, server.OpenFiles), Math.Max(mostMemory, server.MemoryMb));
                await Task.Delay(SampleEvery);
            }
        });
        var lines = ChildProcesses.Run(commands);
        done.Cancel();
        // The sampler writes the two peaks from another thread, so they may be read only after it
        // has ended. Waiting also keeps it from asking a server already disposed of.
        sampling.Wait();
        // Processor time since the baseline, warm-up included, over the seconds of play: 90 s of
        // it in a run of 60 s gives 1.5 cores.
        var serverBusy = Math.Round((server.ProcessorTime - busyBefore).TotalSeconds / seconds, 2);
        return Report(players, seconds, lines, serverBusy, (filesBefore, mostFiles), (memoryBefore, mostMemory));
    }

    public static Outcome RunShare(Arguments arguments)
    {
        // The port must be the one that the parent's server listens on.
        var server = LocalServer.OnFreePorts with { HttpPort = arguments.Number("port", 0, min: 1, max: 65535) };
        var clock = new LoadClock(long.Parse(arguments.Text("epoch", "0"), CultureInfo.InvariantCulture));
        var share = new LaunchShare(
            server, arguments.Number("first", 0), arguments.Number("count", 1, min: 1), clock,
            double.Parse(arguments.Text("start", "0"), CultureInfo.InvariantCulture),
            double.Parse(arguments.Text("end", "0"), CultureInfo.InvariantCulture));
        return new Outcome(true, share.Run());
    }

    /// <summary>
    /// The invariant culture matches the parsing in RunShare, so the times survive whatever the
    /// machine's culture is.
    /// </summary>
    private static string Text(double milliseconds) => milliseconds.ToString("F0", CultureInfo.InvariantCulture);

    private static Outcome Report(
        int players, int seconds, string?[] lines, double serverBusy, (int Before, int Most) files, (long Before, long Most) memoryMb)
    {
        // A process that gave no line is left out here, and fails the run below through the count.
        var figures = lines.OfType<string>()
            .Select(line => JsonSerializer.Deserialize<LaunchFigures>(line, JsonSerializerOptions.Web)!).ToList();
        var delays = new DelayHistogram();
        var failures = new Dictionary<string, int>();
        foreach (var share in figures)
        {
            // The delays are merged before any percentile is taken, since the percentiles of
            // separate shares cannot be combined into that of the whole.
            delays.Add(new DelayHistogram(share.Delays));
            foreach (var (why, count) in share.Failures)
            {
                failures[why] = failures.GetValueOrDefault(why) + count;
            }
        }

        var (answered, failed) = (delays.Total, failures.Values.Sum());
        var (p50, p99, worst) = (delays.Percentile(0.5), delays.Percentile(0.99), delays.Percentile(1));
        Console.WriteLine($"{players} players for {seconds} s: {answered} of {answered + failed} requests answered 200, "
            + $"median {p50} ms, p99 {p99} ms, worst {worst} ms.");
        foreach (var (why, count) in failures)
        {
            Console.WriteLine($"  {count} failed: {why}");
        }

        Console.WriteLine($"The server kept {serverBusy} cores busy, held {files.Most} files open at most ({files.Before} "
            + $"before) and {memoryMb.Most} MB ({memoryMb.Before} MB before).");
        // Without the check on answered, a run in which nothing was sent would have no failures to
        // show.
        var passed = figures.Count == lines.Length && failed == 0 && answered > 0 && p99 < AllowedP99Milliseconds;
        return new Outcome(passed, new
        {
            players,
            seconds,
            answered,
            failed,
            failures,
            p50,
            p99,
            worst,
            serverBusy,
            openFiles = files.Most,
            openFilesBefore = files.Before,
            memoryMb = memoryMb.Most,
            memoryMbBefore = memoryMb.Before,
        });
    }
}
