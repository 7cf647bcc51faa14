namespace Dromoria.Wire;

/// <summary>Something that happened on a <see cref="Link"/>, in the order it happened.</summary>
public abstract record LinkEvent
{
    /// <summary>A connection is up. On the listening side it comes with the peer's greeting.</summary>
    public sealed record Opened(Connection Connection, Packet? Hello) : LinkEvent;

    public sealed record Received(Connection Connection, Packet Packet, Delivery Delivery) : LinkEvent;

    /// <summary>A connection has ended; without one, the attempt to make it has failed.</summary>
    public sealed record Closed(Connection? Connection, DisconnectCause Cause) : LinkEvent;
}
