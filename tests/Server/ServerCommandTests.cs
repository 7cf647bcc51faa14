using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Dromoria.Server;
using Dromoria.Wire;

namespace Dromoria.Tests.ServerTests;

/// <summary>The server as its owner runs it: from the command line, as a process of its own.</summary>
public sealed class ServerCommandTests
{
    private static readonly IPAddress Greedy = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task IdleConnectionsHeldFromOneAddressLockNoOtherOut()
    {
        using var server = new ServerProcess(LocalServer.ArgumentsFor(LocalServer.OnFreePorts));
        var settings = LocalServer.OnFreePorts with { HttpPort = await server.Port() };
        var held = new List<Socket>();
        var closings = new List<Task<TimeSpan>>();

        // The first post also pays for compiling the paths it takes, on both sides: that is not what is waited for here.
        await Post("Warm", 0).WaitAsync(TimeSpan.FromSeconds(30));
        var clock = Stopwatch.StartNew();
        try
        {
            for (var i = 0; i < 1100; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                held.Add(socket);
                socket.Bind(new IPEndPoint(Greedy, 0));
                await socket.ConnectAsync(IPAddress.Loopback, settings.HttpPort);
                closings.Add(ClosedAt(socket));
            }

            // A post locked out is turned away or left unanswered, where a slow machine only answers late: ten seconds tell
            // them apart.
            for (var i = 0; i < 10; i++)
            {
                await Post($"Ann{i}", i).WaitAsync(TimeSpan.FromSeconds(10));
            }

            // Those beyond the address's share were closed at once, before the first that it holds was closed for sending no
            // request; those within it go in seconds, where a server's defaults would keep them for minutes.
            var closed = await Task.WhenAll(closings).WaitAsync(TimeSpan.FromSeconds(30));
            Assert.InRange(closed.Count(time => time < closed[0]), held.Count - ConnectionShare.PerAddress, held.Count);
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }

        // Each on a connection of its own, as a new player's game comes: one kept from before would be let in anyway.
        async Task Post(string name, int score)
        {
            using var web = new HttpClient();
            await new ScoreClient(settings, web).Post(name, score);
        }

        async Task<TimeSpan> ClosedAt(Socket socket)
        {
            Assert.Equal(0, await socket.ReceiveAsync(new byte[1]));
            return clock.Elapsed;
        }
    }

    [Fact]
    public async Task WhenTheConnectionsAreAllTakenTheOneIdleLongestMakesWayUnlessAllAreInARequest()
    {
        const int Limit = 8;
        using var server = new ServerProcess([.. LocalServer.ArgumentsFor(LocalServer.OnFreePorts), $"--Server:MaxConnections={Limit}"]);
        var client = new ScoreClient(LocalServer.OnFreePorts with { HttpPort = await server.Port() });
        var held = new List<RawConnection>();
        try
        {
            // Each of its own address, and each idle once answered: the first the longest.
            for (var i = 0; i < Limit; i++)
            {
                held.Add(await Connect(i));
                Assert.Equal(200, await held[i].Ask(ScoreClient.AllTime, $"P{i}"));
            }

            // A newcomer is served, and only the longest idle is closed for it.
            held.Add(await Connect(Limit));
            Assert.Equal(200, await held[Limit].Ask(ScoreClient.AllTime, "New"));
            Assert.True(await held[0].IsClosed());
            for (var i = 1; i <= Limit; i++)
            {
                Assert.Equal((i, 200), (i, await held[i].Ask(ScoreClient.AllTime, $"P{i}")));
            }

            // With every held connection in the middle of a post, one more is turned away, and none of theirs is lost.
            var bodies = new List<string>();
            for (var i = 1; i <= Limit; i++)
            {
                var (headers, body) = await held[i].Request("/api/save-score", $"P{i}", isContinued: true);
                await held[i].Send(headers);
                Assert.Equal(100, await held[i].Status());
                bodies.Add(body);
            }

            using (var turnedAway = await Connect(Limit + 1))
            {
                await turnedAway.Send(string.Concat(await turnedAway.Request(ScoreClient.AllTime, "Late")));
                Assert.True(await turnedAway.IsClosed());
            }

            for (var i = 1; i <= Limit; i++)
            {
                await held[i].Send(bodies[i - 1]);
                Assert.Equal((i, 200), (i, await held[i].Status()));
            }

            using var later = await Connect(Limit + 2);
            Assert.Equal(200, await later.Ask(ScoreClient.AllTime, "Later"));
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }

        Task<RawConnection> Connect(int player) => RawConnection.Open(client, new IPAddress([127, 0, 5, (byte)(player + 1)]));
    }

    [Fact]
    public async Task AnEmptyKeyStopsTheServerAndAMisspeltNameIsNamed()
    {
        using (var empty = new ServerProcess([.. LocalServer.ArgumentsFor(LocalServer.OnFreePorts), "--Server:HashKey="]))
        {
            Assert.Equal(1, await empty.Exit());
            Assert.Contains("Server:HashKey", Assert.Single(empty.Errors));
        }

        using var misspelt = new ServerProcess([.. LocalServer.ArgumentsFor(LocalServer.OnFreePorts), "--Server:HashKee=x"]);
        await misspelt.Port();
        await misspelt.Await(() => misspelt.Errors.Count > 0);
        Assert.Contains("Server:HashKee", Assert.Single(misspelt.Errors));
    }

