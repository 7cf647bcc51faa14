using System.Net;
using System.Net.Sockets;
using System.Text;
using Dromoria.Core;
using Dromoria.Wire;
using Dromoria.Workbench.Scores;

namespace Dromoria.Workbench.Net;

/// <summary>Attacks over HTTP: bad requests for the score server, and bad replies for the game's score client.</summary>
internal sealed class WebFuzz(ServerSettings server, Mangler mangler) : IDisposable
{
    private static readonly string[] Paths =
    [
        ScoreTraffic.PostPath, ScoreTraffic.DayPostPath, "/api/change-name", "/api/get-high-day-score?game_id=9",
        "/api/get-high-score-by-time?type=week", "/api/get-high-score-by-time?type=%27", ScoreTraffic.BoardPath, "/check_time.php",
    ];

    private readonly HttpClient client = new();

    /// <summary>The server refuses a stamp that it has seen before on the same address.</summary>
    private long lastStamp = DateTime.UtcNow.Ticks;

    /// <summary>Rightly signed forms with odd, missing or damaged fields. The server may refuse them, but not fail.</summary>
    public void Forms(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var path = mangler.Pick(Paths);
            var body = Form(path, value => mangler.OneIn(6) ? mangler.OddText() : value);
            using var reply = Post(path, mangler.OneIn(4) ? mangler.Damaged(body) : Encoding.UTF8.GetBytes(body));
            if (reply.StatusCode >= HttpStatusCode.InternalServerError)
            {
                throw new InvalidOperationException($"{path} answered {reply.StatusCode} to {body}");
            }
        }
    }

    /// <summary>Requests that are damaged anywhere, or cut short.</summary>
    public void BrokenRequests(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var path = mangler.Pick(Paths);
            var body = Form(path, value => value);
            var type = mangler.Pick(["application/x-www-form-urlencoded", "multipart/form-data; boundary=x", "text/plain"]);
            var head = $"POST {path} HTTP/1.1\r\nHost: {new Uri(server.HttpRoot).Authority}\r\nContent-Type: {type}";
            using var socket = new TcpClient(server.Address, server.HttpPort);
            socket.Client.Send(mangler.Damaged($"{head}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            socket.Client.Poll(TimeSpan.FromMilliseconds(2), SelectMode.SelectRead);
        }
    }

    public void Replies(int count)
    {
        var sound = PostAndReadBoard();
        for (var i = 0; i < count; i++)
        {
            var text = mangler.OneIn(2)
                ? Encoding.UTF8.GetString(mangler.Damaged(sound))
                : sound.Replace(mangler.Pick(["\"Ann\"", "[]", "true", "\"500\""]),
                    mangler.Pick(["null", "[null]", "{}", "false", "1"]));
            ServerHighscore.saveData(ServerHighscore.SCORE_TYPE.DAY, text);
        }
    }

    /// <summary>Posts a sound score and returns the board's reply.</summary>
    public string PostAndReadBoard()
    {
        Send(Paths[0]);
        return Send(ScoreTraffic.BoardPath);

        string Send(string path)
        {
            using var reply = Post(path, Encoding.UTF8.GetBytes(Form(path, value => value)));
            return reply.Content.ReadAsStringAsync().Result;
        }
    }

    public void Dispose() => client.Dispose();

    private string Form(string path, Func<string, string> spoil)
    {
        (string Name, string Value)[] fields =
        [
            ("score", "500"), ("level", "3"), ("user_id", "device"), ("username", "Ann"), ("game_id", ServerHighscore.GAME_ID),
            ("nation", "1"), ("number_highscore", "25"),
        ];
        var stamp = ++lastStamp;
        var hash = ServerHighscore.sha256($"{server.HttpRoot}{path}{stamp}{server.HashKey}");
        return $"TIMESTAMP={stamp}&HASH={hash}"
            + string.Concat(fields.Select(field => $"&{field.Name}={Http.Escape(spoil(field.Value))}"));
    }

    private HttpResponseMessage Post(string path, byte[] body)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };

        // The server closes a connection after refusing an oversized body, which would fail the next request on it.
        return client.Send(new HttpRequestMessage(HttpMethod.Post, server.HttpRoot + path)
        {
            Content = content,
            Headers = { ConnectionClose = body.Length > Protocol.MaxPacketBytes },
        });
    }
}
