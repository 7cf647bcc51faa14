using Dromoria.Core;
using Dromoria.Server;
using Dromoria.Tests.EngineTests;
using Microsoft.Data.Sqlite;

namespace Dromoria.Tests.ServerTests;

/// <summary>The ranks, ties and neighbours that a board shows, against the whole board numbered in the database.</summary>
public sealed class BoardOrderTests : IDisposable
{
    /// <summary>Numbers every line of a board: of equal scores, the one reached first ranks higher, then by user.</summary>
    private const string Numbered = """
        SELECT user, score, row_number() OVER (ORDER BY score DESC, reached, user) FROM scores
        WHERE game = 9 AND board = $board AND period = (SELECT max(period) FROM scores WHERE game = 9 AND board = $board)
        """;

    private const int Rows = 4;
    private const int Neighbours = 3;

    private static readonly string[] Boards = [ScoreClient.Day, ScoreClient.Week, ScoreClient.Month, ScoreClient.AllTime];

    private readonly ManualTime time = new();
    private readonly TempFolder data = new();
    private readonly List<string> problems = [];
    private GameServer server;

    public BoardOrderTests() => server = Start();

    public void Dispose()
    {
        server.Dispose();
        data.Dispose();
        Assert.Empty(problems);
    }

    [Fact]
    public async Task RanksTiesAndNeighboursMatchTheWholeBoardNumbered()
    {
        var random = new Random(7);
        var names = Enumerable.Range(0, 40).Select(i => $"P{i:D2}").ToArray();

        // Few scores, so that many are equal, and a clock that often stands still, so that many are reached together;
        // lower scores that change nothing, a new day and week partway, and a restart that builds the order afresh.
        for (var round = 0; round < 240; round++)
        {
            if (round == 120)
            {
                time.Now += TimeSpan.FromDays(6);
                server.Dispose();
                server = Start();
            }
            else if (random.Next(4) == 0)
            {
                time.Now += TimeSpan.FromTicks(random.Next(1, 3));
            }

            await Client().Post(names[random.Next(names.Length)], random.Next(6));
        }

        foreach (var board in Boards)
        {
            var numbered = Reference(board);
            Assert.True(numbered.Count > 10, board);
            foreach (var name in names.Append("Newcomer"))
            {
                Assert.Equal(Expected(numbered, name), Shown(await Client().Fetch(board, name, Rows)));
            }
        }
    }

    /// <summary>The top rows, then the player's own line and the lines around it, as the old numbering gives them.</summary>
    private static string Expected(List<(string User, int Score, int Rank)> numbered, string name)
    {
        var top = numbered.Where(line => line.Rank <= Rows).Select(line => $"{Name(line.User)}{line.Score}");
        var own = numbered.Find(line => line.User == ScoreClient.DeviceOf(name));
        if (own.User is null)
        {
            return $"{string.Join(' ', top)} | -";
        }

        string Around(int first, int last) => string.Join(' ', numbered
            .Where(line => line.Rank >= first && line.Rank <= last).Select(line => $"{line.Rank}.{Name(line.User)}{line.Score}"));
        return $"{string.Join(' ', top)} | {Around(own.Rank - Neighbours, own.Rank - 1)} | " +
            $"{own.Rank}.{name}{own.Score} | {Around(own.Rank + 1, own.Rank + Neighbours)}";
    }

    private static string Shown(string reply)
    {
        var board = UserScoreCollections.Parse(reply)!;
        var top = board.top_list!.Select(line => $"{line.username}{line.score}");
        if (board.user_score is not { } own)
        {
            return $"{string.Join(' ', top)} | -";
        }

        string Lines(IEnumerable<HighScoreUserInfo> lines) =>
            string.Join(' ', lines.Select(line => $"{line.rank}.{line.username}{line.score}"));
        return $"{string.Join(' ', top)} | {Lines(own.prev_user)} | {Lines([own.user!])} | {Lines(own.next_user)}";
    }

    private static string Name(string user) => user["device-".Length..];

    private GameServer Start() => new(LocalServer.OnFreePorts, data.Path, problems.Add, time);

    private ScoreClient Client() => new(server.Settings);

    private List<(string User, int Score, int Rank)> Reference(string path)
    {
        int board = Array.IndexOf(Boards, path);
        using var database = new SqliteConnection($"Data Source={Path.Combine(data.Path, "scores.db")};Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = Numbered;
        query.Parameters.AddWithValue("$board", board);
        using var row = query.ExecuteReader();
        var lines = new List<(string, int, int)>();
        while (row.Read())
        {
            lines.Add((row.GetString(0), row.GetInt32(1), row.GetInt32(2)));
        }

        return lines;
    }
}
