using System.Net;
using Dromoria.Wire;

namespace Dromoria.Server;

/// <summary>A service on one UDP port. One thread handles all its events, so its state needs no locks.</summary>
/// <typeparam name="TMember">What the service keeps about a connected client.</typeparam>
internal abstract class UdpService<TMember> : IDisposable where TMember : class
{
    private const int MaxConnections = 2000;
    private const int StopCheckMilliseconds = 100;

    private readonly Dictionary<Connection, TMember> members = [];
    private Link? link;
    private Thread? thread;
    private volatile bool stopping;

    /// <summary>Starts serving and returns the port, which matters when port 0 was asked for.</summary>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public int Start(IPEndPoint at, Action<string> log)
    {
        var opened = link = Link.Listen(at, MaxConnections, Admits)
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

    private void Serve(Link source, Action<string> log)
    {
        while (!stopping)
        {
            if (!source.TryTake(out var next, StopCheckMilliseconds))
            {
                continue;
            }

            try
            {
                Handle(next);
            }
            catch (Exception problem)
            {
                // One client's packet must not end everybody's race, nor the game that this server may live in.
                log($"{GetType().Name} failed to handle an event: {problem}");
            }
            source.Flush();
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
