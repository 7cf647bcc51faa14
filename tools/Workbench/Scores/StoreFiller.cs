using Microsoft.Data.Sqlite;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Fills a fresh score database with players straight through SQLite, far faster than posting them. The server has made
/// the tables, and a post through it has said which period each board is in; the board index is dropped here, and the
/// server makes it again when it next starts.
/// </summary>
internal static class StoreFiller
{
    public const int Game = 9;

    /// <summary>Low enough that many players share a score, as they do on a real board.</summary>
    public const int TopScore = 200_000;

    public static string UserOf(int player) => $"device-{player:D8}";

    public static void Fill(string databasePath, int players, int seed)
    {
        var random = new Random(seed);
        using var database = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        database.Open();
        var periods = new List<(int Board, int Period)>();
        using (var query = Command(database, "SELECT board, period FROM scores ORDER BY board"))
        using (var row = query.ExecuteReader())
        {
            while (row.Read())
            {
                periods.Add((row.GetInt32(0), row.GetInt32(1)));
            }
        }

        using (var clear = Command(database, "PRAGMA synchronous = OFF; DROP INDEX standings; DELETE FROM scores; DELETE FROM players"))
        {
            clear.ExecuteNonQuery();
        }

        using var transaction = database.BeginTransaction();
        using var player = Command(database, "INSERT INTO players VALUES ($game, $user, $name, $nation)", "$game", "$user", "$name", "$nation");
        using var score = Command(database, "INSERT INTO scores VALUES ($game, $board, $user, $period, $score, $level, $reached)",
            "$game", "$board", "$user", "$period", "$score", "$level", "$reached");
        var monthAgo = DateTime.UtcNow.AddDays(-30).Ticks;
        for (var i = 0; i < players; i++)
        {
            Run(player, Game, UserOf(i), $"Racer {i}", $"{random.Next(86)}");
            var (best, level, reached) = (random.Next(TopScore), random.Next(373), monthAgo + random.NextInt64(TimeSpan.TicksPerDay * 30));
            foreach (var (board, period) in periods)
            {
                Run(score, Game, board, UserOf(i), period, best, level, reached);
            }
        }

        transaction.Commit();
    }

    private static SqliteCommand Command(SqliteConnection database, string sql, params string[] names)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var name in names)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        return command;
    }

    private static void Run(SqliteCommand command, params object[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters[i].Value = values[i];
        }

        command.ExecuteNonQuery();
    }
}
