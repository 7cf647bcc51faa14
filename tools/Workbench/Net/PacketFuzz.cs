using System.Net;
using System.Net.Sockets;
using Dromoria.Engine.Net;
using Dromoria.Wire;

namespace Dromoria.Workbench.Net;

/// <summary>Attacks over UDP, as a rogue client of the server or a hosting game, and as a rogue server.</summary>
internal sealed class PacketFuzz(Session game, ServerSettings server, Mangler mangler) : IChatListener
{
    /// <summary>Each round has new connections, because one may end, or get into a state that it never leaves.</summary>
    private const int RoundSize = 1000;

    /// <summary>Sent between two frames: few enough that they are handled rather than lost in a full socket.</summary>
    private const int BurstSize = 50;

    private const int RoundEndMilliseconds = 100;
    private const string Loopback = "127.0.0.1";

    private ChatClient? chat;

    /// <summary>How many calls and messages were sound enough to reach a handler, which shows how deep the run went.</summary>
    public int Handled { get; private set; }

    public void Rooms(int count) => AsClient(count, server.RoomPort, new Packet(Op.Hello, server.RoomAppId, "fuzz", "Rogue"));

    public void Chat(int count) =>
        AsClient(count, server.ChatPort, new Packet(Op.Hello, server.ChatAppIds[0], "fuzz", "Rogue", ""));

    public void LanHost(int count) => AsClient(count, HostLanGame(), new Packet(Op.Hello));

    public void LanGuest(int count) => AsServer(count, port => Listening(Network.Lan).Connect(Loopback, port));

    public void RoomClient(int count) => AsServer(count, port => Listening(Network.Rooms).Connect(Loopback, port, "", ""));

    public void ChatClient(int count) => AsServer(count, port =>
    {
        chat?.Disconnect();
        chat = new ChatClient(this, Loopback, port);
        chat.Connect("", "", "");
    });

    /// <summary>Datagrams from a stranger, which the transport itself must throw out.</summary>
    public void Strangers(int count)
    {
        int[] ports = [server.RoomPort, server.ChatPort, HostLanGame()];
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Repeat(count, () => socket.Send(mangler.Noise(), new IPEndPoint(IPAddress.Loopback, mangler.Pick(ports))));
    }

    /// <summary>Damages the transport's own headers in the middle of a live connection.</summary>
    public void DamagedDatagrams(int count)
    {
        const int HeaderBytes = 12;
        using var relay = new LossyRelay(server.RoomPort, TimeSpan.Zero, loss: 0);
        for (var sent = 0; sent < count; sent += RoundSize)
        {
            relay.Tamper = null;
            using var link = Link.Connect(Loopback, relay.Port, new Packet(Op.Hello, server.RoomAppId, "fuzz", "Rogue"));
            var connection = AwaitConnection(link);
            relay.Tamper =
                bytes => Random.Shared.NextBytes(bytes.AsSpan(Random.Shared.Next(Math.Min(bytes.Length, HeaderBytes)), 1));
            Round(Math.Min(RoundSize, count - sent), link, connection);
        }
    }

    void IChatListener.OnConnected()
    {
    }

    void IChatListener.OnDisconnected()
    {
    }

    void IChatListener.OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages) =>
        Handled += messages.Count;

    private T Listening<T>(T session) where T : NetSession
    {
        session.OpenView().On<int, Vector3, Quaternion, float>("pose", NetView.From.Anyone, (_, _, place, turn, distance) =>
            Handled += float.IsFinite(place.Length() + turn.Length() + distance)
                ? 1
                : throw new InvalidOperationException("A pose that is not finite got through."));
        return session;
    }

    private int HostLanGame()
    {
        Listening(Network.Lan).StartServer(maxConnections: 5, port: 0);
        return IPEndPoint.Parse(Network.Lan.LocalAddress).Port;
    }

    private void AsClient(int count, int port, Packet hello)
    {
        for (var sent = 0; sent < count; sent += RoundSize)
        {
            using var link = Link.Connect(Loopback, port, hello);
            Round(Math.Min(RoundSize, count - sent), link, AwaitConnection(link));
        }
    }

    private void AsServer(int count, Action<int> connectGame)
    {
        for (var sent = 0; sent < count; sent += RoundSize)
        {
            using var link = Link.Listen(new IPEndPoint(IPAddress.Loopback, 0), maxConnections: 1, _ => true)!;
            connectGame(link.Port);
            Round(Math.Min(RoundSize, count - sent), link, AwaitConnection(link));
        }
    }

    private Connection AwaitConnection(Link link)
    {
        LinkEvent? first = null;
        game.Await(() =>
        {
            chat?.Service();
            return link.TryTake(out first);
        });
        return (first as LinkEvent.Opened)?.Connection ?? throw new InvalidOperationException($"Could not connect: {first}");
    }

    private void Round(int count, Link link, Connection connection)
    {
        Repeat(count, () =>
        {
            connection.SendBytes(mangler.Packet(), mangler.OneIn(4) ? Delivery.Latest : Delivery.Reliable);
            link.Flush();
        });
        Thread.Sleep(RoundEndMilliseconds);
        Frame();
    }

    private void Repeat(int count, Action send)
    {
        for (var sent = 1; sent <= count; sent++)
        {
            send();
            if (sent % BurstSize == 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Session.FrameSeconds / 2));
                Frame();
            }
        }
    }

    private void Frame()
    {
        chat?.Service();
        game.Frame();
    }
}
