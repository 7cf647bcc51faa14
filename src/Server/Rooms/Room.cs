using Dromoria.Wire;

namespace Dromoria.Server.Rooms;

/// <summary>Players who hear each other's calls. The one who has been there longest is the master.</summary>
/// <remarks>
/// Calls are relayed beside the service's lock, so the members are never changed in place: a change puts a new list.
/// </remarks>
internal sealed class Room(string name, string version, int maxPlayers)
{
    private volatile RoomMember[] members = [];
    private bool isOpen = true;
    private int lastId;

    public string Name => name;

    public bool IsVisible { get; private set; } = true;

    public bool IsEmpty => members.Length == 0;

    private RoomMember Master => members[0];

    public bool Admits(RoomMember member) => isOpen && members.Length < maxPlayers && member.Version == version;

    /// <summary>The newcomer learns all of the room before it is in it, so that no call reaches it first.</summary>
    public void Add(RoomMember newcomer)
    {
        newcomer.Room = this;
        newcomer.Id = ++lastId;
        var others = members;
        var master = others.Length > 0 ? others[0] : newcomer;
        foreach (var member in others.Append(newcomer))
        {
            newcomer.Connection.Send(member.Describe());
        }

        newcomer.Connection.Send(new Packet(Op.RoomAccess, isOpen, IsVisible));
        newcomer.Connection.Send(new Packet(Op.Entered, name, newcomer.Id, master.Id, newcomer == master));
        members = [.. others, newcomer];
        foreach (var member in others)
        {
            member.Connection.Send(newcomer.Describe());
        }
    }

    public void Remove(RoomMember leaver)
    {
        members = Array.FindAll(members, member => member != leaver);
        if (!IsEmpty)
        {
            Broadcast(new Packet(Op.PlayerLeft, leaver.Id, Master.Id));
        }
    }

    public void SetAccess(RoomMember asker, bool open, bool visible)
    {
        if (asker != Master)
        {
            return;
        }

        (isOpen, IsVisible) = (open, visible);
        Broadcast(new Packet(Op.RoomAccess, open, visible));
    }

    /// <summary>
    /// Passes a call's bytes on with the sender's id in place of the target, so that nobody can speak as another. The
    /// same bytes go to all who hear it.
    /// </summary>
    public void Relay(RoomMember sender, int target, Span<byte> call, Delivery delivery)
    {
        PacketCodec.WriteCallSender(call, sender.Id);

        // The sender's room may empty while its last call is on the way.
        var hearers = members;
        if (hearers.Length == 0)
        {
            return;
        }

        int targetId = target == Protocol.ToHost ? hearers[0].Id : target;
        foreach (var member in hearers)
        {
            if (target == Protocol.ToOthers ? member != sender : member.Id == targetId)
            {
                member.Connection.SendBytes(call, delivery);
            }
        }
    }

    public void Broadcast(Packet packet)
    {
        foreach (var member in members)
        {
            member.Connection.Send(packet);
        }
    }
}
