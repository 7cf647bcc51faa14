using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

public sealed class RelayFloodTests : IDisposable
{
    private const int FloodSize = 20_000;

    private readonly LocalServer server = new();

    public void Dispose()
    {
        server.Dispose();
        Assert.Empty(server.Problems);
    }

    [Fact]
    public void AFloodOfCallsCostsTheFlooderItsConnectionAndNobodyElse()
    {
        using var bob = new RawPlayer(server.Settings, "Bob");
        bob.Send(new Packet(Op.CreateRoom, 6));
        bob.AwaitEntered();
        using var flooder = new RawPlayer(server.Settings, "Flood");
        using var cat = new RawPlayer(server.Settings, "Cat");
        flooder.Send(new Packet(Op.JoinRandom));
        cat.Send(new Packet(Op.JoinRandom));
        flooder.AwaitEntered();
        var catId = cat.AwaitEntered();
        for (var sent = 0; sent < FloodSize; sent++)
        {
            flooder.Send(new Packet(Op.Call, Protocol.ToOthers, 0, "honk", sent), flush: sent % 100 == 0);
            bob.Drain();
        }

        bob.DrainFor(TimeSpan.FromSeconds(2));
        cat.Send(new Packet(Op.Call, Protocol.ToOthers, 0, "finish"));
        var finish = bob.AwaitCall("finish");

        Assert.Equal(catId, finish.Values[0]);
        Assert.Null(bob.Closed);
        Assert.InRange(bob.Heard("honk"), 1, FloodSize - 1);

        // The server cuts the flooder off; on a busy machine its own cap on calls waiting for an answer may do so first.
        Assert.Contains(flooder.AwaitClosed(), new[] { DisconnectCause.ServerTimeout, DisconnectCause.SocketFailure });
    }
}
