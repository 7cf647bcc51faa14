using System.Net;
using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The process's two ways to other players. Both outlive scenes, and neither opens a socket until asked.</summary>
public static class Network
{
    /// <summary>Where the score, time, room and chat services are, and the keys they ask for.</summary>
    public static ServerSettings Server =>
        field ??= ServerSettings.Read(Config.Get, problem => throw new StartupException(problem));

    public static LanSession Lan => field ??= new LanSession
    {
        ListenAddress = IPAddress.TryParse(Config.Get("Lan:Listen"), out var chosen) ? chosen : IPAddress.Any,
    };

    public static RoomClient Rooms { get; } = new();

    /// <summary>Hands what has arrived to the scene. The frame loop calls it once a frame, whatever the time scale.</summary>
    internal static void Deliver()
    {
        Log.Guard("a LAN handler", static () => Lan.Deliver());
        Log.Guard("a room handler", static () => Rooms.Deliver());
    }

    /// <summary>Says goodbye to the other players and stops the network threads.</summary>
    internal static void Shutdown()
    {
        Lan.Disconnect();
        Rooms.Disconnect();
    }
}
