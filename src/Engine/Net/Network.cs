using System.Net;
using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The process's two ways to other players. Both outlive scenes, and neither opens a socket until asked.</summary>
public static class Network
{
    private const string LanPortKey = $"{LanSettings.Section}:{nameof(LanSettings.Port)}";
    private const string LanListenKey = $"{LanSettings.Section}:{nameof(LanSettings.Listen)}";

    private static readonly LanSettings LanDefaults = new();

    /// <summary>Where the score, time, room and chat services are, and the keys they ask for.</summary>
    public static ServerSettings Server =>
        field ??= ServerSettings.Read(Config.Get, problem => throw new StartupException(problem));

    public static LanSession Lan => field ??= new LanSession { ListenAddress = LanListen };

    /// <summary>The port that a LAN game is hosted on and joined at.</summary>
    public static int LanPort => Config.GetInt(LanPortKey, LanDefaults.Port, 0, ushort.MaxValue);

    private static IPAddress LanListen => Config.Get(LanListenKey) is { Length: > 0 } text
        ? IPAddress.TryParse(text, out var chosen)
            ? chosen
            : throw new StartupException($"The setting {LanListenKey} cannot be \"{text}\".")
        : LanDefaults.Listen;

    /// <summary>Reads the settings of both ways at start, so that a malformed one stops the game before it begins.</summary>
    /// <exception cref="StartupException">A setting is malformed.</exception>
    public static void CheckSettings() => _ = (Server, LanListen, LanPort);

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
