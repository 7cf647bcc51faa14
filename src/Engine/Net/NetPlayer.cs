namespace Dromoria.Engine.Net;

/// <summary>A member of a session, as the connection vouches for them rather than as they describe themselves.</summary>
public sealed class NetPlayer
{
    public const int NoSeat = -1;

    private readonly NetSession session;

    internal NetPlayer(NetSession session, int id)
    {
        this.session = session;
        Id = id;
    }

    public int Id { get; }

    /// <summary>The name given to the room service; empty on a LAN.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>Address and port on a LAN; empty in a room.</summary>
    public string Address { get; internal init; } = "";

    /// <summary>The place the host gave this player with <see cref="NetSession.AssignSeats"/>.</summary>
    public int Seat { get; internal set; } = NoSeat;

    public bool IsHost => session.Host == this;

    public bool IsLocal => session.LocalPlayer == this;

    internal object[] PropertyPairs { get; set; } = [];

    /// <summary>A room property, or the fallback when it is missing or of another type.</summary>
    public T Property<T>(string key, T fallback)
    {
        for (int i = 0; i + 1 < PropertyPairs.Length; i += 2)
        {
            if (key.Equals(PropertyPairs[i]) && PropertyPairs[i + 1] is T value)
            {
                return value;
            }
        }
        return fallback;
    }
}
