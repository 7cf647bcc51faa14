using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Dromoria.Wire;

/// <summary>A UDP socket that listens or calls out. Its threads keep the connections alive; events wait until taken.</summary>
public sealed class Link : IDisposable
{
    private const int TimeoutMilliseconds = 10_000;
    private const int SmallestFragmentBytes = 400;
    private const int FreePortAttempts = 3;

    /// <summary>Closing waits for the receiving thread's poll to end, and must not cost the game a frame.</summary>
    private const int PollMicroseconds = 10_000;

    private readonly EventBasedLiteNetListener listener = new();

    /// <summary>One, unless a listener spreads its peers over several sockets on its port, each with its own threads.</summary>
    private readonly LiteNetManager[] managers;
    private readonly BlockingCollection<LinkEvent> events = [];
    private readonly Action<LinkEvent>? handle;
    private readonly EarlyReceiver? early;
    private readonly ConcurrentDictionary<LiteNetPeer, Connection> connections = new(ReferenceEqualityComparer.Instance);
    private readonly Lock lifetime = new();

    // Requests come on every socket's thread at once: the count and the place taken must be one step, or the cap slips.
    private readonly Lock admission = new();
    private bool disposed;

    static Link() => NetDebug.Logger = new SilentNetLogger();

    private Link(int sockets = 1, Action<LinkEvent>? handle = null, EarlyReceiver? early = null)
    {
        (this.handle, this.early) = (handle, early);
        managers = [.. Enumerable.Range(0, sockets).Select(_ => new LiteNetManager(listener)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxFragmentsCount = Protocol.MaxPacketBytes / SmallestFragmentBytes + 1,
            ReceivePollingTime = PollMicroseconds,
            ReuseAddress = sockets > 1,
        })];
        listener.NetworkReceiveEvent += OnReceive;
        listener.PeerDisconnectedEvent += OnDisconnect;
    }

    public int Port => managers[0].LocalPort;

    /// <summary>Takes connections whose greeting passes <paramref name="admits"/>. Null when the port cannot be had.</summary>
    /// <param name="admits">Runs on the network threads.</param>
    /// <param name="sockets">
    /// How many sockets share the port, for a server with more peers than one thread can send to. Only Linux spreads
    /// the peers over them (each peer keeps to one), so elsewhere there is one.
    /// </param>
    /// <param name="handle">
    /// Takes each event at once on the network thread where it happens, in place of <see cref="TryTake"/>. A
    /// connection's arrivals come in order on one thread; its closing may come on any.
    /// </param>
    /// <param name="early">
    /// Sees each arrival's bytes on the network thread before they are decoded, in a buffer that it may change; what it
    /// takes goes no further. The arrival is decoded and handled as any other when it declines.
    /// </param>
    public static Link? Listen(
        IPEndPoint at,
        int maxConnections,
        Func<Packet, bool> admits,
        int sockets = 1,
        Action<LinkEvent>? handle = null,
        EarlyReceiver? early = null)
    {
        var link = new Link(OperatingSystem.IsLinux() ? Math.Max(1, sockets) : 1, handle, early);
        link.listener.ConnectionRequestEvent += request => link.Answer(request, maxConnections, admits);
        if (link.Bind(at))
        {
            return link;
        }

        link.Dispose();
        return null;
    }

    /// <summary>Starts to connect and returns at once; the first event tells how it went.</summary>
    public static Link Connect(string host, int port, Packet hello)
    {
        var link = new Link();
        link.listener.ConnectionRequestEvent += request => request.RejectForce();
        link.listener.PeerConnectedEvent += peer => link.Open(peer, null);
        if (IPAddress.TryParse(host, out var address))
        {
            link.Dial(address, port, hello);
        }
        else
        {
            Task.Run(() => link.Dial(Resolve(host), port, hello));
        }

        return link;
    }

    /// <summary>Takes the oldest event, waiting up to the given time for one.</summary>
    public bool TryTake([NotNullWhen(true)] out LinkEvent? next, int waitMilliseconds = 0)
    {
        if (!events.TryTake(out next, waitMilliseconds))
        {
            return false;
        }

        (next as LinkEvent.Received)?.Connection.Release();
        return true;
    }

    /// <summary>Sends what is queued now rather than at the next tick.</summary>
    public void Flush()
    {
        foreach (var manager in managers)
        {
            manager.TriggerUpdate();
        }
    }

    public void Dispose()
    {
        lock (lifetime)
        {
            disposed = true;
            Array.ForEach(managers, manager => manager.Stop());
        }
    }

    private static IPAddress? Resolve(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault();
        }
        catch (Exception problem) when (problem is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private void Dial(IPAddress? address, int port, Packet hello)
    {
        Span<byte> greeting = stackalloc byte[Protocol.MaxPacketBytes];
        greeting = greeting[..PacketCodec.Encode(hello, greeting)];
        lock (lifetime)
        {
            if (disposed)
            {
                return;
            }

            if (address?.AddressFamily != AddressFamily.InterNetwork || port is <= 0 or > IPEndPoint.MaxPort)
            {
                events.Add(new LinkEvent.Closed(null, DisconnectCause.Unreachable));
            }
            else if (!managers[0].Start(IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any, IPAddress.IPv6Any, 0))
            {
                events.Add(new LinkEvent.Closed(null, DisconnectCause.Blocked));
            }
            else
            {
                managers[0].Connect(new IPEndPoint(address, port), greeting);
            }
        }
    }

    /// <summary>
    /// Sockets that share a port let any other socket of this user that asks share it too, so the port is first taken
    /// alone: that fails while anybody holds it, as a second server's must, and on port 0 it finds one that is free. Another
    /// socket may take that one before the sharing sockets are bound, so on port 0 a few are tried.
    /// </summary>
    private bool Bind(IPEndPoint at)
    {
        if (managers.Length == 1)
        {
            return managers[0].Start(at.Address, IPAddress.IPv6Any, at.Port);
        }

        for (var attempt = at.Port == 0 ? FreePortAttempts : 1; attempt > 0; attempt--)
        {
            if (TakeAlone(at) is { } port
                && Array.TrueForAll(managers, manager => manager.Start(at.Address, IPAddress.IPv6Any, port)))
            {
                return true;
            }

            Array.ForEach(managers, manager => manager.Stop());
        }

        return false;
    }

    /// <summary>Binds the port alone for a moment, and returns it: the one the system picked, if 0 was asked for.</summary>
    private static int? TakeAlone(IPEndPoint at)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(at);
            return ((IPEndPoint)probe.LocalEndPoint!).Port;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private void Answer(LiteConnectionRequest request, int maxConnections, Func<Packet, bool> admits)
    {
        if (PacketCodec.Decode(request.Data.GetRemainingBytesSpan()) is not { Op: Op.Hello } hello || !admits(hello))
        {
            Refuse(request, DisconnectCause.InvalidAuthentication);
        }
        else
        {
            lock (admission)
            {
                if (connections.Count >= maxConnections)
                {
                    Refuse(request, DisconnectCause.ServerFull);
                }
                else if (request.Accept() is { } peer)
                {
                    Open(peer, hello);
                }
            }
        }
    }

    // A forced rejection keeps no state, so strangers cannot fill the peer table; a lost one is simply asked for again.
    private static void Refuse(LiteConnectionRequest request, DisconnectCause cause) =>
        request.RejectForce(BitConverter.GetBytes((int)cause));

    private void Open(LiteNetPeer peer, Packet? hello) => Add(new LinkEvent.Opened(connections[peer] = new Connection(peer), hello));

    private void OnReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Latest;

        // Taking the bytes moves the reader past them.
        var arrived = reader.GetRemainingBytesSpan();
        if (!connections.TryGetValue(peer, out var connection) || TakenEarly(connection, arrived, delivery))
        {
            return;
        }

        if (PacketCodec.Decode(arrived) is { } packet
            && (handle is not null || connection.TryReserve(delivery)))
        {
            Add(new LinkEvent.Received(connection, packet, delivery));
        }
    }

    private bool TakenEarly(Connection connection, ReadOnlySpan<byte> arrived, Delivery delivery)
    {
        if (early is null || arrived.Length is 0 or > Protocol.MaxPacketBytes)
        {
            return false;
        }

        Span<byte> bytes = stackalloc byte[arrived.Length];
        arrived.CopyTo(bytes);
        return early(connection, bytes, delivery);
    }

    private void OnDisconnect(LiteNetPeer peer, DisconnectInfo info)
    {
        connections.TryRemove(peer, out var connection);
        Add(new LinkEvent.Closed(connection, CauseOf(info)));
    }

    private void Add(LinkEvent next)
    {
        if (handle is null)
        {
            events.Add(next);
        }
        else
        {
            handle(next);
        }
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose =>
            info.AdditionalData is { IsNull: false, AvailableBytes: sizeof(int) } given
                ? (DisconnectCause)given.GetInt()
                : DisconnectCause.ClosedByPeer,
        DisconnectReason.ConnectionFailed or DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable =>
            DisconnectCause.Unreachable,
        DisconnectReason.Timeout => DisconnectCause.Timeout,
        DisconnectReason.PeerNotFound => DisconnectCause.ServerTimeout,
        _ => DisconnectCause.SocketFailure,
    };
}
