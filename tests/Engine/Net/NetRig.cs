/*
 * Creates sessions and keeps them in one list, so that an instance Await can deliver for all of
 * them on the test's own thread until a condition holds. The joining methods return once the
 * attempt has ended, whether accepted or refused, and Dispose disconnects every session.
 */
using System.Net;
using System.Runtime.CompilerServices;
using Dromoria.Engine.Net;
using Dromoria.Wire;

namespace Dromoria.Tests.EngineTests;

/// <summary>Several players' sessions in one process, with the frame loop's delivery done by hand.</summary>
internal sealed class NetRig : IDisposable
{
    private readonly List<NetSession> sessions = [];

    /// <summary>
    /// Service runs before each check. After 30 seconds the assertion fails with the source text of
    /// the condition as its message.
    /// </summary>
    public static void Await(Action service, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var isMet = SpinWait.SpinUntil(
            () =>
            {
                service();
                return condition();
            },
            TimeSpan.FromSeconds(30));
        Assert.True(isMet, what);
    }

    /// <summary>
    /// ForEach throws if the list changes under it, so a handler must not add a session during
    /// delivery.
    /// </summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(() => sessions.ForEach(session => session.Deliver()), condition, what);

    public LanSession HostLan(int maxConnections = 5)
    {
        var host = Add(new LanSession { ListenAddress = IPAddress.Loopback });
        // Port 0 lets the system pick a free one; guests learn it from LocalAddress.
        Assert.True(host.StartServer(maxConnections, port: 0));
        return host;
    }

    public LanSession JoinLan(LanSession host, INetListener? listener = null)
    {
        var guest = Add(new LanSession());
        // The view is opened before connecting, so the listener also hears of a refusal.
        guest.OpenView(listener);
        Assert.True(guest.Connect(host.LocalAddress, defaultPort: 1));
        Await(() => guest.Type != LanSession.PeerType.Connecting);
        return guest;
    }

    public RoomClient Connect(ServerSettings server, string name, INetListener? listener = null, string version = "1")
    {
        var client = Add(new RoomClient { PlayerName = name });
        client.OpenView(listener);
        client.SetProperties(("Initial", name[..1]));
        client.Connect(server.Address, server.RoomPort, server.RoomAppId, version);
        Await(() => client.State != RoomClient.ConnectionState.Connecting);
        return client;
    }

    public void Dispose() => sessions.ForEach(session => session.Disconnect());

    private T Add<T>(T session) where T : NetSession
    {
        sessions.Add(session);
        return session;
    }
}
