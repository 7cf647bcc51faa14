using LiteNetLib;

namespace Dromoria.Wire;

/// <summary>One peer of a <see cref="Link"/>.</summary>
public sealed class Connection
{
    /// <summary>How many packets may wait for or from one peer: many seconds of play, yet a cap on a flood.</summary>
    private const int MaxBacklog = 4096;

    private readonly LiteNetPeer peer;
    private int unread;

    internal Connection(LiteNetPeer peer)
    {
        this.peer = peer;
        Address = $"{peer.Address}:{peer.Port}";
    }

    /// <summary>The peer's address with its port, which tells apart several games on one machine.</summary>
    public string Address { get; }

    /// <summary>Sends a packet. One that is too large is dropped, since its size may be a peer's doing.</summary>
    public void Send(Packet packet, Delivery delivery = Delivery.Reliable)
    {
        Span<byte> buffer = stackalloc byte[Protocol.MaxPacketBytes];
        int length = PacketCodec.Encode(packet, buffer);
        if (length > 0)
        {
            SendBytes(buffer[..length], delivery);
        }
    }

    /// <summary>Sends bytes as they are, whether or not they make a packet.</summary>
    public void SendBytes(ReadOnlySpan<byte> bytes, Delivery delivery)
    {
        if (peer.GetPacketsCountInReliableQueue(true) > MaxBacklog)
        {
            Close(DisconnectCause.ServerTimeout);
        }
        else if (delivery == Delivery.Reliable)
        {
            peer.Send(bytes, DeliveryMethod.ReliableOrdered);
        }
        else if (bytes.Length <= peer.GetMaxSinglePacketSize(DeliveryMethod.Sequenced))
        {
            peer.Send(bytes, DeliveryMethod.Sequenced);
        }
    }

    /// <summary>Ends the connection and tells the peer why.</summary>
    public void Close(DisconnectCause cause) => peer.Disconnect(BitConverter.GetBytes((int)cause));

    /// <summary>Counts an arrival. What may be lost gives way early; only a reliable flood costs the connection.</summary>
    internal bool TryReserve(Delivery delivery)
    {
        if (unread < (delivery == Delivery.Reliable ? MaxBacklog : MaxBacklog / 2))
        {
            Interlocked.Increment(ref unread);
            return true;
        }
        if (delivery == Delivery.Reliable)
        {
            Close(DisconnectCause.ServerTimeout);
        }

        return false;
    }

    internal void Release() => Interlocked.Decrement(ref unread);
}
