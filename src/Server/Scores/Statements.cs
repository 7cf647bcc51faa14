using Microsoft.Data.Sqlite;

namespace Dromoria.Server.Scores;

/// <summary>
/// The statements of one connection, each compiled once and kept: a command given out again has its parameters cleared,
/// for the caller to set afresh.
/// </summary>
internal sealed class Statements(SqliteConnection database) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> commands = [];

    public SqliteCommand For(string sql, SqliteTransaction? transaction)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            commands[sql] = command = database.CreateCommand();
            command.CommandText = sql;
        }

        command.Transaction = transaction;
        command.Parameters.Clear();
        return command;
    }

    public void Dispose()
    {
        foreach (var command in commands.Values)
        {
            command.Dispose();
        }

        commands.Clear();
    }
}
