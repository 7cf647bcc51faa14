using System.Net;
using System.Net.Sockets;

namespace Dromoria.Tests.OnlineTests;

/// <summary>
/// A cable on loopback that can be cut: it forwards UDP to one port both ways until <see cref="Cut"/>, and then lets
/// nothing through, so that both ends hear nothing more, not even a goodbye. A sandbox's copy cuts the same cable, since
/// all it holds is .NET's own.
/// </summary>
internal sealed class CuttableRelay : IDisposable
{
    private readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly UdpClient back = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource stop = new();
    private readonly IPEndPoint target;
    private IPEndPoint? client;
    private readonly CancellationTokenSource cut = new();

    public CuttableRelay(int targetPort)
    {
        target = new IPEndPoint(IPAddress.Loopback, targetPort);
        _ = Forward(front, from =>
        {
            client = from;
            return (back, target);
        });
        _ = Forward(back, _ => (front, client!));
    }

    /// <summary>Where the client connects in place of the target's port.</summary>
    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    public void Cut() => cut.Cancel();

    public void Dispose()
    {
        stop.Cancel();
        cut.Cancel();
        front.Dispose();
        back.Dispose();
    }

    private async Task Forward(UdpClient source, Func<IPEndPoint, (UdpClient Socket, IPEndPoint To)> route)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var datagram = await source.ReceiveAsync(stop.Token);
                if (!cut.IsCancellationRequested)
                {
                    var (socket, to) = route(datagram.RemoteEndPoint);
                    await socket.SendAsync(datagram.Buffer, to, stop.Token);
                }
            }
            catch (Exception fault) when (fault is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // Some systems report here that an earlier datagram found nobody; disposing ends the wait.
            }
        }
    }
}
