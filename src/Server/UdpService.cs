using System.Collections.Concurrent;
using System.Net;
using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>
/// A service on one UDP port, its clients spread over the port's sockets. Events are handled on the network thread
/// that brings them, one at a time under the service's lock, so its state needs no other; what
/// <see cref="RelaysAtOnce"/> takes goes past the lock, on as many threads as there are sockets.
/// </summary>
/// <param name="maxConnections">How many clients it holds at once; past that, a client is told the server is full.</param>
/// <param name="sockets">How many sockets share the port: more for a service that sends to many clients.</param>
/// <typeparam name="TMember">What the service keeps about a connected client.</typeparam>
internal abstract class UdpService<TMember>(int maxConnections, int sockets = 1) : IDisposable where TMember : class
{
    private const int StopCheckMilliseconds = 100;

    /// <summary>
    /// The least time between two flushes: each costs the sending threads a pass over all their clients, so one for
    /// each of thousands of poses a second would keep them busy with nothing.
    /// </summary>
    private const int FlushMilliseconds = 1;

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<Connection, TMember> members = [];

    /// <summary>
    /// Closings wait for the service's own thread: one may come on a thread that is inside the lock, sending to the
    /// peer that it ends, and must not change the state under that thread's feet.
    /// </summary>
    private readonly ConcurrentQueue<Connection> closings = [];

    private readonly AutoResetEvent wake = new(false);
    private Link? link;
    private Thread? thread;
    private Action<string> log = _ => { };
    private int unsent;
    private volatile bool stopping;

    /// <summary>Starts serving and returns the port, which matters when port 0 was asked for.</summary>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public int Start(IPEndPoint at, Action<string> log)
    {
        this.log = log;
        var opened = link = Link.Listen(at, maxConnections, Admits, sockets, OnEvent, OnArrival)
            ?? throw new IOException($"UDP {at} is in use or unavailable.");
        thread = new Thread(() => Serve(opened)) { IsBackground = true, Name = GetType().Name };
        thread.Start();
        return opened.Port;
    }

    public void Dispose()
    {
        link?.Dispose();
        stopping = true;
        thread?.Join();
        wake.Dispose();
    }

    /// <summary>Judges a greeting. It runs on a network thread, so it must not touch the service's state.</summary>
    protected abstract bool Admits(Packet hello);

    protected abstract TMember Welcome(Connection connection, Packet hello);

    protected abstract void Handle(TMember member, Packet packet, Delivery delivery);

    protected abstract void Dismiss(TMember member);

    /// <summary>
    /// Handles a packet's bytes outside the lock, beside the other network threads, and says whether it did; what it
    /// declines is decoded and handled under the lock. Only what reads state that the lock's holders replace whole, and
    /// writes none but the member's own, may be handled here: a member's arrivals come in order on one thread.
    /// </summary>
    protected virtual bool RelaysAtOnce(TMember member, Span<byte> bytes, Delivery delivery) => false;

    private void OnEvent(LinkEvent next)
    {
        switch (next)
        {
            case LinkEvent.Opened(var connection, { } hello):
                Locked(() => members[connection] = Welcome(connection, hello));
                break;
            case LinkEvent.Received(var connection, var packet, var delivery)
                when members.TryGetValue(connection, out var member):
                Locked(() => Handle(member, packet, delivery));
                break;
            case LinkEvent.Closed({ } connection, _):
                closings.Enqueue(connection);
                wake.Set();
                break;
        }

        MarkUnsent();
    }

    private void MarkUnsent()
    {
        if (Interlocked.Exchange(ref unsent, 1) == 0)
        {
            wake.Set();
        }
    }

    /// <summary>
    /// Ends the closed connections and sends what the events produced, at most once a millisecond. After a quiet
    /// spell the first answer goes at once.
    /// </summary>
    private void Serve(Link source)
    {
        var lastFlush = Environment.TickCount64 - FlushMilliseconds;
        while (!stopping)
        {
            wake.WaitOne(StopCheckMilliseconds);
            while (closings.TryDequeue(out var connection))
            {
                Locked(() =>
                {
                    if (members.TryRemove(connection, out var member))
                    {
                        Dismiss(member);
                    }
                });
            }

            var sinceFlush = Environment.TickCount64 - lastFlush;
            if (sinceFlush < FlushMilliseconds)
            {
                Thread.Sleep(FlushMilliseconds);
            }

            if (Interlocked.Exchange(ref unsent, 0) == 1)
            {
                source.Flush();
                lastFlush = Environment.TickCount64;
            }
        }
    }

    private void Locked(Action handle)
    {
        lock (gate)
        {
            try
            {
                handle();
            }
            catch (Exception problem)
            {
                Report(problem);
            }
        }
    }

    /// <summary>The path of nearly every packet, so it makes nothing for the collector to clear.</summary>
    private bool OnArrival(Connection connection, Span<byte> bytes, Delivery delivery)
    {
        if (!members.TryGetValue(connection, out var member))
        {
            return false;
        }

        try
        {
            if (!RelaysAtOnce(member, bytes, delivery))
            {
                return false;
            }
        }
        catch (Exception problem)
        {
            Report(problem);
        }

        MarkUnsent();
        return true;
    }

    // One client's packet must not end everybody's race, nor the game that this server may live in.
    private void Report(Exception problem) => log($"{GetType().Name} failed to handle an event: {problem}");
}
