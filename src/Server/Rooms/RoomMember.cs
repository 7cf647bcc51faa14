using Dromoria.Wire;

namespace Dromoria.Server.Rooms;

/// <summary>A client of the room service, in its lobby or in a room.</summary>
internal sealed class RoomMember(Connection connection, string version, string name)
{
    public Connection Connection => connection;

    public string Version => version;

    /// <summary>Unique within the room.</summary>
    public int Id { get; set; }

    public Room? Room { get; set; }

    /// <summary>Spent only on the network thread that brings the member's packets.</summary>
    public CallBudget Calls { get; } = new();

    public object[] PropertyPairs { get; set; } = [];

    /// <summary>The member has asked for any room and found none.</summary>
    public bool WantsCompany { get; set; }

    public Packet Describe() => new(Op.Player, [Id, name, .. PropertyPairs]);
}
