using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>
/// Reads boards on a connection of its own, beside other readers and the writer. A player's rank is counted in memory;
/// the lines shown are read through the board's index, so nothing here walks the whole board.
/// </summary>
internal sealed class BoardReader : IDisposable
{
    private const string Board = "game = $game AND board = $board AND period = $period";

    private const string Top = $"""
        SELECT s.user, p.name, p.nation, s.score, s.level
        FROM scores AS s LEFT JOIN players AS p ON p.game = s.game AND p.user = s.user
        WHERE s.{Board} ORDER BY s.score DESC, s.reached, s.user LIMIT $rows
        """;

    /// <summary>
    /// The last batch written as this snapshot sees it, and the player's line, if any, with how many lines share its score
    /// and the moment it was reached but rank higher, being of a lower user id.
    /// </summary>
    private const string Own = """
        SELECT s.period, s.score, s.reached, s.user, p.name, p.nation, s.level,
            (SELECT count(*) FROM scores AS t WHERE t.game = s.game AND t.board = s.board AND t.period = s.period
                AND t.score = s.score AND t.reached = s.reached AND t.user < s.user),
            b.written
        FROM batches AS b
        LEFT JOIN scores AS s ON s.game = $game AND s.board = $board AND s.user = $user
        LEFT JOIN players AS p ON p.game = s.game AND p.user = s.user
        """;

    private const string Line = $"SELECT user, score, reached, level FROM scores WHERE {Board}";

    /// <summary>
    /// The lines just above the player, nearest first: those of its score and moment with a lower user id, then of its
    /// score reached earlier, then of higher scores. Each run is a short walk of the board's index, and only the nearest
    /// few are looked up among the players.
    /// </summary>
    private const string Above = $"""
        SELECT u.user, p.name, p.nation, u.score, u.level FROM (
            SELECT * FROM ({Line} AND score = $score AND reached = $reached AND user < $user ORDER BY user DESC LIMIT $rows)
            UNION ALL
            SELECT * FROM ({Line} AND score = $score AND reached < $reached ORDER BY reached DESC, user DESC LIMIT $rows)
            UNION ALL
            SELECT * FROM ({Line} AND score > $score ORDER BY score, reached DESC, user DESC LIMIT $rows)
            ORDER BY score, reached DESC, user DESC LIMIT $rows
        ) AS u LEFT JOIN players AS p ON p.game = $game AND p.user = u.user
        ORDER BY u.score, u.reached DESC, u.user DESC
        """;

    /// <summary>The lines just below the player, nearest first.</summary>
    private const string Below = $"""
        SELECT u.user, p.name, p.nation, u.score, u.level FROM (
            SELECT * FROM ({Line} AND score = $score AND reached = $reached AND user > $user ORDER BY user LIMIT $rows)
            UNION ALL
            SELECT * FROM ({Line} AND score = $score AND reached > $reached ORDER BY reached, user LIMIT $rows)
            UNION ALL
            SELECT * FROM ({Line} AND score < $score ORDER BY score DESC, reached, user LIMIT $rows)
            ORDER BY score DESC, reached, user LIMIT $rows
        ) AS u LEFT JOIN players AS p ON p.game = $game AND p.user = u.user
        ORDER BY u.score DESC, u.reached, u.user
        """;

    private readonly SqliteConnection database;
    private readonly TopLines tops;
    private readonly Statements statements;
    private SqliteTransaction? snapshot;

    public BoardReader(string connectionString, TopLines tops)
    {
        this.tops = tops;
        database = new SqliteConnection(connectionString);
        database.Open();
        statements = new Statements(database);
    }

    /// <summary>The best <paramref name="rows"/> lines, and the player's own with those around it, best first.</summary>
    public List<Entry> Read(Standings standings, int game, Board board, int period, int rows, string userId, int neighbours)
    {
        var parameters = new Dictionary<string, object>
        {
            ["$game"] = game,
            ["$board"] = (int)board,
            ["$period"] = period,
            ["$user"] = userId,
            ["$rows"] = rows,
        };

        while (true)
        {
            using var _ = snapshot = database.BeginTransaction(deferred: true);
            if (FindOwn(standings, parameters) is { } own)
            {
                return Lines(parameters, own, neighbours);
            }
        }
    }

