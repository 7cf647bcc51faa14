using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>
/// Reads boards on a connection of its own, beside other readers and the writer. A player's rank is counted in memory;
/// the lines shown are read through the board's index, so nothing here walks the whole board.
/// </summary>
internal sealed class BoardReader : IDisposable
{
    private const string Lines = """
        SELECT s.user, p.name, p.nation, s.score, s.level
        FROM scores AS s LEFT JOIN players AS p ON p.game = s.game AND p.user = s.user
        WHERE s.game = $game AND s.board = $board AND s.period = $period
        """;

    private const string Top = $"{Lines} ORDER BY s.score DESC, s.reached, s.user LIMIT $rows";

    private const string Own = "SELECT period, score, reached FROM scores WHERE game = $game AND board = $board AND user = $user";

    private const string OwnLine = $"{Lines} AND s.user = $user";

    /// <summary>Of equal scores reached at the same moment, the one of the lower user id ranks higher.</summary>
    private const string TiesBefore = """
        SELECT count(*) FROM scores WHERE game = $game AND board = $board AND period = $period
            AND score = $score AND reached = $reached AND user < $user
        """;

    /// <summary>The lines just above a player, nearest first, in three runs of the index that together are in order.</summary>
    private static readonly string[] Above =
    [
        $"{Lines} AND s.score = $score AND s.reached = $reached AND s.user < $user ORDER BY s.user DESC LIMIT $rows",
        $"{Lines} AND s.score = $score AND s.reached < $reached ORDER BY s.reached DESC, s.user DESC LIMIT $rows",
        $"{Lines} AND s.score > $score ORDER BY s.score, s.reached DESC, s.user DESC LIMIT $rows",
    ];

    /// <summary>The lines just below a player, nearest first.</summary>
    private static readonly string[] Below =
    [
        $"{Lines} AND s.score = $score AND s.reached = $reached AND s.user > $user ORDER BY s.user LIMIT $rows",
        $"{Lines} AND s.score = $score AND s.reached > $reached ORDER BY s.reached, s.user LIMIT $rows",
        $"{Lines} AND s.score < $score ORDER BY s.score DESC, s.reached, s.user LIMIT $rows",
    ];

    private readonly SqliteConnection database;
    private readonly Dictionary<string, SqliteCommand> commands = [];
    private SqliteTransaction? snapshot;

    public BoardReader(string connectionString)
    {
        database = new SqliteConnection(connectionString);
        database.Open();
    }

    /// <summary>The best <paramref name="rows"/> lines, and the player's own with those around it, best first.</summary>
    public List<Entry> Read(Standings standings, int game, Board board, int period, int rows, string userId, int neighbours)
    {
        using var _ = snapshot = database.BeginTransaction(deferred: true);
        var parameters = new Dictionary<string, object>
        {
            ["$game"] = game,
            ["$board"] = (int)board,
            ["$period"] = period,
            ["$user"] = userId,
            ["$rows"] = rows,
        };

        // The first read fixes the snapshot, while no commit can come between it and the count.
        var (own, before) = standings.Shared(() =>
        {
            using var row = Command(Own, parameters).ExecuteReader();
            if (!row.Read() || row.GetInt32(0) != period)
            {
                return (((long Score, long Reached)?)null, 0);
            }

            (long Score, long Reached) found = (row.GetInt64(1), row.GetInt64(2));
            return (found, standings.CountBefore(game, board, period, Ranking.Place(found.Score, found.Reached)));
        });

        var entries = Ranked(Command(Top, parameters), 1, 1, rows).Lines;
        if (own is not { } place)
        {
            return entries;
        }

        parameters["$score"] = place.Score;
        parameters["$reached"] = place.Reached;
        parameters["$rows"] = neighbours;
        int rank = before + Convert.ToInt32(Command(TiesBefore, parameters).ExecuteScalar()) + 1;
        var around = Nearest(Above, parameters, rank - 1, -1, neighbours)
            .Concat(Ranked(Command(OwnLine, parameters), rank, 1, 1).Lines)
            .Concat(Nearest(Below, parameters, rank + 1, 1, neighbours));
        entries.AddRange(around.Where(entry => entry.Rank > rows));
        entries.Sort((one, other) => one.Rank.CompareTo(other.Rank));
        return entries;
    }

    public void Dispose()
    {
        foreach (var command in commands.Values)
        {
            command.Dispose();
        }

        database.Dispose();
    }

    private List<Entry> Nearest(string[] runs, Dictionary<string, object> parameters, int rank, int step, int count)
    {
        var found = new List<Entry>();
        foreach (var run in runs)
        {
            var (lines, read) = Ranked(Command(run, parameters), rank, step, count);
            found.AddRange(lines);
            rank += read * step;
            count -= read;
            if (count == 0)
            {
                break;
            }
        }

        return found;
    }

    /// <summary>
    /// At most <paramref name="count"/> lines that a query gives, numbered from <paramref name="first"/> on. A line whose
    /// player has no name on record is numbered but not shown, and counts among those read.
    /// </summary>
    private static (List<Entry> Lines, int Read) Ranked(SqliteCommand command, int first, int step, int count)
    {
        var lines = new List<Entry>();
        using var row = command.ExecuteReader();
        var read = 0;
        for (; read < count && row.Read(); read++)
        {
            if (!row.IsDBNull(1))
            {
                lines.Add(new Entry(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4))
                {
                    Rank = first + (read * step),
                });
            }
        }

        return (lines, read);
    }

    private SqliteCommand Command(string sql, Dictionary<string, object> parameters)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            commands[sql] = command = database.CreateCommand();
            command.CommandText = sql;
        }

        command.Transaction = snapshot;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
        {
            if (sql.Contains(name, StringComparison.Ordinal))
            {
                command.Parameters.AddWithValue(name, value);
            }
        }

        return command;
    }
}
