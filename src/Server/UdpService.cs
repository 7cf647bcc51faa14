using System.Diagnostics;
using System.Net;
using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>
/// A service on one UDP port. One thread handles all its events, so its state needs no locks; the sending and
/// receiving are spread over the port's sockets, each with threads of its own.
/// </summary>
/// <param name="sockets">How many sockets share the port: more for a service that sends to many clients.</param>
/// <typeparam name="TMember">What the service keeps about a connected client.</typeparam>
internal abstract class UdpService<TMember>(int sockets = 1) : IDisposable where TMember : class
{
    /// <summary>Five hundred full rooms of six, and players in the lobby besides.</summary>
    private const int MaxConnections = 4000;

    private const int StopCheckMilliseconds = 100;

    private const double FlushMilliseconds = 1;

    private readonly Dictionary<Connection, TMember> members = [];
    private Link? link;
    private Thread? thread;
    private volatile bool stopping;

    /// <summary>Starts serving and returns the port, which matters when port 0 was asked for.</summary>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public int Start(IPEndPoint at, Action<string> log)
    {
        var opened = link = Link.Listen(at, MaxConnections, Admits, sockets)
            ?? throw new IOException($"UDP {at} is in use or unavailable.");
        thread = new Thread(() => Serve(opened, log)) { IsBackground = true, Name = GetType().Name };
        thread.Start();
        return opened.Port;
    }

    public void Dispose()
    {
        stopping = true;
        thread?.Join();
        link?.Dispose();
    }

    /// <summary>Judges a greeting. It runs on the network thread, so it must not touch the service's state.</summary>
    protected abstract bool Admits(Packet hello);

    protected abstract TMember Welcome(Connection connection, Packet hello);

    protected abstract void Handle(TMember member, Packet packet, Delivery delivery);

    protected abstract void Dismiss(TMember member);

    /// <summary>
    /// Handles events as they come and sends what they produced at most once a millisecond: each flush costs the
    /// sending threads a pass over all their clients, so one for each of thousands of poses a second would keep them
    /// busy with nothing. After a quiet spell the first answer goes at once.
    /// </summary>
    private void Serve(Link source, Action<string> log)
    {
        var sinceFlush = Stopwatch.StartNew();
        var unsent = false;
        while (!stopping)
        {
            var untilFlush = FlushMilliseconds - sinceFlush.Elapsed.TotalMilliseconds;
            if (source.TryTake(out var next, unsent ? (int)Math.Ceiling(Math.Max(0, untilFlush)) : StopCheckMilliseconds))
            {
                HandleSafely(next, log);
                unsent = true;
            }

            if (unsent && sinceFlush.Elapsed.TotalMilliseconds >= FlushMilliseconds)
            {
                source.Flush();
                sinceFlush.Restart();
                unsent = false;
            }
        }
    }

    private void HandleSafely(LinkEvent next, Action<string> log)
    {
        try
        {
            Handle(next);
        }
        catch (Exception problem)
        {
            // One client's packet must not end everybody's race, nor the game that this server may live in.
            log($"{GetType().Name} failed to handle an event: {problem}");
        }
    }

    private void Handle(LinkEvent next)
    {
        switch (next)
        {
            case LinkEvent.Opened(var connection, { } hello):
                members[connection] = Welcome(connection, hello);
                break;
            case LinkEvent.Received(var connection, var packet, var delivery)
                when members.TryGetValue(connection, out var member):
                Handle(member, packet, delivery);
                break;
            case LinkEvent.Closed({ } connection, _) when members.Remove(connection, out var member):
                Dismiss(member);
                break;
        }
    }
}