    public void Dispose()
    {
        statements.Dispose();

        database.Dispose();
    }

    /// <summary>
    /// Reads the player's line and counts its rank, which fixes the snapshot that the other lines are read from. Gives
    /// nothing when the snapshot holds a batch that the boards in memory do not have yet: the writer moves its lines
    /// within moments, and the read begins again on a fresh snapshot.
    /// </summary>
    private OwnPlace? FindOwn(Standings standings, Dictionary<string, object> parameters) => standings.Shared(() =>
    {
        var (game, board, period) = ((int)parameters["$game"], (Board)(int)parameters["$board"], (int)parameters["$period"]);
        using var row = Command(Own, parameters).ExecuteReader();
        row.Read();
        long batch = row.GetInt64(8);
        if (row.IsDBNull(0) || row.GetInt32(0) != period)
        {
            return new OwnPlace(false, null, 0, batch);
        }

        if (batch != standings.Written)
        {
            return null;
        }

        (long Score, long Reached) place = (row.GetInt64(1), row.GetInt64(2));
        int before = standings.CountBefore(game, board, period, Ranking.Place(place.Score, place.Reached)) + row.GetInt32(7);
        var line = row.IsDBNull(4)
            ? null
            : new Entry(row.GetString(3), row.GetString(4), row.GetString(5), (int)place.Score, row.GetInt32(6));
        parameters["$score"] = place.Score;
        parameters["$reached"] = place.Reached;
        return new OwnPlace(true, line, before + 1, batch);
    });

    /// <summary>The top lines, then, for a player on the board, its own line and those around it.</summary>
    private List<Entry> Lines(Dictionary<string, object> parameters, OwnPlace own, int neighbours)
    {
        var (game, board, period, rows) =
            ((int)parameters["$game"], (Board)(int)parameters["$board"], (int)parameters["$period"], (int)parameters["$rows"]);
        if (tops.Find(game, board, period, rows, own.Batch) is not { } top)
        {
            top = [.. Ranked(Command(Top, parameters), 1, 1)];
            tops.Keep(game, board, period, rows, own.Batch, top);
        }

        var entries = top.ToList();
        if (!own.IsOnBoard)
        {
            return entries;
        }

        parameters["$rows"] = neighbours;
        var around = Ranked(Command(Above, parameters), own.Rank - 1, -1).Concat(Ranked(Command(Below, parameters), own.Rank + 1, 1));
        if (own.Line is { } line)
        {
            around = around.Append(line with { Rank = own.Rank });
        }

        entries.AddRange(around.Where(entry => entry.Rank > rows));
        entries.Sort((one, other) => one.Rank.CompareTo(other.Rank));
        return entries;
    }

    /// <summary>
    /// The lines that a query gives, numbered from <paramref name="first"/> on. A line whose player has no name on record
    /// is numbered but not shown.
    /// </summary>
    private static List<Entry> Ranked(SqliteCommand command, int first, int step)
    {
        var lines = new List<Entry>();
        using var row = command.ExecuteReader();
        for (int rank = first; row.Read(); rank += step)
        {
            if (!row.IsDBNull(1))
            {
                lines.Add(new Entry(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4))
                {
                    Rank = rank,
                });
            }
        }

        return lines;
    }

    private SqliteCommand Command(string sql, Dictionary<string, object> parameters)
    {
        var command = statements.For(sql, snapshot);
        foreach (var (name, value) in parameters)
        {
            if (sql.Contains(name, StringComparison.Ordinal))
            {
                command.Parameters.AddWithValue(name, value);
            }
        }

        return command;
    }

    /// <summary>The player's place, if on the board, in the batch that the snapshot shows; its line is missing when the player has no name on record.</summary>
    private sealed record OwnPlace(bool IsOnBoard, Entry? Line, int Rank, long Batch);
}