    [Fact]
    public async Task TheLastFifthIsKeptForAddressesThatHoldFew()
    {
        const int Limit = 10;
        using var server = new ServerProcess([.. LocalServer.ArgumentsFor(LocalServer.OnFreePorts), $"--Server:MaxConnections={Limit}"]);
        var client = new ScoreClient(LocalServer.OnFreePorts with { HttpPort = await server.Port() });
        var greedy = new IPAddress([127, 0, 6, 1]);
        var held = new List<RawConnection>();
        var bodies = new List<string>();
        try
        {
            // One address fills four fifths with posts under way; its next is turned away, where another's is served.
            for (var i = 0; i < Limit * 4 / 5; i++)
            {
                held.Add(await RawConnection.Open(client, greedy));
                var (headers, body) = await held[i].Request("/api/save-score", $"G{i}", isContinued: true);
                await held[i].Send(headers);
                Assert.Equal(100, await held[i].Status());
                bodies.Add(body);
            }

            using (var beyond = await RawConnection.Open(client, greedy))
            {
                await beyond.Send(string.Concat(await beyond.Request(ScoreClient.AllTime, "G")));
                Assert.True(await beyond.IsClosed());
            }

            using var other = await RawConnection.Open(client, new IPAddress([127, 0, 6, 2]));
            Assert.Equal(200, await other.Ask(ScoreClient.AllTime, "Ann"));
            for (var i = 0; i < held.Count; i++)
            {
                await held[i].Send(bodies[i]);
                Assert.Equal(200, await held[i].Status());
            }
        }
        finally
        {
            held.ForEach(connection => connection.Dispose());
        }
    }

    [Fact]
    public async Task WhereTooFewFilesMayBeOpenTheServerHoldsFewerConnectionsAndSaysSo()
    {
        using var server = new ServerProcess(LocalServer.ArgumentsFor(LocalServer.OnFreePorts), openFiles: 1500);
        var client = new ScoreClient(LocalServer.OnFreePorts with { HttpPort = await server.Port() });

        await server.Await(() => server.Errors.Count > 0);
        Assert.Equal(
            "The system lets the server open 1500 files, so it holds 988 connections at once, not 8000.", Assert.Single(server.Errors));
        using var web = new HttpClient();
        await new ScoreClient(client.Settings, web).Post("Ann", 1);
    }

    [Theory]
    [InlineData("MaxConnections", "0")]
    [InlineData("MaxConnections", "-5")]
    [InlineData("MaxConnections", "many")]
    [InlineData("MaxConnections", "99999999999")]
    [InlineData("MaxPlayers", "8k")]
    public async Task AMalformedNumberStopsTheServerAndIsNamed(string name, string value)
    {
        using var server = new ServerProcess([.. LocalServer.ArgumentsFor(LocalServer.OnFreePorts), $"--Server:{name}={value}"]);

        Assert.Equal(1, await server.Exit());
        Assert.Equal($"The server cannot start. The setting Server:{name} cannot be \"{value}\".", Assert.Single(server.Errors));
    }

    [Fact]
    public async Task HelpListsTheSettingsWithTheirDefaults()
    {
        using var help = new ServerProcess(["--help"]);

        Assert.Equal(0, await help.Exit());
        Assert.Empty(help.Errors);
        Assert.Contains("--data-dir DIR", help.Output[2]);
        string[] shown = [.. help.Output.Where(line => line.StartsWith("  --Server:")).Select(line => line.Split(' ', 4)[2])];
        Assert.Equal(
            ["--Server:Listen=127.0.0.1", "--Server:HttpPort=5080", "--Server:RoomPort=5055", "--Server:ChatPort=5056",
                "--Server:MaxPlayers=8000", "--Server:MaxConnections=", "--Server:HashKey=...", "--Server:RoomAppId=...", "--Server:ChatAppIds=..."],
            shown);
        Assert.Contains("The most connections at once", help.Output.Single(line => line.Contains("--Server:MaxConnections=")));
        Assert.All(help.Output.Where(line => line.Contains("=...")),
            line => Assert.EndsWith("; set in appsettings.json, and never empty", line));

        // What the page shows, written on the command line, is taken.
        var given = SettingsSource.Read(shown);
        ServerSettings.Read(key => given[key], problem => Assert.Fail(problem));
    }

    /// <summary>The server, on a data folder of its own, with what it says on each of its two outputs.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly TempFolder data = new();
        private readonly OwnedProcess process;

        /// <param name="openFiles">The most files that the process may open, when not what this one may.</param>
        public ServerProcess(string[] arguments, int? openFiles = null)
        {
            var start = new ProcessStartInfo(openFiles is null ? "dotnet" : "bash")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            string[] limited = openFiles is { } limit ? ["-c", $"ulimit -n {limit} && exec dotnet \"$@\"", "bash"] : [];
            foreach (var argument in (string[])[.. limited, typeof(GameServer).Assembly.Location, "--data-dir", data.Path, .. arguments])
            {
                start.ArgumentList.Add(argument);
            }

            process = OwnedProcess.Start(start);
            process.OutputDataReceived += (_, line) => Said(Output, line.Data);
            process.ErrorDataReceived += (_, line) => Said(Errors, line.Data);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public List<string> Output { get; } = [];

        public List<string> Errors { get; } = [];

        /// <summary>Waits for the greeting, and reads the port of the scores from it.</summary>
        public async Task<int> Port()
        {
            await Await(() => Output.Count > 0);
            return int.Parse(Regex.Match(Output[0], @"TCP (\d+)").Groups[1].Value);
        }

        public async Task Await(Func<bool> condition)
        {
            var patience = Stopwatch.StartNew();
            while (!condition())
            {
                Assert.False(process.HasExited || patience.Elapsed > TimeSpan.FromMinutes(1), string.Join('\n', Errors));
                await Task.Delay(20);
            }
        }

        public async Task<int> Exit()
        {
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
            process.WaitForExit();
            return process.ExitCode;
        }

        public void Dispose()
        {
            process.Dispose();
            data.Dispose();
        }

        private static void Said(List<string> lines, string? line)
        {
            if (line is not null)
            {
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        }
    }
}
