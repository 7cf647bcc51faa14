using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>
/// Writes the posts and renames that are waiting together, in one transaction and one flush to disk, on a thread of its
/// own: a post's reply waits for its batch, so each is still on disk before it is answered.
/// </summary>
internal sealed class ScoreWriter : IDisposable
{
    private const int MaxBatch = 1000;

    /// <summary>
    /// A checkpoint copies the log into the database and flushes it, which holds up the next batch; here it runs between
    /// batches, not inside a commit: after a number of them, or once posts pause.
    /// </summary>
    private const int BatchesPerCheckpoint = 50;

    private static readonly TimeSpan PauseBeforeCheckpoint = TimeSpan.FromMilliseconds(100);

    private const string SavePlayer = """
        INSERT INTO players VALUES ($game, $user, $name, $nation)
        ON CONFLICT DO UPDATE SET name = $name, nation = $nation WHERE name <> $name OR nation <> $nation
        """;

    private const string FindScore = "SELECT period, score, reached FROM scores WHERE game = $game AND board = $board AND user = $user";

    private const string SaveScore = """
        INSERT INTO scores VALUES ($game, $board, $user, $period, $score, $level, $now)
        ON CONFLICT DO UPDATE SET period = $period, score = $score, level = $level,
            reached = iif(period = $period AND score = $score, reached, $now)
        WHERE period <> $period OR score <= $score
        RETURNING period, score, reached
        """;

    private const string RenamePlayer = "UPDATE players SET name = $name WHERE game = $game AND user = $user";

    private const string SaveStamp = "INSERT OR IGNORE INTO stamps VALUES ($since, $stamp)";

    private const string ForgetStamps = "DELETE FROM stamps WHERE since < $oldest";

    private const string NumberBatch = "UPDATE batches SET written = written + 1 RETURNING written";

    private readonly SqliteConnection database;
    private readonly Standings standings;
    private readonly BlockingCollection<Waiting> waiting = [];
    private readonly Thread thread;
    private readonly Statements statements;
    private readonly StampLedger stamps;
    private SqliteTransaction? transaction;

    /// <summary>The stamps saved before this are all forgotten on disk.</summary>
    private long forgottenBefore = long.MinValue;

    public ScoreWriter(SqliteConnection database, Standings standings, StampLedger stamps)
    {
        this.database = database;
        statements = new Statements(database);
        this.standings = standings;
        this.stamps = stamps;
        using (var command = database.CreateCommand())
        {
            command.CommandText = "PRAGMA wal_autocheckpoint = 0";
            command.ExecuteNonQuery();
        }

        thread = new Thread(Run) { Name = "Score writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Done once the post is on disk.</summary>
    public Task Post(int game, Entry entry, (Board Board, int Period)[] boards, long now, SeenStamp stamp) => Enqueue(moves =>
    {
        Save(stamp);
        Execute(SavePlayer, ("$game", game), ("$user", entry.UserId), ("$name", entry.Name), ("$nation", entry.Nation));
        foreach (var (board, period) in boards)
        {
            Standings.Line? from = null;
            using (var old = Command(FindScore, ("$game", game), ("$board", (int)board), ("$user", entry.UserId)).ExecuteReader())
            {
                if (old.Read())
                {
                    from = new((game, (int)board, old.GetInt32(0)), Ranking.Place(old.GetInt64(1), old.GetInt64(2)));
                }
            }

            using var saved = Command(SaveScore, ("$game", game), ("$board", (int)board), ("$user", entry.UserId),
                ("$period", period), ("$score", entry.Score), ("$level", entry.Level), ("$now", now)).ExecuteReader();
            if (saved.Read())
            {
                moves.Add(new(from, new((game, (int)board, saved.GetInt32(0)), Ranking.Place(saved.GetInt64(1), saved.GetInt64(2)))));
            }
        }
    });

    public Task Rename(int game, string userId, string name, SeenStamp stamp) => Enqueue(_ =>
    {
        Save(stamp);
        Execute(RenamePlayer, ("$name", name), ("$game", game), ("$user", userId));
    });

    /// <summary>Finishes what is waiting, then stops.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        waiting.Dispose();
        statements.Dispose();
    }

    private Task Enqueue(Action<List<Standings.Move>> write)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            waiting.Add(new Waiting(write, done));
        }
        catch (InvalidOperationException)
        {
            throw new ObjectDisposedException(nameof(ScoreWriter));
        }

        return done.Task;
    }

    private void Run()
    {
        var batch = new List<Waiting>();
        var moves = new List<Standings.Move>();
        int uncopied = 0;
        while (!waiting.IsCompleted)
        {
            if (!waiting.TryTake(out var first, uncopied > 0 ? PauseBeforeCheckpoint : Timeout.InfiniteTimeSpan))
            {
                Checkpoint();
                uncopied = 0;
                continue;
            }

            batch.Add(first);
            while (batch.Count < MaxBatch && waiting.TryTake(out var next))
            {
                batch.Add(next);
            }

            Write(batch, moves);
            batch.Clear();
            moves.Clear();
            if (++uncopied == BatchesPerCheckpoint)
            {
                Checkpoint();
                uncopied = 0;
            }
        }
    }

    private void Write(List<Waiting> batch, List<Standings.Move> moves)
    {
        try
        {
            using (transaction = database.BeginTransaction())
            {
                foreach (var write in batch)
                {
                    write.Write(moves);
                }

                ForgetOldStamps();
                long number = Convert.ToInt64(Command(NumberBatch).ExecuteScalar());
                transaction.Commit();
                standings.Apply(number, moves);
            }
        }
        catch (Exception problem)
        {
            // The writer goes on with the next batch: a disk that was full may have room again by then.
            var failure = problem is SqliteException ? new IOException($"The scores cannot be saved: {problem.Message}", problem) : problem;
            batch.ForEach(write => write.Done.SetException(failure));
            return;
        }
        finally
        {
            transaction = null;
        }

        batch.ForEach(write => write.Done.SetResult());
    }

    /// <summary>
    /// A stamp goes to disk in the same commit as what its request wrote, so no request that was answered can be sent again
    /// after a restart, however the server stopped.
    /// </summary>
    private void Save(SeenStamp stamp) => Execute(SaveStamp, ("$since", stamp.Since), ("$stamp", unchecked((long)stamp.Stamp)));

    /// <summary>Keeps the saved stamps to those of the hours still kept in memory.</summary>
    private void ForgetOldStamps()
    {
        long oldest = stamps.OldestSince;
        if (oldest > forgottenBefore)
        {
            Execute(ForgetStamps, ("$oldest", oldest));
            forgottenBefore = oldest;
        }
    }

    private void Checkpoint()
    {
        try
        {
            Execute("PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException)
        {
            // What is not copied now is copied by a later checkpoint; every commit is already safe in the log.
        }
    }

    private void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var _ = Command(sql, parameters).ExecuteReader();
    }

    /// <summary>Each statement is prepared once, and its parameters set afresh for each use.</summary>
    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = statements.For(sql, transaction);
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    private sealed record Waiting(Action<List<Standings.Move>> Write, TaskCompletionSource Done);
}
