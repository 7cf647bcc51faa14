using System.Diagnostics;
using System.Net;
using Dromoria.Wire;
using LiteNetLib;

namespace Dromoria.Workbench.Net;

/// <summary>A racer of the load run. It has no threads, so that hundreds of them leave the cores to the server.</summary>
internal sealed class LoadRacer : IDisposable
{
    private static readonly long Epoch = Stopwatch.GetTimestamp();

    private readonly LiteNetManager manager;
    private readonly LiteNetPeer server;
    private readonly byte[] buffer = new byte[Protocol.MaxPacketBytes];
    private readonly List<double> delays;
    private double lastUpdate = Milliseconds;

    /// <param name="delays">Gets the age, in milliseconds, of each pose that arrives.</param>
    public LoadRacer(ServerSettings settings, int roomSize, List<double> delays)
    {
        this.delays = delays;
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ =>
        {
            Send(new Packet(Op.JoinRandom), DeliveryMethod.ReliableOrdered);
            Send(new Packet(Op.CreateRoom, roomSize), DeliveryMethod.ReliableOrdered);
        };
        listener.NetworkReceiveEvent += (_, reader, _) => Receive(PacketCodec.Decode(reader.GetRemainingBytesSpan()));
        manager = new LiteNetManager(listener) { AutoRecycle = true, IPv6Enabled = false };
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        var hello = Encode(new Packet(Op.Hello, settings.RoomAppId, "load", "Racer"));
        server = manager.Connect(new IPEndPoint(IPAddress.Loopback, settings.RoomPort), hello);
    }

    public static double Milliseconds => Stopwatch.GetElapsedTime(Epoch).TotalMilliseconds;

    public string? Room { get; private set; }

    public double NextPoseAt { get; set; }

    /// <summary>A pose of the real size, with the time of sending in place of the slot.</summary>
    public void SendPose()
    {
        var microseconds = (int)(Milliseconds * 1000);
        var pose = new Packet(Op.Call, Protocol.ToOthers, 0, "syncTransform", microseconds, Vector3.One, Quaternion.Identity, 1f);
        Send(pose, DeliveryMethod.Sequenced);
    }

    public void Update()
    {
        var now = Milliseconds;
        manager.ManualUpdate((float)(now - lastUpdate));
        lastUpdate = now;
        manager.PollEvents();
    }

    public void Dispose() => manager.Stop();

    private void Receive(Packet? packet)
    {
        if (packet is (Op.Entered, [string room, ..]))
        {
            Room = room;
        }
        else if (packet is (Op.Call, [_, _, _, int sentAt, ..]))
        {
            delays.Add(Milliseconds - sentAt / 1000.0);
        }
    }

    private void Send(Packet packet, DeliveryMethod method) => server.Send(Encode(packet), method);

    private ReadOnlySpan<byte> Encode(Packet packet) => buffer.AsSpan(0, PacketCodec.Encode(packet, buffer));
}
