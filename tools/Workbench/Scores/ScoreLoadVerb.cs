using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Fills a score database to a size, starts the real server on it in a process of its own, and measures board reads
/// and score posts from here: each alone at 16 and 64 at once, then both together.
/// </summary>
public sealed class ScoreLoadVerb : IVerb
{
    private const double AllowedReadP99Milliseconds = 20;
    private const double LeastReadsPerSecond = 1000;
    private const double LeastPostsPerSecond = 3000;
    private const double LeastMixedPostsPerSecond = 1000;

    public string Name => "scoreload";

    public string Usage =>
        "[--players 1000000] [--seconds 10] [--seed 1]: score server's read and post rates and delays on a full store";

    public Outcome Run(Arguments arguments)
    {
        var players = arguments.Number("players", 1_000_000, min: 1000, max: 10_000_000);
        var length = TimeSpan.FromSeconds(arguments.Number("seconds", 10, min: 1, max: 600));
        using var data = new TempFolder();
        var fillSeconds = Fill(data.Path, players, arguments.Number("seed", 1));

        using var server = new ServerProcess(data.Path);
        Console.WriteLine($"{players} players filled in {fillSeconds:F0} s; the server started on them in {server.StartSeconds:F1} s.");
        using var traffic = new ScoreTraffic(server.Settings, players);
        traffic.Run(16, 16, TimeSpan.FromSeconds(2));
        traffic.Answered.Clear();

        Console.WriteLine($"{"",-34}{"per second",12}{"p50 ms",10}{"p99 ms",10}");
        var read1 = Show("reads, one at a time", traffic.Run(1, 0, length).Reads);
        var read16 = Show("reads, 16 at once", traffic.Run(16, 0, length).Reads);
        var read64 = Show("reads, 64 at once", traffic.Run(64, 0, length).Reads);
        var post16 = Show("posts, 16 at once", traffic.Run(0, 16, length).Posts);
        var post64 = Show("posts, 64 at once", traffic.Run(0, 64, length).Posts);
        var (reads, posts) = traffic.Run(16, 16, length);
        var mixedReads = Show("reads, 16 while 16 post", reads);
        var mixedPosts = Show("posts, 16 while 16 read", posts);
        (reads, posts) = traffic.Run(16, 64, length);
        var mixedReadsBusy = Show("reads, 16 while 64 post", reads);
        var mixedPostsBusy = Show("posts, 64 while 16 read", posts);
        var memoryMb = server.MemoryMb;
        server.Dispose();

        var lost = Lost(Path.Combine(data.Path, "scores.db"), traffic.Answered);
        Console.WriteLine($"The server held {memoryMb} MB. Killed, it had lost {lost} of the {traffic.Answered.Count} best scores answered.");
        var passed = read16.P99 <= AllowedReadP99Milliseconds && read16.PerSecond >= LeastReadsPerSecond
            && post64.PerSecond >= LeastPostsPerSecond && mixedPostsBusy.PerSecond >= LeastMixedPostsPerSecond && lost == 0;
        return new Outcome(passed, new { players, read1, read16, read64, post16, post64, mixedReads, mixedPosts, mixedReadsBusy, mixedPostsBusy, memoryMb, lost });
    }

    private static double Fill(string dataDirectory, int players, int seed)
    {
        var started = Stopwatch.StartNew();
        using (var first = new ServerProcess(dataDirectory))
        using (var traffic = new ScoreTraffic(first.Settings, 1))
        {
            traffic.PostEverywhere(1);
        }

        StoreFiller.Fill(Path.Combine(dataDirectory, "scores.db"), players, seed);
        return started.Elapsed.TotalSeconds;
    }

    private static Figures Show(string what, Timings timings)
    {
        var figures = new Figures(timings.PerSecond, timings.Percentile(0.5), timings.Percentile(0.99));
        Console.WriteLine($"{what,-34}{figures.PerSecond,12}{figures.P50,10}{figures.P99,10}");
        return figures;
    }

    /// <summary>How many players' answered best scores are not in the database.</summary>
    private static int Lost(string databasePath, Dictionary<int, int> answered)
    {
        using var database = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT score FROM scores WHERE game = $game AND board = 3 AND user = $user";
        var user = query.Parameters.Add(new SqliteParameter { ParameterName = "$user" });
        query.Parameters.AddWithValue("$game", StoreFiller.Game);
        return answered.Count(pair =>
        {
            user.Value = StoreFiller.UserOf(pair.Key);
            return query.ExecuteScalar() is not long score || score < pair.Value;
        });
    }

    private sealed record Figures(double PerSecond, double P50, double P99);
}
