using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Dromoria.Workbench.Net;

/// <summary>A bad network on loopback: forwards UDP to one port, delaying and losing datagrams in both directions.</summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front = OnFreePort();
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = [];
    private readonly CancellationTokenSource stop = new();
    private readonly BlockingCollection<Parcel> underWay = [];
    private readonly Thread courier;
    private readonly IPEndPoint target;
    private readonly TimeSpan delay;
    private readonly double loss;

    /// <param name="delay">Added each way.</param>
    /// <param name="loss">The share of datagrams lost each way, from 0 to 1.</param>
    public LossyRelay(int targetPort, TimeSpan delay, double loss)
    {
        target = new IPEndPoint(IPAddress.Loopback, targetPort);
        this.delay = delay;
        this.loss = loss;
        courier = new Thread(DeliverWhenDue) { IsBackground = true };
        courier.Start();
        _ = Forward(front, client => (backs.GetOrAdd(client, OpenBack), target));
    }

    /// <summary>Where clients connect in place of the target's port.</summary>
    public int Port => ((IPEndPoint)front.Client.LocalEndPoint!).Port;

    /// <summary>May damage each datagram on its way.</summary>
    public Action<byte[]>? Tamper { get; set; }

    public void Dispose()
    {
        stop.Cancel();
        courier.Join();
        foreach (var socket in backs.Values.Append(front))
        {
            socket.Dispose();
        }
    }

    private static UdpClient OnFreePort() => new(new IPEndPoint(IPAddress.Loopback, 0));

    // The target must see each client at an address of its own.
    private UdpClient OpenBack(IPEndPoint client)
    {
        var back = OnFreePort();
        _ = Forward(back, _ => (front, client));
        return back;
    }

    private async Task Forward(UdpClient source, Func<IPEndPoint, (UdpClient Socket, IPEndPoint To)> route)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var datagram = await source.ReceiveAsync(stop.Token);
                if (Random.Shared.NextDouble() >= loss)
                {
                    Tamper?.Invoke(datagram.Buffer);
                    var (socket, to) = route(datagram.RemoteEndPoint);
                    underWay.Add(new Parcel(socket, to, datagram.Buffer, DateTime.UtcNow + delay));
                }
            }
            catch (SocketException)
            {
                // Some systems report here that an earlier datagram found nobody.
            }
        }
    }

    // One thread and one delay for all, so datagrams keep their order.
    private void DeliverWhenDue()
    {
        try
        {
            foreach (var parcel in underWay.GetConsumingEnumerable(stop.Token))
            {
                Thread.Sleep(Math.Max(0, (int)(parcel.Due - DateTime.UtcNow).TotalMilliseconds));
                parcel.Socket.Send(parcel.Bytes, parcel.To);
            }
        }
        catch (OperationCanceledException)
        {
            // The relay is being disposed of.
        }
    }

    private sealed record Parcel(UdpClient Socket, IPEndPoint To, byte[] Bytes, DateTime Due);
}
