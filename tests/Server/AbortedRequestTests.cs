using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dromoria.Tests.ServerTests;

public sealed class AbortedRequestTests
{
    [Fact]
    public async Task AClientThatDropsItsRequestHalfwayCostsOnlyThatRequest()
    {
        var server = new LocalServer();
        try
        {
            await DropBesideReads(server);
        }
        finally
        {
            server.Dispose();
        }

        Assert.Empty(server.Problems);
    }

    private static async Task DropBesideReads(LocalServer server)
    {
        var client = new ScoreClient(server.Settings);
        await client.Post("Ann", 5);

        // Dropped after the headers or part of the body, closed or reset, and with or without a pause first.
        var dropping = Enumerable.Range(0, 16).Select(worker => Task.Run(async () =>
        {
            var random = new Random(worker);
            for (var request = 0; request < 200; request++)
            {
                await Drop(server.Settings.HttpPort, random);
            }
        }));
        var reading = Enumerable.Range(0, 4).Select(_ => Task.Run(async () =>
        {
            for (var request = 0; request < 100; request++)
            {
                Assert.Equal("Ann5", await client.Top(ScoreClient.AllTime));
            }
        }));
        await Task.WhenAll(dropping.Concat(reading));
    }

    private static async Task Drop(int port, Random random)
    {
        const string Body = "TIMESTAMP=1&HASH=00&user_id=device-Ann&game_id=9&number_highscore=3";
        string sent = $"POST {ScoreClient.AllTime} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {Body.Length}\r\n\r\n{Body[..random.Next(Body.Length)]}";
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(new IPAddress([127, 0, 3, (byte)random.Next(2, 200)]), 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(sent));
        await Task.Delay(random.Next(3));
        if (random.Next(2) == 0)
        {
            socket.LingerState = new LingerOption(true, 0);
        }
    }
}
