using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dromoria.Tests.ServerTests;

/// <summary>One connection to the score server, written and read byte by byte, from a loopback address of its own.</summary>
internal sealed class RawConnection : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly ScoreClient client;
    private string unread = "";

    private RawConnection(ScoreClient client) => this.client = client;

    public static async Task<RawConnection> Open(ScoreClient client, IPAddress from)
    {
        var connection = new RawConnection(client);
        connection.socket.Bind(new IPEndPoint(from, 0));
        await connection.socket.ConnectAsync(IPAddress.Loopback, client.Settings.HttpPort);
        return connection;
    }

    public void Dispose() => socket.Dispose();

    /// <summary>A signed request's headers and its body, the headers asking to be told when the body is wanted.</summary>
    public async Task<(string Headers, string Body)> Request(string path, string name, bool isContinued = false)
    {
        var body = await new FormUrlEncodedContent(client.Fields(path, name)).ReadAsStringAsync();
        var headers = $"POST {path} HTTP/1.1\r\nHost: {client.Settings.Address}:{client.Settings.HttpPort}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {body.Length}\r\n"
            + (isContinued ? "Expect: 100-continue\r\n" : "") + "\r\n";
        return (headers, body);
    }

    public async Task Send(string text) => await socket.SendAsync(Encoding.ASCII.GetBytes(text));

    /// <summary>Sends a whole request and gives the status of its reply.</summary>
    public async Task<int> Ask(string path, string name)
    {
        var (headers, body) = await Request(path, name);
        await Send(headers + body);
        return await Status();
    }

    /// <summary>The status of the next reply, a "continue" among them, read whole; 0 when the connection closes instead.</summary>
    public async Task<int> Status()
    {
        while (true)
        {
            if (unread.IndexOf("\r\n\r\n", StringComparison.Ordinal) is >= 0 and var end)
            {
                var head = unread[..end];
                var whole = head.Contains("Transfer-Encoding: chunked", StringComparison.OrdinalIgnoreCase)
                    ? unread.IndexOf("\r\n0\r\n\r\n", end, StringComparison.Ordinal) is >= 0 and var last ? last + 7 : -1
                    : end + 4;
                if (whole >= 0)
                {
                    unread = unread[whole..];
                    return int.Parse(head.Split(' ')[1]);
                }
            }

            if (await Receive() is not { Length: > 0 } more)
            {
                return 0;
            }

            unread += more;
        }
    }

    /// <summary>Whether the server closed the connection with nothing more said.</summary>
    public async Task<bool> IsClosed() => unread.Length == 0 && await Receive() is "";

    private async Task<string> Receive()
    {
        var buffer = new byte[4096];
        try
        {
            int count = await socket.ReceiveAsync(buffer).WaitAsync(Patience);
            return Encoding.ASCII.GetString(buffer, 0, count);
        }
        catch (SocketException)
        {
            return "";
        }
    }
}
