/*
 * Checks that a board read does not mix a newer database snapshot with older standings in memory.
 * The test commits a batch by hand, sees the read held back, then applies the same move to the
 * standings and checks the lines returned.
 */
using Dromoria.Server.Scores;
using Microsoft.Data.Sqlite;

namespace Dromoria.Tests.ServerTests.Scores;

public sealed class StandingsTests
{
    [Fact]
    public async Task AReadWaitsUntilTheBoardsInMemoryHoldTheBatchItsSnapshotShows()
    {
        using var data = new TempFolder();
        string path = data.File("scores.db");
        using (var store = new ScoreStore(path, TimeProvider.System))
        {
            foreach (var (name, score) in new[] { ("Ann", 30), ("Bob", 20), ("Cat", 10) })
            {
                // The score doubles as the stamp, which keeps the three stamps distinct.
                await store.Post(9, new Entry(name, name, "1", score, 1), [Board.AllTime], new SeenStamp(0, (ulong)score));
            }
        }

        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        // Created before the batch, so it starts from Ann 30, Bob 20, Cat 10, with Bob second.
        using var standings = new Standings(database);
        using var reader = new BoardReader($"Data Source={path};Pooling=False", new TopLines());
        long period = Rows(database, "SELECT DISTINCT period FROM scores").Single();

        // A batch that puts Cat first is committed, as the writer commits it, before its lines are moved in memory.
        using (var batch = database.CreateCommand())
        {
            // Raising written puts the database one batch ahead of the standings, which is what
            // the read has to wait out.
            batch.CommandText = "UPDATE scores SET score = 40 WHERE user = 'Cat'; UPDATE batches SET written = written + 1";
            batch.ExecuteNonQuery();
        }

        var read = Task.Run(() => reader.Read(standings, 9, Board.AllTime, (int)period, 3, "Bob", 3));
        await Task.Delay(300);
        Assert.False(read.IsCompleted, "A read counted Bob on boards that do not yet hold the batch it shows.");

        var cat = (Board: (9, (int)Board.AllTime, (int)period), Reached: Rows(database, "SELECT reached FROM scores WHERE user = 'Cat'").Single());
        // Only the score changed, so Cat's old and new places share one reached value. Bob drops
        // from second to third.
        standings.Apply(standings.Written + 1, [new(new(cat.Board, Ranking.Place(10, cat.Reached)), new(cat.Board, Ranking.Place(40, cat.Reached)))]);

        // The time limit turns a read that is never released into a failure instead of a hang.
        var lines = await read.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(["1.Cat40", "2.Ann30", "3.Bob20"], lines.Select(line => $"{line.Rank}.{line.Name}{line.Score}"));
    }

    private static List<long> Rows(SqliteConnection database, string sql)
    {
        using var query = database.CreateCommand();
        query.CommandText = sql;
        using var row = query.ExecuteReader();
        var values = new List<long>();
        while (row.Read())
        {
            values.Add(row.GetInt64(0));
        }

        return values;
    }
}
