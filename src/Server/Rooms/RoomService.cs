using System.Security.Cryptography;
using Dromoria.Wire;

namespace Dromoria.Server.Rooms;

/// <summary>Brings players together in rooms and relays their calls. It knows nothing of what the calls mean.</summary>
/// <param name="sockets">How many sockets share the port, each with a thread that receives and relays and one that sends.</param>
internal sealed class RoomService(string appId, int maxPlayers, int sockets) : UdpService<RoomMember>(maxPlayers, sockets)
{
    private const int MaxRoomSize = 16;
    private const int RoomNameLength = 16;

    /// <summary>Oldest first, so a random join fills the room that has waited longest.</summary>
    private readonly List<Room> rooms = [];

    protected override bool Admits(Packet hello) =>
        hello.Values is [string offered, _, _]
        && hello.Values.All(value => value is string { Length: <= Protocol.MaxNameLength })
        && Secrets.Match(offered, appId);

    protected override RoomMember Welcome(Connection connection, Packet hello) =>
        new(connection, version: (string)hello.Values[1], name: (string)hello.Values[2]);

    protected override void Handle(RoomMember member, Packet packet, Delivery delivery)
    {
        switch (member.Room, packet)
        {
            case ({ } room, (Op.RoomAccess, [bool open, bool visible])):
                room.SetAccess(member, open, visible);
                break;
            case (_, (Op.SetProperties, var pairs)) when Protocol.AreProperties(pairs):
                member.PropertyPairs = pairs;
                member.Room?.Broadcast(member.Describe());
                break;
            case (null, (Op.JoinRandom, [])):
                member.WantsCompany = true;
                Enter(member, FindAnyRoom(member), packet);
                break;
            case (null, (Op.JoinNamed, [string name])):
                Enter(member, rooms.Find(room => room.Name == name && room.Admits(member)), packet);
                break;
            case (null, (Op.CreateRoom, [int maxPlayers])):
                // Players who arrive together all find no room and all ask for one; each would then wait alone.
                Enter(member, (member.WantsCompany ? FindAnyRoom(member) : null) ?? Create(member, maxPlayers), packet);
                break;
        }
    }

    /// <summary>
    /// A call, the bulk of the traffic, goes straight on from the thread that brought it, as it came. A sender past its
    /// budget loses what may be lost, and its connection for a reliable call, so that its flood never reaches the others.
    /// </summary>
    protected override bool RelaysAtOnce(RoomMember member, Span<byte> bytes, Delivery delivery)
    {
        if (member.Room is not { } room || !PacketCodec.TryReadCall(bytes, out var target))
        {
            return false;
        }

        if (member.Calls.TrySpend(Environment.TickCount64))
        {
            room.Relay(member, target, bytes, delivery);
        }
        else if (delivery == Delivery.Reliable)
        {
            member.Connection.Close(DisconnectCause.ServerTimeout);
        }

        return true;
    }

    protected override void Dismiss(RoomMember member)
    {
        member.Room?.Remove(member);
        if (member.Room is { IsEmpty: true } deserted)
        {
            rooms.Remove(deserted);
        }
    }

    private static void Enter(RoomMember member, Room? room, Packet request)
    {
        if (room is null)
        {
            member.Connection.Send(new Packet(Op.Refused, (int)request.Op));
        }
        else
        {
            room.Add(member);
        }
    }

    private Room? FindAnyRoom(RoomMember member) => rooms.Find(room => room.IsVisible && room.Admits(member));

    private Room? Create(RoomMember founder, int maxPlayers)
    {
        if (maxPlayers is < 1 or > MaxRoomSize)
        {
            return null;
        }

        rooms.Add(new Room(RandomNumberGenerator.GetHexString(RoomNameLength, lowercase: true), founder.Version, maxPlayers));
        return rooms[^1];
    }
}
