using System.Diagnostics;
using System.Text.RegularExpressions;
using Dromoria.Core;
using Dromoria.Server;

namespace Dromoria.Tests.ServerTests;

public sealed class ServerProcessTests
{
    [Fact]
    public async Task ScoresOnAllFiveBoardsSurviveKillingTheServer()
    {
        using var data = new TempFolder();
        await WithServerProcess(data, async client =>
        {
            await client.Post("Ann", 10);
            await client.Post("Bob", 30);
            await client.Post("Cat", 20);
        });

        await WithServerProcess(data, async client =>
        {
            foreach (var board in new[] { ScoreClient.Day, ScoreClient.Week, ScoreClient.Month, ScoreClient.AllTime })
            {
                Assert.Equal("Bob30 Cat20 Ann10", await client.Top(board));
            }

            Assert.Equal("2", UserScoreCollections.Parse(await client.Fetch(ScoreClient.AllTime, "Cat"))!.user_score!.user!.rank);
        });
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

    private static async Task WithServerProcess(TempFolder data, Func<ScoreClient, Task> script)
    {
        var settings = LocalServer.OnFreePorts;
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data-dir", data.Path, .. LocalServer.ArgumentsFor(settings)];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            var port = int.Parse(Regex.Match(greeting!, @"TCP (\d+)").Groups[1].Value);
            await script(new ScoreClient(settings with { HttpPort = port }));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}
