using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Dromoria.Server;

/// <summary>
/// Keeps one address from taking the connections that every other needs. An address may hold a few dozen, which
/// several games on one machine, all behind one address, never reach; the last part of the total is kept for addresses
/// that hold only a few. A connection beyond its address's share is closed at once, so its client learns it straight away.
/// </summary>
internal sealed class ConnectionShare
{
    private const int Total = 1000;
    public const int PerAddress = 64;
    private const int Reserve = 200;
    private const int FewConnections = 4;

    private readonly Dictionary<IPAddress, int> held = [];
    private readonly Lock gate = new();
    private int total;

    /// <summary>For the listen options: lets a connection through while its address is within its share.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var address = Address(connection.RemoteEndPoint);
        if (!TryTake(address))
        {
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Give(address);
        }
    };

    private static IPAddress Address(EndPoint? peer) =>
        peer is IPEndPoint { Address: var address }
            ? (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address)
            : IPAddress.None;

    private bool TryTake(IPAddress address)
    {
        lock (gate)
        {
            int mine = held.GetValueOrDefault(address);
            int room = mine < FewConnections ? Total : Total - Reserve;
            if (mine >= PerAddress || total >= room)
            {
                return false;
            }

            held[address] = mine + 1;
            total++;
            return true;
        }
    }

    private void Give(IPAddress address)
    {
        lock (gate)
        {
            total--;
            if (--held[address] == 0)
            {
                held.Remove(address);
            }
        }
    }
}
