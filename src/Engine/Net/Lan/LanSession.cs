using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>A game on the local network. Guests are connected to the host alone, so their calls reach nobody else.</summary>
public sealed class LanSession : NetSession
{
    private const int HostId = 0;

    private readonly Dictionary<Connection, NetPlayer> remotes = [];
    private int lastGuestId;

    public enum PeerType { Disconnected, Connecting, Server, Client }

    public PeerType Type { get; private set; }

    /// <summary>The interface that a hosted game listens on.</summary>
    public IPAddress ListenAddress { get; init; } = IPAddress.Any;

    /// <summary>This player's address and port as the host knows them; empty outside a game.</summary>
    public string LocalAddress => LocalPlayer?.Address ?? "";

    /// <summary>Hosts a game; the notice comes at once. False when the port is taken. Port 0 picks a free one.</summary>
    public bool StartServer(int maxConnections, int port)
    {
        Disconnect();
        Link = Link.Listen(new IPEndPoint(ListenAddress, port), maxConnections, hello => hello.Values is []);
        if (Link is null)
        {
            Log.Warning($"Cannot host a game: UDP port {port} is in use.");
            return false;
        }
        Type = PeerType.Server;
        LocalPlayer = Host = AddPlayer(HostId, $"{ReachableAddress()}:{Link.Port}");
        (Listener as ILanListener)?.OnServerStarted();
        return true;
    }

    /// <summary>Starts to join the game at "host" or "host:port". False when the text is no address.</summary>
    public bool Connect(string address, int defaultPort)
    {
        if (!Uri.TryCreate($"udp://{address.Trim()}", UriKind.Absolute, out var uri)
            || uri is not { HostNameType: UriHostNameType.Dns or UriHostNameType.IPv4, PathAndQuery: "/" })
        {
            return false;
        }
        Disconnect();
        Link = Link.Connect(uri.Host, uri.Port > 0 ? uri.Port : defaultPort, new Packet(Op.Hello));
        Type = PeerType.Connecting;
        return true;
    }

    public override void Disconnect()
    {
        base.Disconnect();
        remotes.Clear();
        Type = PeerType.Disconnected;
    }

    protected override void Handle(LinkEvent next)
    {
        switch (Type, next)
        {
            case (PeerType.Server, LinkEvent.Opened(var guest, _)):
                remotes[guest] = AddPlayer(++lastGuestId, guest.Address);
                guest.Send(new Packet(Op.Welcome, lastGuestId, guest.Address));
                break;
            case (PeerType.Server, LinkEvent.Closed(var guest, _)):
                if (guest is not null && remotes.Remove(guest, out var player))
                {
                    RemovePlayer(player);
                }

                break;
            case (_, LinkEvent.Closed(_, var cause)):
                LoseConnection(cause);
                break;
            case (PeerType.Connecting, LinkEvent.Received(var host, (Op.Welcome, [int id and > HostId, string address]), _)):
                Enter(host, id, Protocol.ClipName(address));
                break;
            case (_, LinkEvent.Received(var connection, var packet, _)):
                Receive(remotes.GetValueOrDefault(connection), packet);
                break;
        }
    }

    protected override void Route(int target, Packet packet, Delivery delivery)
    {
        foreach (var (connection, player) in remotes)
        {
            if (target is Protocol.ToOthers or Protocol.ToHost || target == player.Id)
            {
                connection.Send(packet, delivery);
            }
        }
    }

    private void Enter(Connection host, int id, string address)
    {
        remotes[host] = Host = AddPlayer(HostId, host.Address);
        LocalPlayer = AddPlayer(id, address);
        Type = PeerType.Client;
        (Listener as ILanListener)?.OnConnectedToHost();
    }

    /// <summary>The address for friends to type. An interface with a gateway is likelier to be the real network.</summary>
    private IPAddress ReachableAddress()
    {
        if (!ListenAddress.Equals(IPAddress.Any))
        {
            return ListenAddress;
        }

        return NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.GetIPProperties())
            .OrderByDescending(properties => properties.GatewayAddresses.Count > 0)
            .SelectMany(properties => properties.UnicastAddresses, (_, unicast) => unicast.Address)
            .FirstOrDefault(own => own.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(own))
            ?? IPAddress.Loopback;
    }
}
