/*
 * Measures how fast the score server reads and posts on a full store, and hands over to LaunchDay
 * or Flood when their options are given. The plain run fills a database, starts a server on it and
 * drives it with one ScoreTraffic, whose timings Measure turns into printed rows and figures. That
 * traffic also remembers the best score answered for each player, which Lost then looks up in the
 * database itself. The verdict uses only some of the rows, along with the count of lost scores.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Fills a score database to a size, starts the real server on it in a process of its own, and measures board reads
/// and score posts from here: each alone at 16 and 64 at once, then both together.
/// </summary>
public sealed class ScoreLoadVerb : IVerb
{
    /// <summary>
    /// The four limits apply to different rows: the reads at 16 at once, the posts at 64 at once,
    /// and the posts of the run with 16 readers and 64 posters.
    /// </summary>
    private const double AllowedReadP99Milliseconds = 20;
    private const double LeastReadsPerSecond = 1000;
    private const double LeastPostsPerSecond = 3000;
    private const double LeastMixedPostsPerSecond = 1000;

    public string Name => "scoreload";

    public string Usage =>
        "[--players 1000000] [--seconds 10] [--seed 1]: score server's read and post rates and delays on a full store; "
        + "--launch [--players 8000] [--seconds 60] [--processes N] [--connections N]: launch day, each player on an address of "
        + "its own posting twice at once every 90 s race and reading four boards at once every 3 minutes, against a server "
        + "holding N connections (its own setting by default); --flood [--idle 1000] [--reconnecting 1200] [--connections N]: "
        + "a new player's request beside that many idle connections, then beside that many connecting again as fast as closed";

    public Outcome Run(Arguments arguments)
    {
        // The share options are meant for the child processes that LaunchDay and Flood start,
        // which come back in through this same verb.
        if (arguments.Has("launch") || arguments.Has("launch-share"))
        {
            return arguments.Has("launch") ? LaunchDay.Run(arguments) : LaunchDay.RunShare(arguments);
        }

        if (arguments.Has("flood") || arguments.Has("flood-share"))
        {
            return arguments.Has("flood") ? Flood.Run(arguments) : Flood.RunShare(arguments);
        }

        var players = arguments.Number("players", 1_000_000, min: 1000, max: 10_000_000);
        var length = TimeSpan.FromSeconds(arguments.Number("seconds", 10, min: 1, max: 600));
        using var data = new TempFolder();
        // Must be finished before the measured server starts, since the filler writes to the
        // database file directly.
        var fillSeconds = Fill(data.Path, players, arguments.Number("seed", 1));

        // Disposal runs in reverse order: first the clients, then the server, then the folder that
        // holds its database.
        using var server = new ServerProcess(data.Path);
        Console.WriteLine($"{players} players filled in {fillSeconds:F0} s; the server started on them in {server.StartSeconds:F1} s.");
        using var traffic = new ScoreTraffic(server.Settings, players);
        // Two seconds of mixed load whose timings are dropped, so that the first row does not
        // carry the costs of starting up.
        traffic.Run(16, 16, TimeSpan.FromSeconds(2));
        // Leaves only the scores of the measured runs to be looked up at the end.
        traffic.Answered.Clear();

        Console.WriteLine($"{"",-34}{"per second",12}{"p50 ms",10}{"p99 ms",10}{"server CPU ms a request",26}");
        var read1 = Measure(1, 0).Reads;
        var read16 = Measure(16, 0).Reads;
        var read64 = Measure(64, 0).Reads;
        var post16 = Measure(0, 16).Posts;
        var post64 = Measure(0, 64).Posts;
        var (mixedReads, mixedPosts) = Measure(16, 16);
        var (mixedReadsBusy, mixedPostsBusy) = Measure(16, 64);
        var memoryMb = server.MemoryMb;

        (Figures Reads, Figures Posts) Measure(int readers, int posters)
        {
            // Read right around the run, so that the difference belongs to this row's requests.
            var before = server.ProcessorTime;
            // A failed request throws out of Run and ends the whole verb, so the timings hold
            // answered requests alone.
            var (reads, posts) = traffic.Run(readers, posters, length);
            // In a mixed run the processor time cannot be told apart by kind, so both rows show
            // the same mean: 2000 ms over 1000 reads and 3000 posts gives 0.50. The floor of 1
            // covers a run that completed nothing.
            var cpuMs = (server.ProcessorTime - before).TotalMilliseconds / Math.Max(reads.Count + posts.Count, 1);
            // The kind that was not sent gets an empty label, which is not printed because Show
            // returns early when there are no timings.
            var (readsAre, postsAre) = (readers, posters) switch
            {
                (1, 0) => ("reads, one at a time", ""),
                (_, 0) => ($"reads, {readers} at once", ""),
                (0, _) => ("", $"posts, {posters} at once"),
                _ => ($"reads, {readers} while {posters} post", $"posts, {posters} while {readers} read"),
            };
            return (Show(readsAre, reads, cpuMs), Show(postsAre, posts, cpuMs));
        }

        var lost = Lost(Path.Combine(data.Path, "scores.db"), traffic.Answered);
        Console.WriteLine($"The server held {memoryMb} MB. Killed, it had lost {lost} of the {traffic.Answered.Count} best scores answered.");
        var passed = read16.P99 <= AllowedReadP99Milliseconds && read16.PerSecond >= LeastReadsPerSecond
            && post64.PerSecond >= LeastPostsPerSecond && mixedPostsBusy.PerSecond >= LeastMixedPostsPerSecond && lost == 0;
        return new Outcome(passed, new { players, read1, read16, read64, post16, post64, mixedReads, mixedPosts, mixedReadsBusy, mixedPostsBusy, memoryMb, lost });
    }

    private static double Fill(string dataDirectory, int players, int seed)
    {
        var started = Stopwatch.StartNew();
        // A first server, on a folder still empty, takes one score on each posting path, so that
        // the database is made by the server itself. Both are disposed of before the filler opens
        // the file.
        using (var first = new ServerProcess(dataDirectory))
        using (var traffic = new ScoreTraffic(first.Settings, 1))
        {
            traffic.PostEverywhere(1);
        }

        StoreFiller.Fill(Path.Combine(dataDirectory, "scores.db"), players, seed);
        return started.Elapsed.TotalSeconds;
    }

    /// <summary>Prints a line of the table, for requests of the kind that were sent.</summary>
    private static Figures Show(string what, Timings timings, double cpuMs)
    {
        // No requests means no row, and zeros that the verdict does not look at, rather than
        // percentiles of nothing.
        if (timings.Count == 0)
        {
            return new Figures(0, 0, 0);
        }

        var figures = new Figures(timings.PerSecond, timings.Percentile(0.5), timings.Percentile(0.99));
        Console.WriteLine($"{what,-34}{figures.PerSecond,12}{figures.P50,10}{figures.P99,10}{cpuMs,26:F2}");
        return figures;
    }

    /// <summary>How many players' answered best scores are not in the database.</summary>
    private static int Lost(string databasePath, Dictionary<int, int> answered)
    {
        // A pooled connection would keep the file open after this method, and the temporary folder
        // could then not be deleted on every platform.
        using var database = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT score FROM scores WHERE game = $game AND board = 3 AND user = $user";
        // One command serves all players; only this value changes from one lookup to the next.
        var user = query.Parameters.Add(new SqliteParameter { ParameterName = "$user" });
        query.Parameters.AddWithValue("$game", StoreFiller.Game);
        return answered.Count(pair =>
        {
            user.Value = StoreFiller.UserOf(pair.Key);
            // A missing row gives null, which is no long, and so counts as lost. A higher stored
            // score is no loss, since the filler or the warm-up may have put it there: for an
            // answered 500, a stored 700 passes and 499 does not.
            return query.ExecuteScalar() is not long score || score < pair.Value;
        });
    }

    private sealed record Figures(double PerSecond, double P50, double P99);
}
