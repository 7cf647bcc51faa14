using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Dromoria.Wire;
using LiteNetLib;

namespace Dromoria.Workbench.Net;

/// <summary>
/// A racer of the load run. It has no threads: its process waits on all its racers' sockets at once and serves only
/// those that have something, so that hundreds of racers cost their process little and leave the cores to the server.
/// </summary>
internal sealed class LoadRacer : IDisposable
{
    /// <summary>The link keeps its socket to itself; waiting on many of them at once needs it.</summary>
    private static readonly FieldInfo SocketField = typeof(LiteNetManager).GetField(
        "_udpSocketv4", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException("This version of the network library hides its socket elsewhere.");

    private readonly LiteNetManager manager;
    private readonly LiteNetPeer server;
    private readonly LoadClock clock;
    private readonly PoseTally tally;
    private double lastUpdate;

    public LoadRacer(int roomPort, string appId, int roomSize, LoadClock clock, PoseTally tally)
    {
        (this.clock, this.tally) = (clock, tally);
        lastUpdate = clock.Milliseconds;
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ =>
        {
            Send(new Packet(Op.JoinRandom), DeliveryMethod.ReliableOrdered);
            Send(new Packet(Op.CreateRoom, roomSize), DeliveryMethod.ReliableOrdered);
        };
        listener.NetworkReceiveEvent += (_, reader, _) => Receive(PacketCodec.Decode(reader.GetRemainingBytesSpan()));
        listener.PeerDisconnectedEvent += (_, info) =>
            IsRefused |= info.AdditionalData is { AvailableBytes: sizeof(int) } given && given.GetInt() == (int)DisconnectCause.ServerFull;
        manager = new LiteNetManager(listener) { AutoRecycle = true, IPv6Enabled = false, EnableStatistics = true };
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        Socket = (Socket)SocketField.GetValue(manager)!;
        Span<byte> hello = stackalloc byte[Protocol.MaxPacketBytes];
        hello = hello[..PacketCodec.Encode(new Packet(Op.Hello, appId, "load", "Racer"), hello)];
        server = manager.Connect(new IPEndPoint(IPAddress.Loopback, roomPort), hello);
    }

    public Socket Socket { get; }

    public string? Room { get; private set; }

    /// <summary>Turned away because the server was full.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>Done with joining: in a room, or turned away.</summary>
    public bool IsSettled => Room is not null || IsRefused;

    /// <summary>Every datagram that this racer has sent: for one turned away, its greetings and its answer to the refusal.</summary>
    public long Datagrams => manager.Statistics.PacketsSent;

    public double NextPoseAt { get; set; }

    /// <summary>A pose of the real size, with the time of sending in place of the slot.</summary>
    public void SendPose()
    {
        var now = clock.Milliseconds;
        var pose = new Packet(Op.Call, Protocol.ToOthers, 0, "syncTransform", (int)(now * 1000), Vector3.One, Quaternion.Identity, 1f);
        Send(pose, DeliveryMethod.Sequenced);
        tally.OnSent(now, Room ?? "");
        Update();
    }

    /// <summary>Sends what waits, answers and keeps the connection alive.</summary>
    public void Update()
    {
        var now = clock.Milliseconds;
        manager.ManualUpdate((float)(now - lastUpdate));
        lastUpdate = now;
    }

    /// <summary>Handles what has come.</summary>
    public void Take() => manager.PollEvents();

    public void Dispose() => manager.Stop();

    private void Receive(Packet? packet)
    {
        if (packet is (Op.Entered, [string room, ..]))
        {
            Room = room;
        }
        else if (packet is (Op.Call, [_, _, _, int sentAt, ..]))
        {
            tally.OnArrived(sentAt / 1000.0, clock.Milliseconds);
        }
    }

    private void Send(Packet packet, DeliveryMethod method)
    {
        Span<byte> bytes = stackalloc byte[Protocol.MaxPacketBytes];
        server.Send(bytes[..PacketCodec.Encode(packet, bytes)], method);
    }
}
