/*
 * Follows one saved stamp across 26 hourly restarts on a hand-moved clock. Each pass opens a new
 * store on the same database file, so what it knows of the stamp can only come from disk.
 */
using Dromoria.Server.Scores;
using Dromoria.Tests.EngineTests;
using Microsoft.Data.Sqlite;

namespace Dromoria.Tests.ServerTests.Scores;

public sealed class SavedStampTests
{
    [Fact]
    public async Task ASavedStampIsRefusedForADayOfRestartsAndIsThenForgottenOnDiskToo()
    {
        var time = new ManualTime();
        using var data = new TempFolder();
        string path = data.File("scores.db");
        const ulong Stamp = 42;
        await Post(Stamp);

        // Restarted often, the server keeps the stamp for a day from when it came, and only then takes it anew.
        for (var hours = 1; hours <= 26; hours++)
        {
            time.Now += TimeSpan.FromHours(1);
            using var store = new ScoreStore(path, time);
            // At hour 24 the stamp is still refused; at 25 it passes. That use is never posted, so
            // hour 26 passes too. The hour stands in both tuples so that a failure names it.
            Assert.Equal((hours, hours > 24), (hours, store.Stamps.IsFirstUse(Stamp, out _)));
            if (hours == 26)
            {
                Assert.True(store.Stamps.IsFirstUse(7, out long since));
                await store.Post(9, new Entry("Bob", "Bob", "1", 2, 1), [Board.AllTime], new SeenStamp(since, 7));
            }
        }

        // Opened after the last store is disposed, to see the table itself.
        using var database = new SqliteConnection($"Data Source={path};Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT stamp FROM stamps";
        Assert.Equal(7L, query.ExecuteScalar());

        async Task Post(ulong stamp)
        {
            using var store = new ScoreStore(path, time);
            Assert.True(store.Stamps.IsFirstUse(stamp, out long since));
            await store.Post(9, new Entry("Ann", "Ann", "1", 1, 1), [Board.AllTime], new SeenStamp(since, stamp));
        }
    }
}
