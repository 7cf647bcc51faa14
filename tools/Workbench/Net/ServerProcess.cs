using System.Diagnostics;
using System.Text.RegularExpressions;
using Dromoria.Server;
using Dromoria.Wire;

namespace Dromoria.Workbench.Net;

/// <summary>The game's server as players meet it: a process of its own, on free ports, with an empty store.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromMinutes(1);

    private readonly TempFolder data = new();
    private readonly Process process;

    /// <param name="maxPlayers">How many players it holds at once; by default as many as its own setting says.</param>
    public ServerProcess(int? maxPlayers = null)
    {
        string[] words =
        [
            typeof(GameServer).Assembly.Location, "--data-dir", data.Path, .. LocalServer.ArgumentsFor(LocalServer.OnFreePorts),
            .. maxPlayers is { } cap ? [$"--Server:{nameof(ServerSettings.MaxPlayers)}={cap}"] : Array.Empty<string>(),
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var greeting = process.StandardOutput.ReadLineAsync();
        if (!greeting.Wait(StartTimeout) || RoomPortIn().Match(greeting.Result ?? "") is not { Success: true } found)
        {
            Dispose();
            throw new UsageException("The server did not start.");
        }

        Settings = LocalServer.OnFreePorts with { RoomPort = int.Parse(found.Groups[1].Value) };
    }

    /// <summary>The settings that reach it. Only the room port is known: the others are of no use here.</summary>
    public ServerSettings Settings { get; }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }

    [GeneratedRegex(@"rooms on UDP (\d+)")]
    private static partial Regex RoomPortIn();
}
