using System.Diagnostics;
using System.Net;
using Dromoria.Core;
using Dromoria.Wire;

namespace Dromoria.Workbench.Scores;

/// <summary>Signed posts and board reads, as the game sends them, from many players at once.</summary>
internal sealed class ScoreTraffic(ServerSettings server, int players) : IDisposable
{
    public const string PostPath = "/api/save-score";
    public const string DayPostPath = "/api/save-day-score?game_id=9";
    public const string BoardPath = "/api/get-high-score";
    public const string DayBoardPath = "/api/get-high-day-score?game_id=9";
    public const string WeekBoardPath = "/api/get-high-score-by-time?game_id=9&type=week";
    public const string MonthBoardPath = "/api/get-high-score-by-time?game_id=9&type=month";

    /// <summary>As many as the rankings screen asks for.</summary>
    private const string BoardRows = "25";

    /// <summary>The most requests that <see cref="Run"/> keeps going at once.</summary>
    public const int MaxWorkers = 128;

    private readonly LoopbackClients clients = new(MaxWorkers);

    /// <summary>Every request has a stamp of its own, as a game's do, since the server refuses one seen before.</summary>
    private long lastStamp = DateTime.UtcNow.Ticks;

    /// <summary>The best score answered for each player, which must all be on disk.</summary>
    public Dictionary<int, int> Answered { get; } = [];

    /// <summary>Runs <paramref name="readers"/> and <paramref name="posters"/> at once for a while; gives their timings.</summary>
    public (Timings Reads, Timings Posts) Run(int readers, int posters, TimeSpan length)
    {
        var reads = new Timings();
        var posts = new Timings();
        var end = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(readers + posters, MaxWorkers);
        var workers = Enumerable.Range(0, readers).Select(worker => Task.Run(() => Loop(worker, reads, Read)))
            .Concat(Enumerable.Range(readers, posters).Select(worker => Task.Run(() => Loop(worker, posts, Post))));
        Task.WaitAll([.. workers]);
        reads.Seconds = posts.Seconds = length.TotalSeconds;
        return (reads, posts);

        async Task Loop(int worker, Timings timings, Func<HttpClient, Random, Task> request)
        {
            var (client, random) = (clients.For(worker), new Random(worker));
            while (Stopwatch.GetTimestamp() < end)
            {
                var start = Stopwatch.GetTimestamp();
                await request(client, random);
                timings.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }

    /// <summary>Posts one score on every board, as the first player.</summary>
    public void PostEverywhere(int score)
    {
        Send(clients.For(0), PostPath, 0, ("score", $"{score}")).GetAwaiter().GetResult();
        Send(clients.For(0), DayPostPath, 0, ("score", $"{score}")).GetAwaiter().GetResult();
    }

    public void Dispose() => clients.Dispose();

    private async Task Read(HttpClient client, Random random)
    {
        var text = await Send(client, BoardPath, random.Next(players), ("number_highscore", BoardRows));
        if (UserScoreCollections.Parse(text) is not { user_score.user: not null, top_list.Count: > 0 })
        {
            throw new InvalidOperationException($"The board came without the player: {text}");
        }
    }

    private async Task Post(HttpClient client, Random random)
    {
        var (player, score) = (random.Next(players), random.Next(StoreFiller.TopScore * 2));
        await Send(client, PostPath, player, ("score", $"{score}"));
        lock (Answered)
        {
            Answered[player] = Math.Max(Answered.GetValueOrDefault(player), score);
        }
    }

    private async Task<string> Send(HttpClient client, string path, int player, params (string Name, string Value)[] fields)
    {
        var form = SignedForm.For(server, path, player, Interlocked.Increment(ref lastStamp), fields);
        using var reply = await client.PostAsync(server.HttpRoot + path, form);
        var text = await reply.Content.ReadAsStringAsync();
        return reply.StatusCode == HttpStatusCode.OK ? text : throw new InvalidOperationException($"{path}: {reply.StatusCode} {text}");
    }
}
