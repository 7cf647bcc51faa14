using System.Diagnostics;
using System.Text.RegularExpressions;
using Dromoria.Server;
using Dromoria.Wire;

namespace Dromoria.Workbench.Scores;

/// <summary>The real server, started as a process of its own on a data folder, and killed when done with.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private bool disposed;

    /// <param name="settings">Settings beyond the ports and keys, written as on its command line.</param>
    public ServerProcess(string dataDirectory, params string[] settings)
    {
        var chosen = LocalServer.OnFreePorts;
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "--data-dir", dataDirectory, .. LocalServer.ArgumentsFor(chosen), .. settings];
        var started = Stopwatch.StartNew();
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var greeting = process.StandardOutput.ReadLineAsync().WaitAsync(StartLimit).GetAwaiter().GetResult();
        if (greeting is null || HttpPort().Match(greeting) is not { Success: true } port)
        {
            Dispose();
            throw new InvalidOperationException($"The server did not start: {greeting}");
        }

        StartSeconds = started.Elapsed.TotalSeconds;
        Settings = chosen with { HttpPort = int.Parse(port.Groups[1].Value) };
    }

    public ServerSettings Settings { get; }

    public int Id => process.Id;

    /// <summary>How many files the server's process has open, sockets among them; 0 where the system does not show it.</summary>
    public int OpenFiles => Directory.Exists($"/proc/{process.Id}/fd") ? Directory.GetFiles($"/proc/{process.Id}/fd").Length : 0;

    /// <summary>From the start of the process until it said it was listening.</summary>
    public double StartSeconds { get; }

    /// <summary>The resident memory of the server's process, in MB.</summary>
    public long MemoryMb
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 >> 20;
        }
    }

    /// <summary>How much processor time the server has taken so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Kills the process at once, as a power cut would stop it, but leaving what reached the disk.</summary>
    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    [GeneratedRegex(@"TCP (\d+)")]
    private static partial Regex HttpPort();
}
