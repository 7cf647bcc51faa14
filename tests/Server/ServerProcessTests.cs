using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Dromoria.Core;
using Dromoria.Server;
using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

public sealed class ServerProcessTests
{
    [Fact]
    public async Task ScoresOnAllFiveBoardsSurviveKillingTheServer()
    {
        using var data = new TempFolder();
        await WithServerProcess(data, async (client, _) =>
        {
            await client.Post("Ann", 10);
            await client.Post("Bob", 30);
            await client.Post("Cat", 20);
        });

        await WithServerProcess(data, async (client, _) =>
        {
            foreach (var board in new[] { ScoreClient.Day, ScoreClient.Week, ScoreClient.Month, ScoreClient.AllTime })
            {
                Assert.Equal("Bob30 Cat20 Ann10", await client.Top(board));
            }

            Assert.Equal("2", UserScoreCollections.Parse(await client.Fetch(ScoreClient.AllTime, "Cat"))!.user_score!.user!.rank);
        });
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("stopped")]
    public async Task ACapturedPostIsRefusedWhenSentAgainAfterTheServerIsStartedAgain(string how)
    {
        const string Stamp = "638700000000000000";
        using var data = new TempFolder();

        // Started again where players reach it, since the signature covers the address.
        var settings = await WithServerProcess(data, async (client, server) =>
        {
            Assert.Equal(HttpStatusCode.OK, (await client.Send("/api/save-score", "Eve", Stamp, ("score", "1"))).StatusCode);
            Assert.Equal(HttpStatusCode.OK, (await client.Send("/api/change-name", "Eve", Stamp, ("username", "Eva"))).StatusCode);
            if (how == "stopped")
            {
                using var stop = Process.Start("kill", ["-TERM", $"{server.Id}"]);
                await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
                Assert.Equal(0, server.ExitCode);
            }
        });

        await WithServerProcess(data, async (client, _) =>
        {
            Assert.Equal(HttpStatusCode.Forbidden, (await client.Send("/api/save-score", "Mal", Stamp, ("score", "999"))).StatusCode);
            Assert.Equal(HttpStatusCode.Forbidden, (await client.Send("/api/change-name", "Eve", Stamp, ("username", "Mal"))).StatusCode);
            await client.Post("Bob", 2);
            Assert.Equal("Bob2 Eva1", await client.Top(ScoreClient.AllTime));
        }, settings);
    }

    [Fact]
    public async Task AGameThatFindsAServerRunningLeavesItBe()
    {
        using var first = new LocalServer();
        using var data = new TempFolder();
        List<string> log = [];

        new EmbeddedServer(first.Settings, data.Path, log.Add).Dispose();

        Assert.Contains("in use", Assert.Single(log));
        await new ScoreClient(first.Settings).Post("Ann", 1);
    }

    [Fact]
    public async Task NoAnsweredPostIsLostWhenTheServerIsKilledWhileWriting()
    {
        const int Players = 128;
        using var data = new TempFolder();
        var answered = new Dictionary<string, int>();
        var answers = 0;

        // Spread over several addresses, as players are, and each well within what the server lets one address hold.
        using var web = new LoopbackClients(Players);
        for (var kill = 0; kill < 4; kill++)
        {
            var (server, client) = await StartServer(data);
            using (server)
            {
                foreach (var (player, score) in answered)
                {
                    var own = UserScoreCollections.Parse(await client.Fetch(ScoreClient.AllTime, player))!.user_score!.user!;
                    Assert.True(int.Parse(own.score) >= score, $"{player} was answered for {score} but has {own.score}.");
                }

                // Many posts at once, so that they are written in batches, and a kill at a random moment among them: after
                // a random number of answers, counted rather than timed, so that a slow machine is killed as much among
                // them as a quick one.
                var killAt = Volatile.Read(ref answers) + Random.Shared.Next(Players, 4 * Players);
                var players = Enumerable.Range(0, Players)
                    .Select(player => Task.Run(() => PostUntilGone(new(client.Settings, web.For(player)), $"P{player}")));
                var posting = Task.WhenAll(players);
                await Until(() => Volatile.Read(ref answers) >= killAt || posting.IsCompleted);
                server.Kill();
                await posting;
            }
        }

        Assert.Equal(Players, answered.Count);

        async Task PostUntilGone(ScoreClient client, string player)
        {
            int first;
            lock (answered)
            {
                first = answered.GetValueOrDefault(player) + 1;
            }

            try
            {
                for (var score = first; ; score++)
                {
                    using var reply = await client.Send("/api/save-score", player, ("score", $"{score}"));
                    Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
                    lock (answered)
                    {
                        answered[player] = score;
                    }

                    Interlocked.Increment(ref answers);
                }
            }
            catch (HttpRequestException)
            {
                // The server is gone.
            }
        }
    }

