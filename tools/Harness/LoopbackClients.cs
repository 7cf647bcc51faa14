using System.Net;
using System.Net.Sockets;

namespace Dromoria.Harness;

/// <summary>
/// Web clients that reach a server on this machine from several loopback addresses, as a crowd of players reaches one
/// from many. The server gives each address only a share of its connections, so load from a single address would
/// measure that share and nothing else.
/// </summary>
public sealed class LoopbackClients : IDisposable
{
    /// <summary>A quarter of what the server lets one address hold, so a load client is never turned away.</summary>
    public const int ConnectionsPerAddress = 16;

    /// <summary>
    /// Well inside the server's 10 s close of a connection that sends nothing, so that a connection left idle while a
    /// run uses fewer workers is dropped here before the server can close it under a new request.
    /// </summary>
    private static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(4);

    private readonly HttpClient[] clients;

    /// <summary>Enough addresses for <paramref name="workers"/> requests at once, from 127.0.0.2 on.</summary>
    public LoopbackClients(int workers)
    {
        int addresses = Math.Max((workers + ConnectionsPerAddress - 1) / ConnectionsPerAddress, 1);
        clients = [.. Enumerable.Range(2, addresses).Select(last => Client(new IPAddress([127, 0, 0, (byte)last])))];
    }

    /// <summary>The client of one worker: workers are dealt out over the addresses in turn.</summary>
    public HttpClient For(int worker) => clients[worker % clients.Length];

    public void Dispose()
    {
        foreach (var client in clients)
        {
            client.Dispose();
        }
    }

    /// <summary>For a handler's connect callback: each connection from the address given.</summary>
    public static Func<SocketsHttpConnectionContext, CancellationToken, ValueTask<Stream>> ConnectFrom(IPAddress from) =>
        async (context, cancel) =>
        {
            // Linux routes the whole of 127.0.0.0/8 to the loopback device, so any of it can be a connection's source.
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };

    private static HttpClient Client(IPAddress from) => new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = Timeout.InfiniteTimeSpan,
        PooledConnectionIdleTimeout = IdleLimit,
        MaxConnectionsPerServer = ConnectionsPerAddress,
        ConnectCallback = ConnectFrom(from),
    });
}
