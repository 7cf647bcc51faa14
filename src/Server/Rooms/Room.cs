using Dromoria.Wire;

namespace Dromoria.Server.Rooms;

/// <summary>Players who hear each other's calls. The one who has been there longest is the master.</summary>
internal sealed class Room(string name, string version, int maxPlayers)
{
    private readonly List<RoomMember> members = [];
    private bool isOpen = true;
    private int lastId;

    public string Name => name;

    public bool IsVisible { get; private set; } = true;

    public bool IsEmpty => members.Count == 0;

    private RoomMember Master => members[0];

    public bool Admits(RoomMember member) => isOpen && members.Count < maxPlayers && member.Version == version;

    public void Add(RoomMember newcomer)
    {
        newcomer.Room = this;
        newcomer.Id = ++lastId;
        foreach (var member in members)
        {
            newcomer.Connection.Send(member.Describe());
        }

        members.Add(newcomer);
        Broadcast(newcomer.Describe());
        newcomer.Connection.Send(new Packet(Op.RoomAccess, isOpen, IsVisible));
        newcomer.Connection.Send(new Packet(Op.Entered, name, newcomer.Id, Master.Id, newcomer == Master));
    }

    public void Remove(RoomMember leaver)
    {
        members.Remove(leaver);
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
    /// Passes a call on with the sender's id in place of the target, so that nobody can speak as another. It is
    /// encoded once for all who hear it; one too large to encode is dropped, as any send drops it.
    /// </summary>
    public void Relay(RoomMember sender, int target, Packet call, Delivery delivery)
    {
        call.Values[0] = sender.Id;
        Span<byte> encoded = stackalloc byte[Protocol.MaxPacketBytes];
        encoded = encoded[..PacketCodec.Encode(call, encoded)];
        if (encoded.IsEmpty)
        {
            return;
        }

        int targetId = target == Protocol.ToHost ? Master.Id : target;
        foreach (var member in members)
        {
            if (target == Protocol.ToOthers ? member != sender : member.Id == targetId)
            {
                member.Connection.SendBytes(encoded, delivery);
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