    [Fact]
    public async Task APostWhoseCommitFailsIsNeverAnsweredAsSaved()
    {
        // A limit on the size of the files that the server may write stands in for a disk that fills as it runs: the
        // tables fit, and then a commit that would grow the log past the limit fails, with its posts already written
        // into the transaction. Each post answered as saved must be there when the server starts again with room.
        const int Players = 16;
        using var data = new TempFolder();
        var answered = new Dictionary<string, int>();
        var refused = 0;
        using var web = new LoopbackClients(Players);
        var (server, writer) = await StartServer(data, fileLimitKb: 256);
        using (server)
        {
            var players = Enumerable.Range(0, Players).Select(player => Task.Run(async () =>
            {
                var client = new ScoreClient(writer.Settings, web.For(player));
                for (var score = 1; score < 10_000 && Volatile.Read(ref refused) == 0; score++)
                {
                    using var reply = await client.Send("/api/save-score", $"P{player}", ("score", $"{score}"));
                    if (reply.StatusCode != HttpStatusCode.OK)
                    {
                        Assert.Equal(HttpStatusCode.InternalServerError, reply.StatusCode);
                        Interlocked.Increment(ref refused);
                        return;
                    }

                    lock (answered)
                    {
                        answered[$"P{player}"] = score;
                    }
                }
            }));
            await Task.WhenAll(players).WaitAsync(TimeSpan.FromMinutes(2));
        }

        var (again, reader) = await StartServer(data);
        using (again)
        {
            foreach (var (player, score) in answered)
            {
                var own = UserScoreCollections.Parse(await reader.Fetch(ScoreClient.AllTime, player))!.user_score!.user!;
                Assert.True(int.Parse(own.score) >= score, $"{player} was answered for {score} but has {own.score}.");
            }
        }

        Assert.True(refused > 0, "No commit failed.");
    }

    [Fact]
    public async Task OnADiskWithNoRoomForItsTablesTheServerStopsAndSaysSo()
    {
        // A limit on the size of the files that the server may write stands in for a full disk: the database and its
        // shared memory get their first pages, and then no more.
        using var data = new TempFolder();
        string[] server = [typeof(GameServer).Assembly.Location, "--data-dir", data.Path, .. LocalServer.ArgumentsFor(LocalServer.OnFreePorts)];
        var start = new ProcessStartInfo("bash", ["-c", $"trap '' XFSZ; ulimit -f 8; exec dotnet {string.Join(' ', server)}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        using var process = OwnedProcess.Start(start);
        var complaint = process.StandardError.ReadToEndAsync();
        var said = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
        if (said is not null)
        {
            process.Kill();
        }

        await process.WaitForExitAsync();
        Assert.Equal((null, 1), (said, process.ExitCode));
        Assert.Matches(@"^The server cannot start\. The score database .* cannot [^\n]*\n$", await complaint);
    }

    /// <summary>Runs the script against a server process on <paramref name="settings"/>, or on free ports; gives those used.</summary>
    private static async Task<ServerSettings> WithServerProcess(
        TempFolder data, Func<ScoreClient, Process, Task> script, ServerSettings? settings = null)
    {
        var (process, client) = await StartServer(data, settings);
        using (process)
        {
            await script(client, process);
        }

        return client.Settings;
    }

    /// <summary>Starts the server on the data folder, and ends it again should it not greet in time.</summary>
    /// <param name="fileLimitKb">The largest file that the server may write, when it is limited.</param>
    private static async Task<(OwnedProcess Server, ScoreClient Client)> StartServer(
        TempFolder data, ServerSettings? at = null, int? fileLimitKb = null)
    {
        var settings = at ?? LocalServer.OnFreePorts;
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data-dir", data.Path, .. LocalServer.ArgumentsFor(settings)];
        var start = fileLimitKb is { } limit
            ? new ProcessStartInfo("bash", ["-c", $"trap '' XFSZ; ulimit -f {limit}; exec dotnet {string.Join(' ', arguments)}"])
            {
                Environment = { ["DOTNET_EnableWriteXorExecute"] = "0" },
            }
            : new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardOutput = true;
        var process = OwnedProcess.Start(start);
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            var port = int.Parse(Regex.Match(greeting!, @"TCP (\d+)").Groups[1].Value);
            return (process, new ScoreClient(settings with { HttpPort = port }));
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    /// <summary>Waits for what the test is counting on, and gives up on a server that stopped answering.</summary>
    private static async Task Until(Func<bool> condition)
    {
        for (var patience = Stopwatch.StartNew(); !condition(); await Task.Delay(10))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "The server stopped answering.");
        }
    }
}
