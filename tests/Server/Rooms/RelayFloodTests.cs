using Dromoria.Server.Rooms;
using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

public sealed class RelayFloodTests : IDisposable
{
    private const int FloodSize = 20_000;
    private const int Batch = 2 * CallBudget.Burst;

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

        // The flood goes in batches, each twice what the server lets through at once, and each once the last has reached
        // Bob or been cut short: on a busy machine the flooder's network thread may wait while it queues calls, and its
        // own cap on calls waiting to go would end it first, before the server had seen one.
        var sent = 0;
        while (flooder.Closed is null)
        {
            Assert.True(sent < FloodSize, $"Bob heard every one of {sent} calls, and the flooder is still in the room.");
            for (var batchEnd = sent + Batch; sent < batchEnd; sent++)
            {
                flooder.Send(new Packet(Op.Call, Protocol.ToOthers, 0, "honk", sent), flush: sent == batchEnd - 1);
            }

            RawPlayer.Until(() => bob.Heard("honk") == sent || flooder.Closed is not null, bob, flooder);
        }

        cat.Send(new Packet(Op.Call, Protocol.ToOthers, 0, "finish"));
        var finish = bob.AwaitCall("finish");

        Assert.Equal(catId, finish.Values[0]);
        Assert.Null(bob.Closed);
        Assert.InRange(bob.Heard("honk"), 1, sent - 1);
        Assert.Equal(DisconnectCause.ServerTimeout, flooder.Closed);
    }
}
