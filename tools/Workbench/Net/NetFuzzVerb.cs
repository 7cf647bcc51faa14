using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Workbench.Net;

/// <summary>Throws bad input at a server and at a running game on loopback, then checks that both still work.</summary>
public sealed class NetFuzzVerb : IVerb
{
    public string Name => "netfuzz";

    public string Usage => "[--count 100000] [--seed 1]: bad packets, requests and replies against the server and the game";

    public Outcome Run(Arguments arguments)
    {
        var count = arguments.Number("count", 100_000, min: 100, max: 1_000_000);
        var mangler = new Mangler(arguments.Number("seed", 1));
        using var server = new LocalServer();
        using var game = new Session(new SessionOptions { Settings = server.Arguments });
        using var web = new WebFuzz(server.Settings, mangler);
        var udp = new PacketFuzz(game, server.Settings, mangler);
        (string Target, int Percent, Action<int> Attack)[] attacks =
        [
            ("room service", 20, udp.Rooms),
            ("chat service", 10, udp.Chat),
            ("LAN host", 10, udp.LanHost),
            ("LAN guest", 10, udp.LanGuest),
            ("room client", 15, udp.RoomClient),
            ("chat client", 5, udp.ChatClient),
            ("stray datagrams", 10, udp.Strangers),
            ("damaged datagrams", 5, udp.DamagedDatagrams),
            ("score forms", 8, web.Forms),
            ("broken requests", 2, web.BrokenRequests),
            ("score replies", 5, web.Replies),
        ];

        var sent = 0;
        foreach (var (target, percent, attack) in attacks)
        {
            var share = count * percent / 100;
            attack(share);
            sent += share;
            Console.WriteLine($"{target,-20}{share,8}");
        }

        EnterRoom(game);
        var scoresWork = UserScoreCollections.Parse(web.PostAndReadBoard()) is { user_score.user.username: "Ann" };
        server.Problems.ToList().ForEach(Console.WriteLine);
        var faults = server.Problems.Count;
        return new Outcome(scoresWork && faults == 0, new { sent, reachedHandlers = udp.Handled, faults, scoresWork });
    }

    /// <summary>Throws unless the room service and the game's client still work together.</summary>
    private static void EnterRoom(Session game)
    {
        var rooms = Network.Rooms;
        rooms.Connect(Network.Server.Address, Network.Server.RoomPort, Network.Server.RoomAppId, "sound");
        game.Await(() => rooms.State == RoomClient.ConnectionState.InLobby);
        rooms.CreateRoom(maxPlayers: 2);
        game.Await(() => rooms.IsHost);
    }
}
