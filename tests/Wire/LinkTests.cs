/*
 * Checks links against each other over real UDP sockets on the loopback address. Each test has
 * Link.Listen open a server on port 0, reads the port it was given from the link, and connects
 * clients that send Hello to it. Events are then pulled one at a time through Next and Take,
 * except where a handler is passed to Listen and collects them in a queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Dromoria.Wire;

namespace Dromoria.Tests.WireTests;

public sealed class LinkTests
{
    private static readonly IPEndPoint AnyLoopbackPort = new(IPAddress.Loopback, 0);
    private static readonly Packet Hello = new(Op.Hello);

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(3, 3)]
    public void APortThatIsHeldCannotBeHadAgain(int holderSockets, int secondSockets)
    {
        using var holder = Link.Listen(AnyLoopbackPort, 10, _ => true, holderSockets)!;

        // A held port makes Listen return null, while the plain socket below must get an exception
        // from the system.
        Assert.Null(Link.Listen(new IPEndPoint(IPAddress.Loopback, holder.Port), 10, _ => true, secondSockets));
        using var plain = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        Assert.Throws<SocketException>(() => plain.Bind(new IPEndPoint(IPAddress.Loopback, holder.Port)));
    }

    [Fact]
    public void PeersOnSeveralSocketsAreServedInOrderAndCountedTogether()
    {
        using var server = Link.Listen(AnyLoopbackPort, maxConnections: 8, _ => true, sockets: 3)!;
        var clients = Enumerable.Range(0, 12).Select(_ => Link.Connect("127.0.0.1", server.Port, Hello)).ToList();
        // The answers come before the test takes any event from the server, and keep the order of
        // the clients, so firsts[index] belongs to clients[index].
        var firsts = clients.Select(Next).ToList();
        var opened = 0;
        // Stops at the eighth Opened, or when Take gives up; events of other kinds are passed
        // over.
        for (LinkEvent? next; opened < 8 && Take(server, out next);)
        {
            if (next is LinkEvent.Opened(var connection, _))
            {
                opened++;
                Enumerable.Range(1, 3).ToList().ForEach(number => connection.Send(new Packet(Op.Call, number)));
                server.Flush();
            }
        }

        var admitted = clients.Where((_, index) => firsts[index] is LinkEvent.Opened).ToList();
        Assert.Equal(8, admitted.Count);
        Assert.All(firsts.OfType<LinkEvent.Closed>(), closed => Assert.Equal(DisconnectCause.ServerFull, closed.Cause));
        Assert.All(admitted, client => Assert.Equal(
            [1, 2, 3], Enumerable.Range(0, 3).Select(_ => Assert.IsType<LinkEvent.Received>(Next(client)).Packet.Values[0])));
        clients.ForEach(client => client.Dispose());
    }

    [Fact]
    public void AHandlerGetsEachConnectionsEventsAtOnceAndInOrder()
    {
        var heard = new ConcurrentQueue<LinkEvent>();
        using var server = Link.Listen(AnyLoopbackPort, 10, _ => true, sockets: 3, handle: heard.Enqueue)!;
        using var client = Link.Connect("127.0.0.1", server.Port, Hello);
        var toServer = Assert.IsType<LinkEvent.Opened>(Next(client)).Connection;
        Enumerable.Range(0, 100).ToList().ForEach(number => toServer.Send(new Packet(Op.Call, number)));
        client.Flush();

        // One Opened and 100 Received make 101.
        Assert.True(SpinWait.SpinUntil(() => heard.Count == 101, TimeSpan.FromSeconds(30)));
        Assert.IsType<LinkEvent.Opened>(heard.First());
        Assert.Equal(Enumerable.Range(0, 100), heard.OfType<LinkEvent.Received>().Select(received => (int)received.Packet.Values[0]));
        // Events given to the handler must not wait in the link as well.
        Assert.False(server.TryTake(out _));
    }

    private static LinkEvent Next(Link link) =>
        Take(link, out var next) ? next : throw new TimeoutException("Nothing came.");

    private static bool Take(Link link, [NotNullWhen(true)] out LinkEvent? next) => link.TryTake(out next, 30_000);
}
