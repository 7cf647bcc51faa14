using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Dromoria.Server;

/// <summary>
/// Shares the connections out. A game keeps its connection open after each request, and most held connections are idle
/// at any moment, so when all are taken the one idle longest is closed to let a new one in; only when every held one is in
/// the middle of a request is the new one turned away. One address may hold a few dozen, which several games on one machine,
/// all behind one address, never reach; and the last fifth is kept for addresses that hold only a few, so those that hold
/// many cannot fill it with requests. A connection refused is closed at once, so its client learns it straight away.
/// </summary>
internal sealed class ConnectionShare(int total)
{
    public const int PerAddress = 64;
    private const int FewConnections = 4;

    private readonly int reserve = total / 5;
    private readonly Dictionary<IPAddress, int> held = [];

    /// <summary>The held connections that are between requests, or have not sent one yet: the longest idle first.</summary>
    private readonly LinkedList<Held> idle = [];

    private readonly Lock gate = new();
    private int count;
    private int busy;

    /// <summary>For the listen options: lets a connection through while there is room for it, or room can be made.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var mine = new Held(connection, Address(connection.RemoteEndPoint));
        if (!TryTake(mine, out var shed))
        {
            return;
        }

        if (shed is not null)
        {
            Close(shed.Connection);
        }

        connection.Features.Set(mine);
        try
        {
            await next(connection);
        }
        finally
        {
            Give(mine);
        }
    };

    /// <summary>For the application: marks the connection busy from its request's start until its reply is sent.</summary>
    public Task Track(HttpContext context, RequestDelegate next)
    {
        if (context.Features.Get<Held>() is { } mine)
        {
            Move(mine, toBusy: true);
            context.Response.OnCompleted(() =>
            {
                Move(mine, toBusy: false);
                return Task.CompletedTask;
            });
        }

        return next(context);
    }

    /// <summary>
    /// Closed as the server closes a connection idle too long, which lets a request that began in the meantime finish
    /// first; one that crosses the close on the way is lost, as with any idle connection closed.
    /// </summary>
    private static void Close(ConnectionContext connection)
    {
        if (connection.Features.Get<IConnectionLifetimeNotificationFeature>() is { } lifetime)
        {
            lifetime.RequestClose();
        }
        else
        {
            connection.Abort(new ConnectionAbortedException("Closed, idle, to let a new connection in."));
        }
    }

    private static IPAddress Address(EndPoint? peer) =>
        peer is IPEndPoint { Address: var address }
            ? (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address)
            : IPAddress.None;

    private bool TryTake(Held mine, out Held? shed)
    {
        shed = null;
        lock (gate)
        {
            int already = held.GetValueOrDefault(mine.Address);
            int room = already < FewConnections ? total : total - reserve;
            if (already >= PerAddress)
            {
                return false;
            }

            if (count >= room)
            {
                if (busy >= room || idle.First is not { Value: var longest })
                {
                    return false;
                }

                Forget(longest);
                longest.IsGone = true;
                shed = longest;
            }

            held[mine.Address] = already + 1;
            count++;
            idle.AddLast(mine.Node);
            return true;
        }
    }

    private void Give(Held mine)
    {
        lock (gate)
        {
            if (!mine.IsGone)
            {
                Forget(mine);
                mine.IsGone = true;
            }
        }
    }

    private void Move(Held mine, bool toBusy)
    {
        lock (gate)
        {
            if (mine.IsGone || mine.IsBusy == toBusy)
            {
                return;
            }

            mine.IsBusy = toBusy;
            busy += toBusy ? 1 : -1;
            if (toBusy)
            {
                idle.Remove(mine.Node);
            }
            else
            {
                idle.AddLast(mine.Node);
            }
        }
    }

    /// <summary>Takes a connection out of the counts; under the gate.</summary>
    private void Forget(Held mine)
    {
        if (mine.Node.List is not null)
        {
            idle.Remove(mine.Node);
        }

        if (mine.IsBusy)
        {
            busy--;
        }

        count--;
        if (--held[mine.Address] == 0)
        {
            held.Remove(mine.Address);
        }
    }

    /// <summary>One connection held, and where it stands.</summary>
    private sealed class Held
    {
        public Held(ConnectionContext connection, IPAddress address)
        {
            Connection = connection;
            Address = address;
            Node = new LinkedListNode<Held>(this);
        }

        public ConnectionContext Connection { get; }

        public IPAddress Address { get; }

        public LinkedListNode<Held> Node { get; }

        public bool IsBusy { get; set; }

        /// <summary>Closed, or closed to make way: already out of the counts.</summary>
        public bool IsGone { get; set; }
    }
}
