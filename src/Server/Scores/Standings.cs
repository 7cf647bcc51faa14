using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>
/// The order of every board of every period, kept in memory beside the database. Each batch of writes is numbered in
/// the database itself, and the boards here know the last batch they hold: a reader counts here only when its snapshot
/// of the database shows that same batch. A commit goes to disk with no lock held; the writer takes the lock alone only
/// to move the lines of a batch already committed.
/// </summary>
internal sealed class Standings : IDisposable
{
    private readonly Dictionary<(int Game, int Board, int Period), Ranking> boards = [];
    private readonly ReaderWriterLockSlim gate = new();

    public Standings(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT written FROM batches";
        Written = Convert.ToInt64(command.ExecuteScalar());
        command.CommandText = "SELECT game, board, period, score, reached FROM scores ORDER BY game, board, period, score DESC, reached";
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            Board((row.GetInt32(0), row.GetInt32(1), row.GetInt32(2))).Add(Ranking.Place(row.GetInt64(3), row.GetInt64(4)));
        }
    }

    /// <summary>The last batch whose lines are moved here; it changes only outside <see cref="Shared"/>.</summary>
    public long Written { get; private set; }

    /// <summary>Runs <paramref name="read"/> while the boards stand still.</summary>
    public T Shared<T>(Func<T> read)
    {
        gate.EnterReadLock();
        try
        {
            return read();
        }
        finally
        {
            gate.ExitReadLock();
        }
    }

    /// <summary>How many lines come before the place on a board; asked only inside <see cref="Shared"/>.</summary>
    public int CountBefore(int game, Board board, int period, UInt128 place) =>
        boards.TryGetValue((game, (int)board, period), out var ranking) ? ranking.CountBefore(place) : 0;

    /// <summary>Moves the lines that a committed batch changed, with no reader in between, and notes the batch.</summary>
    public void Apply(long batch, List<Move> moves)
    {
        gate.EnterWriteLock();
        try
        {
            Written = batch;
            foreach (var move in moves)
            {
                if (move.From is { } from && boards.TryGetValue(from.Board, out var old))
                {
                    old.Remove(from.Place);
                    if (old.Count == 0)
                    {
                        boards.Remove(from.Board);
                    }
                }

                Board(move.To.Board).Add(move.To.Place);
            }
        }
        finally
        {
            gate.ExitWriteLock();
        }
    }

    public void Dispose() => gate.Dispose();

    private Ranking Board((int Game, int Board, int Period) key)
    {
        if (!boards.TryGetValue(key, out var ranking))
        {
            boards[key] = ranking = new Ranking();
        }

        return ranking;
    }

    /// <summary>One line's place on a board, in one period.</summary>
    public readonly record struct Line((int Game, int Board, int Period) Board, UInt128 Place);

    /// <summary>A line that a post has moved, or made, when it had none.</summary>
    public readonly record struct Move(Line? From, Line To);
}
