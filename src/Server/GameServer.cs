using System.Net;
using System.Net.Sockets;
using Dromoria.Server.Chat;
using Dromoria.Server.Rooms;
using Dromoria.Server.Scores;
using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>Scores, time, rooms and chat, running until disposed of.</summary>
public sealed class GameServer : IDisposable
{
    private const string DatabaseName = "scores.db";

    private readonly Stack<IDisposable> running = [];

    /// <param name="relaySockets">
    /// How many sockets the rooms' relay spreads its players over. Every pose goes out to five others, so a full server
    /// sends far more than one thread can; by default there is one for every two cores, up to eight.
    /// </param>
    /// <exception cref="IOException">A port or the database cannot be had, or a key is not set.</exception>
    public GameServer(
        ServerSettings settings, string dataDirectory, Action<string> log, TimeProvider? time = null, int relaySockets = 0)
    {
        if (settings is { HashKey: "" } or { RoomAppId: "" } or { ChatAppIds: [] })
        {
            throw new IOException("The settings Server:HashKey, Server:RoomAppId and Server:ChatAppIds must all be given.");
        }

        try
        {
            var sockets = relaySockets > 0 ? relaySockets : Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
            Settings = Start(settings, dataDirectory, log, time ?? TimeProvider.System, sockets);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The settings in force: a port given as 0 is here the one that the system picked.</summary>
    public ServerSettings Settings { get; }

    public void Dispose()
    {
        while (running.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private ServerSettings Start(
        ServerSettings settings, string dataDirectory, Action<string> log, TimeProvider time, int relaySockets)
    {
        // The web port comes first: it settles which of two games starting together serves both, and from here on
        // early requests queue up instead of failing while the slower parts start.
        var webSocket = Listen(new IPEndPoint(settings.Listen, settings.HttpPort));
        var rooms = Own(new RoomService(settings.RoomAppId, settings.MaxPlayers, relaySockets));
        int roomPort = rooms.Start(new IPEndPoint(settings.Listen, settings.RoomPort), log);
        var chat = Own(new ChatService(settings.ChatAppIds, settings.MaxPlayers));
        int chatPort = chat.Start(new IPEndPoint(settings.Listen, settings.ChatPort), log);

        Directory.CreateDirectory(dataDirectory);
        var store = Own(new ScoreStore(Path.Combine(dataDirectory, DatabaseName), time));
        int connections = OpenFileLimit.Fit(settings.ConnectionLimit, log);
        Own(new WebService(webSocket, connections, new ScoreApi(store, settings.HashKey), time, log));
        return settings with { HttpPort = ((IPEndPoint)webSocket.LocalEndPoint!).Port, RoomPort = roomPort, ChatPort = chatPort };
    }

    private Socket Listen(IPEndPoint at)
    {
        var socket = Own(new Socket(at.AddressFamily, SocketType.Stream, ProtocolType.Tcp));
        try
        {
            socket.Bind(at);
            socket.Listen();
            return socket;
        }
        catch (SocketException problem)
        {
            throw new IOException($"TCP {at} is in use or unavailable.", problem);
        }
    }

    private T Own<T>(T part) where T : IDisposable
    {
        running.Push(part);
        return part;
    }
}
