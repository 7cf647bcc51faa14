using System.Collections.Concurrent;
using Dromoria.Server;
using Dromoria.Wire;

namespace Dromoria.Harness;

/// <summary>A real server on free loopback ports, with a database of its own, so that any number can run side by side.</summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>Keeps a session off the network, and away from any server that happens to run on this machine.</summary>
    public static readonly string[] None =
        ["--Server:HttpPort=0", "--Server:RoomPort=0", "--Server:ChatPort=0", "--Lan:Listen=127.0.0.1"];

    private readonly TempFolder folder = new();
    private readonly GameServer server;

    /// <param name="maxPlayers">How many players it holds at once, when not its default.</param>
    public LocalServer(TimeProvider? time = null, int? maxPlayers = null) => server = new GameServer(
        OnFreePorts with { MaxPlayers = maxPlayers ?? OnFreePorts.MaxPlayers }, folder.Path, Problems.Enqueue, time);

    public static ServerSettings OnFreePorts { get; } = new()
    {
        HttpPort = 0,
        RoomPort = 0,
        ChatPort = 0,
        HashKey = "loopbackhash",
        RoomAppId = "loopback-rooms",
        ChatAppIds = ["chat-1", "chat-2", "chat-3", "chat-4"],
    };

    public ServerSettings Settings => server.Settings;

    /// <summary>For <see cref="SessionOptions.Settings"/> or a command line.</summary>
    public string[] Arguments => ArgumentsFor(Settings);

    /// <summary>What the server has logged: each line is a fault.</summary>
    public ConcurrentQueue<string> Problems { get; } = [];

    public static string[] ArgumentsFor(ServerSettings settings) =>
    [
        $"--Server:Host={settings.Address}",
        $"--Server:HttpPort={settings.HttpPort}",
        $"--Server:RoomPort={settings.RoomPort}",
        $"--Server:ChatPort={settings.ChatPort}",
        $"--Server:HashKey={settings.HashKey}",
        $"--Server:RoomAppId={settings.RoomAppId}",
        $"--Server:ChatAppIds={string.Join(',', settings.ChatAppIds)}",
    ];

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
