using System.Net;
using Dromoria.Wire;
using Dromoria.Workbench.Net;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Some of launch day's players, in a process of their own. Each has a loopback address and a web client of its own, made
/// as the game makes it, which keeps its connections open after each request and opens one for each request at once.
/// At the end of every race it posts to its two boards at once, and every few minutes it reads the four boards at once.
/// </summary>
internal sealed class LaunchShare(ServerSettings server, int first, int count, LoadClock clock, double start, double end)
{
    public const double RaceMilliseconds = 90_000;
    public const double ReadMilliseconds = 180_000;

    /// <summary>Beside every player's, for the requests that are not counted.</summary>
    private static readonly IPAddress WarmUpAddress = IPAddress.Parse("127.9.0.1");

    /// <summary>As long as the game waits for a reply.</summary>
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private static readonly string[] Boards =
        [ScoreTraffic.DayBoardPath, ScoreTraffic.WeekBoardPath, ScoreTraffic.MonthBoardPath, ScoreTraffic.BoardPath];

    private readonly DelayHistogram delays = new();
    private readonly Dictionary<string, int> failures = [];

    /// <summary>Kept apart from every other process's, since the server refuses a stamp it has seen.</summary>
    private long lastStamp = DateTime.UtcNow.Ticks + (long)first * 10_000_000_000;

    /// <summary>The loopback address of a player: 127.10.0.1 on, skipping the ends of each run of 256.</summary>
    public static IPAddress AddressOf(int player) =>
        new([127, (byte)(10 + (player / 62_500)), (byte)(player / 250 % 250), (byte)(1 + (player % 250))]);

    /// <summary>Requests sent before the start, uncounted, so that neither side's first compiling of its paths is timed.</summary>
    private const int WarmUps = 32;

    private bool isCounting;

    public LaunchFigures Run()
    {
        WarmUp();
        isCounting = true;
        var random = new Random(first);
        var players = Enumerable.Range(first, count)
            .Select(player => Play(player, random.NextDouble() * RaceMilliseconds, random.NextDouble() * ReadMilliseconds))
            .ToArray();
        Task.WaitAll(players);
        return new LaunchFigures(delays.Counts, failures);
    }

    private void WarmUp()
    {
        using var web = new HttpClient(new SocketsHttpHandler { ConnectCallback = LoopbackClients.ConnectFrom(WarmUpAddress) });
        for (var i = 0; i < WarmUps; i++)
        {
            var path = i % 2 == 0 ? ScoreTraffic.DayPostPath : Boards[i / 2 % Boards.Length];
            Send(web, path, first, (i % 2 == 0 ? "score" : "number_highscore", "1")).GetAwaiter().GetResult();
        }
    }

    private async Task Play(int player, double raceEnd, double nextRead)
    {
        using var web = new HttpClient(new SocketsHttpHandler { ConnectCallback = LoopbackClients.ConnectFrom(AddressOf(player)) })
        {
            Timeout = RequestTimeout,
        };
        var (postAt, readAt) = (start + raceEnd, start + nextRead);
        int score = 0;
        while (Math.Min(postAt, readAt) < end)
        {
            var next = Math.Min(postAt, readAt);
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(0, next - clock.Milliseconds)));
            if (next == postAt)
            {
                score += 1 + (player % 97);
                var fields = ("score", $"{score}");
                await Task.WhenAll(Send(web, ScoreTraffic.PostPath, player, fields), Send(web, ScoreTraffic.DayPostPath, player, fields));
                postAt += RaceMilliseconds;
            }
            else
            {
                await Task.WhenAll(Boards.Select(board => Send(web, board, player, ("number_highscore", board == Boards[0] ? "50" : "25"))));
                readAt += ReadMilliseconds;
            }
        }
    }

    private async Task Send(HttpClient web, string path, int player, (string, string) field)
    {
        var form = SignedForm.For(server, path, player, Interlocked.Increment(ref lastStamp), field);
        var sent = clock.Milliseconds;
        string? failure;
        try
        {
            using var reply = await web.PostAsync(server.HttpRoot + path, form);
            await reply.Content.ReadAsStringAsync();
            failure = reply.StatusCode == HttpStatusCode.OK ? null : $"HTTP {(int)reply.StatusCode}";
        }
        catch (Exception problem) when (problem is HttpRequestException or TaskCanceledException)
        {
            failure = problem is TaskCanceledException ? "no answer in 10 s" : $"{problem.GetBaseException().Message}";
        }

        lock (delays)
        {
            if (!isCounting)
            {
                return;
            }

            if (failure is null)
            {
                delays.Add(clock.Milliseconds - sent);
            }
            else
            {
                failures[failure] = failures.GetValueOrDefault(failure) + 1;
            }
        }
    }
}
