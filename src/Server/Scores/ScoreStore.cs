using System.Collections.Concurrent;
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
        CREATE TABLE IF NOT EXISTS batches (written INTEGER NOT NULL);
        INSERT INTO batches SELECT 0 WHERE NOT EXISTS (SELECT * FROM batches);
        CREATE TABLE IF NOT EXISTS stamps (since INTEGER NOT NULL, stamp INTEGER NOT NULL, PRIMARY KEY (since, stamp)) WITHOUT ROWID;
        """;

    /// <summary>A database that cannot take its tables, on a full disk for one, may still say it made them.</summary>
    private const string SchemaCheck = """
        SELECT count(*) FROM sqlite_schema WHERE name IN ('players', 'scores', 'standings', 'batches', 'stamps')
        """;

    private readonly string connection;
    private readonly TimeProvider time;
    private readonly SqliteConnection database;
    private readonly Standings standings;
    private readonly ScoreWriter writer;
    private readonly ConcurrentBag<BoardReader> readers = [];
    private readonly TopLines tops = new();
    private readonly SemaphoreSlim readerTurns = new(Environment.ProcessorCount);

    static ScoreStore()
    {
        // SQLite counts every allocation of every connection under one lock, on which the readers would only queue. It can
        // be turned off only before the first connection opens; where one has opened already, nothing changes.
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(SQLitePCL.raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    /// <exception cref="IOException">The database cannot be opened, or its tables cannot be made.</exception>
    public ScoreStore(string path, TimeProvider time)
    {
        this.time = time;
        Stamps = new StampLedger(time);
        connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        database = new SqliteConnection(connection);
        try
        {
            database.Open();
            using (var command = database.CreateCommand())
            {
                command.CommandText = Schema;
                command.ExecuteNonQuery();
                command.CommandText = SchemaCheck;
                if (Convert.ToInt32(command.ExecuteScalar()) != 5)
                {
                    throw new IOException($"The score database {path} cannot take its tables: the disk may be full.");
                }
            }

            standings = new Standings(database);
            Stamps.Restore(SavedStamps());
        }
        catch (SqliteException problem)
        {
            database.Dispose();
            throw new IOException($"The score database {path} cannot be opened: {problem.Message}", problem);
        }
        catch
        {
            database.Dispose();
            throw;
        }

        writer = new ScoreWriter(database, standings, Stamps);
    }

    /// <summary>The stamps of the requests seen lately, with those that wrote something taken back from disk.</summary>
    public StampLedger Stamps { get; }

    /// <summary>Done once the score, and the stamp it came with, are on disk.</summary>
    public Task Post(int game, Entry entry, IEnumerable<Board> boards, SeenStamp stamp) =>
        writer.Post(game, entry, [.. boards.Select(board => (board, PeriodOf(board)))], time.GetUtcNow().UtcTicks, stamp);

    /// <summary>Done once the name, and the stamp it came with, are on disk.</summary>
    public Task Rename(int game, string userId, string name, SeenStamp stamp) => writer.Rename(game, userId, name, stamp);

    /// <summary>The best <paramref name="rows"/> entries, and the player's own with those around it, best first.</summary>
    public async Task<List<Entry>> Read(int game, Board board, int rows, string userId, int neighbours)
    {
        // Each reader keeps its connection, its cache and its prepared statements. More of them than cores would only
        // take turns on the cores, and each would hold a cache of its own.
        await readerTurns.WaitAsync();
        var reader = readers.TryTake(out var idle) ? idle : new BoardReader(connection, tops);
        try
        {
            return reader.Read(standings, game, board, PeriodOf(board), rows, userId, neighbours);
        }
        finally
        {
            readers.Add(reader);
            readerTurns.Release();
        }
    }

    public void Dispose()
    {
        writer.Dispose();
        while (readers.TryTake(out var reader))
        {
            reader.Dispose();
        }

        standings.Dispose();
        readerTurns.Dispose();
        database.Dispose();
    }

    private IEnumerable<(long Since, ulong Stamp)> SavedStamps()
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT since, stamp FROM stamps ORDER BY since";
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            yield return (row.GetInt64(0), unchecked((ulong)row.GetInt64(1)));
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
}
