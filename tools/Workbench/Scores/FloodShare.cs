using System.Net;
using System.Net.Sockets;

namespace Dromoria.Workbench.Scores;

/// <summary>
/// Connections that only take room, in a process of their own: each from a loopback address of its own, sending nothing,
/// and opened again as soon as the server closes it, or left closed. Says <see cref="Holding"/> once each has been opened,
/// and stops when a line comes on its input.
/// </summary>
internal sealed class FloodShare(int port, int addresses, bool isReconnecting)
{
    public const string Holding = "holding";

    /// <summary>However long the run that started it forgets to stop it.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(2);

    private readonly CancellationTokenSource stop = new(Longest);

    private int opened;
    private int connects;
    private int failures;

    /// <summary>The address of one of the flood's connections: 127.20.0.1 on, skipping the ends of each run of 256.</summary>
    public static IPAddress AddressOf(int index) => new([127, 20, (byte)(index / 250), (byte)(1 + (index % 250))]);

    public object Run()
    {
        var all = Enumerable.Range(0, addresses).Select(index => Hold(AddressOf(index))).ToArray();
        while (Volatile.Read(ref opened) < addresses && !stop.IsCancellationRequested)
        {
            Thread.Sleep(10);
        }

        Console.WriteLine(Holding);
        Console.In.ReadLine();
        stop.Cancel();
        Task.WaitAll(all);
        stop.Dispose();
        return new { connects, failures };
    }

    private async Task Hold(IPAddress from)
    {
        var buffer = new byte[256];
        var over = stop.Token;
        for (var first = true; !over.IsCancellationRequested && (first || isReconnecting); first = false)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), over);
                Interlocked.Increment(ref connects);
                if (first)
                {
                    Interlocked.Increment(ref opened);
                }

                while (await socket.ReceiveAsync(buffer, SocketFlags.None, over) > 0)
                {
                }
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException)
            {
                Interlocked.Increment(ref failures);
                if (first)
                {
                    Interlocked.Increment(ref opened);
                }
            }
        }

        // Left closed, it waits out the run.
        await Task.Delay(Timeout.Infinite, over).ContinueWith(_ => { }, TaskScheduler.Default);
    }
}
