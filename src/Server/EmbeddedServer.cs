using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>The server inside the game, for a player who has named no other. It starts in the background.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer?> starting;

    public EmbeddedServer(ServerSettings settings, string dataDirectory, Action<string> log) =>
        starting = settings.Host.Length > 0
            ? Task.FromResult<GameServer?>(null)
            : Task.Factory.StartNew(() => TryStart(settings, dataDirectory, log), TaskCreationOptions.LongRunning);

    public void Dispose() => starting.Result?.Dispose();

    private static GameServer? TryStart(ServerSettings settings, string dataDirectory, Action<string> log)
    {
        try
        {
            // It serves the players of this machine: one socket spares the game idle threads.
            return new GameServer(settings, dataDirectory, log, relaySockets: 1);
        }
        catch (Exception problem)
        {
            // Whatever keeps the server from starting, the game goes on without it.
            log($"Starting no server of our own; online play uses the one already on this machine, if any. {problem.Message}");
            return null;
        }
    }
}
