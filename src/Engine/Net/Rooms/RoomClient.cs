using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The client of the room service. The player who has been in a room longest is its master.</summary>
public sealed class RoomClient : NetSession
{
    /// <summary>More than any room holds; it only bounds what a rogue server can make us keep.</summary>
    private const int MaxKnownPlayers = 32;

    private Connection? server;
    private object[] propertyPairs = [];

    public enum ConnectionState { Disconnected, Connecting, InLobby, InRoom }

    public ConnectionState State { get; private set; }

    /// <summary>Given to the service on connecting.</summary>
    public string PlayerName { get; set; } = "";

    /// <summary>Null outside a room.</summary>
    public string? RoomName { get; private set; }

    /// <summary>Whether the room can be joined at all.</summary>
    public bool IsRoomOpen { get; private set; }

    /// <summary>Whether a random join may pick the room.</summary>
    public bool IsRoomVisible { get; private set; }

    private IRoomListener? RoomListener => Listener as IRoomListener;

    /// <summary>Starts to connect. Only clients with the same application id and version meet.</summary>
    public void Connect(string host, int port, string appId, string gameVersion)
    {
        Disconnect();
        var hello = new Packet(Op.Hello, Protocol.ClipName(appId), gameVersion, Protocol.ClipName(PlayerName));
        Link = Link.Connect(host, port, hello);
        State = ConnectionState.Connecting;
    }

    /// <summary>Replaces the numbers and texts that the others can read of this player. May precede the connection.</summary>
    public void SetProperties(params (string Key, object Value)[] properties)
    {
        propertyPairs = [.. properties.SelectMany(property => new[] { property.Key, property.Value })];
        server?.Send(new Packet(Op.SetProperties, propertyPairs));
    }

    public void JoinRandomRoom() => server?.Send(new Packet(Op.JoinRandom));

    public void JoinRoom(string name) => server?.Send(new Packet(Op.JoinNamed, Protocol.ClipName(name)));

    /// <summary>Asks for an open, visible room, which the service names.</summary>
    /// <remarks>After a failed random join it may answer with a room that somebody else has made meanwhile.</remarks>
    public void CreateRoom(int maxPlayers) => server?.Send(new Packet(Op.CreateRoom, maxPlayers));

    /// <summary>Master only. Cheap to repeat, since only a change is sent.</summary>
    public void SetRoomAccess(bool open, bool visible)
    {
        if (!IsHost || (open, visible) == (IsRoomOpen, IsRoomVisible))
        {
            return;
        }

        (IsRoomOpen, IsRoomVisible) = (open, visible);
        server?.Send(new Packet(Op.RoomAccess, open, visible));
    }

    public override void Disconnect()
    {
        base.Disconnect();
        server = null;
        RoomName = null;
        IsRoomOpen = IsRoomVisible = false;
        State = ConnectionState.Disconnected;
    }

    protected override void Route(int target, Packet packet, Delivery delivery) => server?.Send(packet, delivery);

    protected override void Handle(LinkEvent next)
    {
        switch (next)
        {
            case LinkEvent.Opened(var connection, _):
                server = connection;
                State = ConnectionState.InLobby;
                server.Send(new Packet(Op.SetProperties, propertyPairs));
                RoomListener?.OnJoinedLobby();
                break;
            case LinkEvent.Closed(_, var cause):
                LoseConnection(cause);
                break;
            case LinkEvent.Received(_, var packet, _):
                Handle(packet);
                break;
        }
    }

    private void Handle(Packet packet)
    {
        switch (packet)
        {
            case (Op.Call, [int sender, ..]) when State == ConnectionState.InRoom:
                Receive(FindPlayer(sender), packet);
                break;
            case (Op.Player, [int id, string name, .. var pairs]) when Protocol.AreProperties(pairs):
                UpdatePlayer(id, name, pairs);
                break;
            case (Op.PlayerLeft, [int id, int master]) when FindPlayer(id) is { IsLocal: false } leaver && master != id:
                Host = FindPlayer(master);
                RemovePlayer(leaver);
                break;
            case (Op.RoomAccess, [bool open, bool visible]):
                (IsRoomOpen, IsRoomVisible) = (open, visible);
                break;
            case (Op.Entered, [string room, int id, int master, bool created])
                when State == ConnectionState.InLobby && FindPlayer(id) is { } self:
                Enter(room, self, FindPlayer(master), created);
                break;
            case (Op.Refused, [(int)Op.JoinRandom]):
                RoomListener?.OnRandomJoinFailed();
                break;
            case (Op.Refused, [(int)Op.JoinNamed]):
                RoomListener?.OnJoinRoomFailed();
                break;
            case (Op.Refused, [(int)Op.CreateRoom]):
                RoomListener?.OnCreateRoomFailed();
                break;
        }
    }

    private void UpdatePlayer(int id, string name, object[] pairs)
    {
        if ((FindPlayer(id) ?? (Players.Count < MaxKnownPlayers ? AddPlayer(id) : null)) is not { } player)
        {
            return;
        }

        player.Name = Protocol.ClipName(name);
        player.PropertyPairs = pairs;
    }

    private void Enter(string room, NetPlayer self, NetPlayer? master, bool created)
    {
        RoomName = Protocol.ClipName(room);
        LocalPlayer = self;
        Host = master;
        State = ConnectionState.InRoom;
        if (created)
        {
            RoomListener?.OnCreatedRoom();
        }

        RoomListener?.OnJoinedRoom();
    }
}
