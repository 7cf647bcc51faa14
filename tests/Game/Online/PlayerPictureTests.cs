/*
 * Checks how the lobby fetches players' pictures, using a small HTTP server on loopback in place
 * of the picture service. The test maps each expected request path to a reply, points the game's
 * picture address at the server, and compares both the resulting pictures and the paths that were
 * asked for. Serve and its Answer run in the background and share the reply table and the bag of
 * paths with the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dromoria.Online;
using SkiaSharp;

namespace Dromoria.Tests.OnlineTests;

public class PlayerPictureTests
{
    [Fact]
    public void AnIdCannotLeaveItsPlaceInTheAddressAndOnlyASmallPictureIsTaken()
    {
        // One good picture, one a pixel over 1024 wide, and one small picture with 2 MiB of
        // padding. The last key is a hostile id escaped into a single path segment.
        var replies = new Dictionary<string, byte[]>
        {
            ["/faces/1/picture?type=large"] = Png(128),
            ["/faces/wide/picture?type=large"] = Png(1025),
            ["/faces/heavy/picture?type=large"] = [.. Png(128), .. new byte[2 << 20]],
            ["/faces/..%2F..%2Fadmin%3Fx%3D%23%0D%0A/picture?type=large"] = """{"error":"unknown"}"""u8.ToArray(),
        };
        var asked = new ConcurrentBag<string>();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(() => Serve(listener, replies, asked));

        Session.Play(session =>
        {
            session.Open("WifiGameMenu");
            var lobby = Scenes.Find<WifiGameMenu>()!;
            // The repeated id has to share one request and ".." must send none, since the paths
            // asked for are compared with the four keys, duplicates included.
            var records = Array.ConvertAll(["1", "1", "wide", "heavy", "../../admin?x=#\r\n", ".."], lobby.getAvatar);
            session.Await(() => records.All(record => record.isAvatarLoaded || record.isError));
            Assert.Equal([128, 128, null, null, null, null], records.Select(record => record.avatar?.Width));
        }, new SessionOptions { Settings = [$"--Pictures:Address=http://{listener.LocalEndpoint}/faces/"] });
        Assert.Equal(replies.Keys.Order(), asked.Order());
    }

    private static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Orange);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// Accepts until disposing the listener makes the accept fail; answers are not awaited, so
    /// requests can overlap.
    /// </summary>
    private static async Task Serve(TcpListener listener, Dictionary<string, byte[]> replies, ConcurrentBag<string> asked)
    {
        while (true)
        {
            _ = Answer(await listener.AcceptTcpClientAsync());
        }

        async Task Answer(TcpClient client)
        {
            using var connection = client;
            // The path is the second word of the request line, still escaped as it was sent.
            string path = (await new StreamReader(client.GetStream()).ReadLineAsync())!.Split(' ')[1];
            asked.Add(path);
            byte[] body = replies.GetValueOrDefault(path, []);
            string head = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
