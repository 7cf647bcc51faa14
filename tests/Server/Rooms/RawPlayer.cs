using System.Diagnostics;
using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

/// <summary>A client of the room service that speaks packets by hand, as a hostile one may.</summary>
internal sealed class RawPlayer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Link link;
    private readonly Connection connection;
    private readonly Queue<Packet> unseen = [];
    private readonly Dictionary<string, int> calls = [];

    public RawPlayer(ServerSettings server, string name)
    {
        link = Link.Connect("127.0.0.1", server.RoomPort, new Packet(Op.Hello, server.RoomAppId, "1", name));
        Assert.True(link.TryTake(out var first, (int)Patience.TotalMilliseconds));
        connection = Assert.IsType<LinkEvent.Opened>(first).Connection;
    }

    public DisconnectCause? Closed { get; private set; }

    public void Send(Packet packet, bool flush = true)
    {
        connection.Send(packet);
        if (flush)
        {
            link.Flush();
        }
    }

    /// <summary>Takes what has come, so that this side's own cap on unread packets never ends the connection.</summary>
    public void Drain()
    {
        while (link.TryTake(out var next))
        {
            switch (next)
            {
                case LinkEvent.Received(_, (Op.Call, [_, _, string name, ..]) call, _):
                    calls[name] = Heard(name) + 1;
                    unseen.Enqueue(call);
                    break;
                case LinkEvent.Received(_, var packet, _):
                    unseen.Enqueue(packet);
                    break;
                case LinkEvent.Closed(_, var cause):
                    Closed = cause;
                    break;
            }
        }
    }

    /// <summary>Takes what comes to the players until the condition holds, and gives up after a long wait.</summary>
    public static void Until(Func<bool> condition, params RawPlayer[] players)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            Array.ForEach(players, player => player.Drain());
            if (condition())
            {
                return;
            }

            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException("What was waited for never came.");
            }

            Thread.Sleep(1);
        }
    }

    public int Heard(string name) => calls.GetValueOrDefault(name);

    /// <summary>Returns the player's id in its room.</summary>
    public int AwaitEntered() => (int)Await(packet => packet.Op == Op.Entered).Values[1];

    public Packet AwaitCall(string name) => Await(packet => packet is (Op.Call, [_, _, string called, ..]) && called == name);

    public void Dispose() => link.Dispose();

    private Packet Await(Func<Packet, bool> wanted)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && Closed is null)
        {
            Drain();
            while (unseen.TryDequeue(out var packet))
            {
                if (wanted(packet))
                {
                    return packet;
                }
            }

            Thread.Sleep(1);
        }

        throw new TimeoutException($"Nothing wanted came; the connection's end: {Closed?.ToString() ?? "none"}.");
    }
}
