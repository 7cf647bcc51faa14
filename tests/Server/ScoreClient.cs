using System.Net;
using Dromoria.Core;
using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

/// <summary>Speaks to a score server as any player, and with any fields, through the web client given or a shared one.</summary>
internal sealed class ScoreClient(ServerSettings server, HttpClient? web = null)
{
    public const string Day = "/api/get-high-day-score?game_id=9";
    public const string Week = "/api/get-high-score-by-time?game_id=9&type=week";
    public const string Month = "/api/get-high-score-by-time?game_id=9&type=month";
    public const string AllTime = "/api/get-high-score";

    private static readonly HttpClient Web = new();

    /// <summary>A game never sends one stamp twice, and the server refuses one that comes again.</summary>
    private static long lastStamp = DateTime.UtcNow.Ticks;

    public ServerSettings Settings => server;

    public static string DeviceOf(string name) => $"device-{name}";

    public async Task Post(string name, int score)
    {
        foreach (var path in new[] { "/api/save-score", "/api/save-day-score?game_id=9" })
        {
            Assert.Equal(HttpStatusCode.OK, (await Send(path, name, ("score", $"{score}"))).StatusCode);
        }
    }

    public async Task<string> Fetch(string path, string name, int rows = 3) =>
        await (await Send(path, name, ("number_highscore", $"{rows}"))).Content.ReadAsStringAsync();

    public async Task<string> Top(string path) =>
        string.Join(' ', UserScoreCollections.Parse(await Fetch(path, ""))!.top_list!.Select(line => line.username + line.score));

    public Task<HttpResponseMessage> Send(string path, string name, params (string Field, string Value)[] changes) =>
        Send(path, name, $"{Interlocked.Increment(ref lastStamp)}", changes);

    /// <summary>Signs the request with the stamp given, as a game would, or as one who caught a game's request.</summary>
    public Task<HttpResponseMessage> Send(string path, string name, string stamp, params (string Field, string Value)[] changes) =>
        (web ?? Web).PostAsync(server.HttpRoot + path, new FormUrlEncodedContent(Fields(path, name, stamp, changes)));

    /// <summary>The fields of a request signed as a game signs it, with a stamp of its own.</summary>
    public Dictionary<string, string> Fields(string path, string name) => Fields(path, name, $"{Interlocked.Increment(ref lastStamp)}");

    private Dictionary<string, string> Fields(string path, string name, string stamp, params (string Field, string Value)[] changes)
    {
        var fields = new Dictionary<string, string>
        {
            ["TIMESTAMP"] = stamp,
            ["HASH"] = ServerHighscore.sha256($"{server.HttpRoot}{path}{stamp}{server.HashKey}"),
            ["score"] = "1",
            ["level"] = "2",
            ["user_id"] = DeviceOf(name),
            ["username"] = name,
            ["game_id"] = "9",
            ["nation"] = "3",
            ["number_highscore"] = "3",
        };
        foreach (var (field, value) in changes)
        {
            fields[field] = value;
        }

        return fields;
    }
}
