using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>The boards, in one SQLite file. A player has one line on each: the best score of its current period.</summary>
internal sealed class ScoreStore : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS players (
            game INTEGER NOT NULL, user TEXT NOT NULL, name TEXT NOT NULL, nation TEXT NOT NULL,
            PRIMARY KEY (game, user));
        CREATE TABLE IF NOT EXISTS scores (
            game INTEGER NOT NULL, board INTEGER NOT NULL, user TEXT NOT NULL, period INTEGER NOT NULL,
            score INTEGER NOT NULL, level INTEGER NOT NULL, reached INTEGER NOT NULL,
            PRIMARY KEY (game, board, user));
        CREATE INDEX IF NOT EXISTS standings ON scores (game, board, period, score DESC, reached, user, level);
        """;

    private const string SavePlayer = "INSERT OR REPLACE INTO players VALUES ($game, $user, $name, $nation)";

    private const string SaveScore = """
        INSERT INTO scores VALUES ($game, $board, $user, $period, $score, $level, $now)
        ON CONFLICT DO UPDATE SET period = $period, score = $score, level = $level,
            reached = iif(period = $period AND score = $score, reached, $now)
        WHERE period <> $period OR score <= $score
        """;

    // Of equal scores, the one reached first ranks higher.
    private const string ReadBoard = """
        WITH ranked AS MATERIALIZED (
            SELECT user, score, level, row_number() OVER (ORDER BY score DESC, reached, user) AS place
            FROM scores WHERE game = $game AND board = $board AND period = $period)
        SELECT ranked.user, name, nation, score, level, place
        FROM ranked CROSS JOIN players ON players.game = $game AND players.user = ranked.user
        WHERE place <= $rows OR abs(place - (SELECT place FROM ranked WHERE user = $user)) <= $neighbours
        ORDER BY place
        """;

    private readonly SqliteConnection database;
    private readonly TimeProvider time;
    private readonly Lock gate = new();

    public ScoreStore(string path, TimeProvider time)
    {
        this.time = time;
        database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            database.Open();
            Execute(Schema);
        }
        catch (SqliteException problem)
        {
            database.Dispose();
            throw new IOException($"The score database {path} cannot be opened: {problem.Message}", problem);
        }
    }

    /// <summary>Returns once the score is on disk.</summary>
    public void Post(int game, Entry entry, IEnumerable<Board> boards)
    {
        lock (gate)
        {
            using var transaction = database.BeginTransaction();
            Execute(SavePlayer, ("$game", game), ("$user", entry.UserId), ("$name", entry.Name), ("$nation", entry.Nation));
            foreach (var board in boards)
            {
                Execute(SaveScore, ("$game", game), ("$board", (int)board), ("$user", entry.UserId), ("$period", PeriodOf(board)),
                    ("$score", entry.Score), ("$level", entry.Level), ("$now", time.GetUtcNow().UtcTicks));
            }
            transaction.Commit();
        }
    }

    public void Rename(int game, string userId, string name)
    {
        lock (gate)
        {
            Execute("UPDATE players SET name = $name WHERE game = $game AND user = $user",
                ("$name", name), ("$game", game), ("$user", userId));
        }
    }

    /// <summary>The best <paramref name="rows"/> entries, and the player's own with those around it, best first.</summary>
    public List<Entry> Read(int game, Board board, int rows, string userId, int neighbours)
    {
        lock (gate)
        {
            using var command = Command(ReadBoard, ("$game", game), ("$board", (int)board), ("$period", PeriodOf(board)),
                ("$rows", rows), ("$user", userId), ("$neighbours", neighbours));
            using var row = command.ExecuteReader();
            var entries = new List<Entry>();
            while (row.Read())
            {
                var entry = new Entry(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4));
                entries.Add(entry with { Rank = row.GetInt32(5) });
            }
            return entries;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            database.Dispose();
        }
    }

    /// <summary>The first day of the period now running, by the server's own calendar. Weeks begin on Monday.</summary>
    private int PeriodOf(Board board)
    {
        var today = DateOnly.FromDateTime(time.GetLocalNow().DateTime);
        var first = board switch
        {
            Board.Day => today,
            Board.Week => ISOWeek.ToDateOnly(ISOWeek.GetYear(today), ISOWeek.GetWeekOfYear(today), DayOfWeek.Monday),
            Board.Month => new DateOnly(today.Year, today.Month, 1),
            _ => DateOnly.MinValue,
        };
        return first.DayNumber;
    }

    private void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}
