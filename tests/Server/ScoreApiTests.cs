using System.Net;
using System.Text;
using Dromoria.Core;
using Dromoria.Tests.EngineTests;

namespace Dromoria.Tests.ServerTests;

public sealed class ScoreApiTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly LocalServer server;
    private readonly ScoreClient client;

    public ScoreApiTests()
    {
        server = new LocalServer(time);
        client = new ScoreClient(server.Settings);
    }

    public void Dispose()
    {
        server.Dispose();
        Assert.Empty(server.Problems);
    }

    [Fact]
    public async Task EachBoardKeepsTheBestScoreOfItsOwnPeriod()
    {
        (string Date, string Name, int Score)[] posts =
        [
            ("2026-02-28", "Ann", 900), ("2026-03-08", "Bob", 800), ("2026-03-09", "Cat", 700),
            ("2026-03-10", "Ann", 100), ("2026-03-10", "Ann", 50),
        ];
        foreach (var (date, name, score) in posts)
        {
            time.Now = DateTimeOffset.Parse($"{date}T12:00:00Z");
            await client.Post(name, score);
        }

        Assert.Equal("Ann100", await client.Top(ScoreClient.Day));
        Assert.Equal("Cat700 Ann100", await client.Top(ScoreClient.Week));
        Assert.Equal("Bob800 Cat700 Ann100", await client.Top(ScoreClient.Month));
        Assert.Equal("Ann900 Bob800 Cat700", await client.Top(ScoreClient.AllTime));

        using var web = new HttpClient();
        Assert.Equal("2026-03-10T12:00:00", await web.GetStringAsync($"{server.Settings.HttpRoot}/check_time.php"));
    }

    [Fact]
    public async Task APlayerSeesTheNeighboursButNotTheirDeviceIds()
    {
        for (var place = 1; place <= 12; place++)
        {
            await client.Post($"P{place}", 100 - place);
        }

        var text = await client.Fetch(ScoreClient.AllTime, "P8");
        var board = UserScoreCollections.Parse(text)!;

        Assert.Equal(["P1", "P2", "P3"], board.top_list!.Select(line => line.username));
        Assert.Equal("P8(ID:device-P8,Score:92,Level:2,Nation:3,Rank:8)", $"{board.user_score!.user}");
        Assert.Equal(["5", "6", "7"], board.user_score.prev_user.Select(line => line.rank));
        Assert.Equal(["P9", "P10", "P11"], board.user_score.next_user.Select(line => line.username));
        Assert.DoesNotContain("device-", text.Replace("device-P8", ""));
        Assert.Null(UserScoreCollections.Parse(await client.Fetch(ScoreClient.AllTime, "Newcomer"))!.user_score);
    }

    [Fact]
    public async Task BadPostsAreRefusedAndHostileNamesAreOnlyNames()
    {
        (string Field, string Value, HttpStatusCode Status)[] cases =
        [
            ("HASH", new string('0', 64), HttpStatusCode.Forbidden),
            ("TIMESTAMP", "2", HttpStatusCode.Forbidden),
            ("score", "-1", HttpStatusCode.BadRequest),
            ("score", "99999999999", HttpStatusCode.BadRequest),
            ("user_id", "", HttpStatusCode.BadRequest),
            ("username", new string('x', 65), HttpStatusCode.BadRequest),
            ("username", "two\nlines", HttpStatusCode.BadRequest),
            ("padding", new string('x', 5000), HttpStatusCode.RequestEntityTooLarge),
        ];
        foreach (var (field, value, status) in cases)
        {
            Assert.Equal((field, status), (field, (await client.Send("/api/save-score", "Eve", (field, value))).StatusCode));
        }

        await client.Post("'); DROP TABLE scores; --", 5);
        Assert.Equal("'); DROP TABLE scores; --5", await client.Top(ScoreClient.AllTime));
    }

    [Fact]
    public async Task NoContentTypeCharsetOrBodyGetsAServerError()
    {
        string[] types =
        [
            "", "application/x-www-form-urlencoded", "application/x-www-form-urlencoded; charset=utf-7",
            "application/x-www-form-urlencoded; charset=UTF-7", "application/x-www-form-urlencoded; charset=x-unicode-2-0-utf-7",
            "application/x-www-form-urlencoded; charset=csUnicode11UTF7", "application/x-www-form-urlencoded; charset=unicode-1-1-utf-7",
            "application/x-www-form-urlencoded; charset=\"utf-7\"", "application/x-www-form-urlencoded; charset=utf-8; charset=utf-7",
            "application/x-www-form-urlencoded; charset=utf-16", "application/x-www-form-urlencoded; charset=utf-32BE",
            "application/x-www-form-urlencoded; charset=latin1", "application/x-www-form-urlencoded; charset=klingon",
            "application/x-www-form-urlencoded; charset=", "application/x-www-form-urlencoded; charset=\"",
            "application/x-www-form-urlencoded;;", "application/x-www-form-urlencoded; =", "multipart/form-data",
            "multipart/form-data; boundary=", "text/plain; charset=utf-7", "*/*", ";", "\u00ff\u00fe",
        ];
        var signed = await new FormUrlEncodedContent(client.Fields("/api/save-score", "Eve")).ReadAsByteArrayAsync();
        byte[][] bodies =
        [
            [], "%"u8.ToArray(), "%zz=%zz&%"u8.ToArray(), "a=%ff%fe%c0%80&b=%ed%a0%80"u8.ToArray(), [0xff, 0xfe, 0x00, 0x2b, 0x41],
            "=&=&&=="u8.ToArray(), Enumerable.Repeat((byte)'&', 4000).ToArray(), "TIMESTAMP=1&TIMESTAMP=2"u8.ToArray(),
            "+ADw-script+AD4-=1"u8.ToArray(),
        ];
        using var web = new HttpClient(new SocketsHttpHandler { RequestHeaderEncodingSelector = (_, _) => Encoding.Latin1 });
        foreach (var path in (string[])["/api/save-score", ScoreClient.AllTime, "/api/get-high-score-by-time?game_id=9&type=x"])
        {
            foreach (var type in types)
            {
                foreach (var body in bodies.Append(signed))
                {
                    using var content = new ByteArrayContent(body);
                    if (type.Length > 0)
                    {
                        Assert.True(content.Headers.TryAddWithoutValidation("Content-Type", type));
                    }

                    using var reply = await web.PostAsync(server.Settings.HttpRoot + path, content);
                    Assert.True((int)reply.StatusCode < 500, $"{path} as {type} with {Convert.ToHexString(body)}: {reply.StatusCode}");
                }
            }
        }
    }

    [Fact]
    public async Task AStampSignsOneRequestForAtLeastADay()
    {
        // Sent again, with the same fields or others, it is refused as a wrong hash is; on another address it is new.
        const string Stamp = "638700000000000000";
        Assert.Equal(HttpStatusCode.OK, (await client.Send("/api/save-score", "Eve", Stamp, ("score", "1"))).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, (await client.Send("/api/save-score", "Mal", Stamp, ("score", "999"))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await client.Send(ScoreClient.AllTime, "Eve", Stamp)).StatusCode);
        Assert.Equal("Eve1", await client.Top(ScoreClient.AllTime));

        for (var hours = 1; hours <= 26; hours++)
        {
            time.Now += TimeSpan.FromHours(1);
            await client.Fetch(ScoreClient.Day, "Eve");
            if (hours is 23 or 26)
            {
                var again = await client.Send("/api/save-score", "Mal", Stamp, ("score", "999"));
                Assert.Equal((hours, hours == 23 ? HttpStatusCode.Forbidden : HttpStatusCode.OK), (hours, again.StatusCode));
            }
        }
    }
}
