using System.Diagnostics;
using System.Text.Json;

namespace Dromoria.Workbench.Net;

/// <summary>A <see cref="RacerShare"/> in a process of this workbench, told by lines on its input and output.</summary>
internal sealed class RacerProcess : IDisposable
{
    private readonly Process process;
    private readonly TaskCompletionSource joined = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private string? last;

    public RacerProcess(string[] words)
    {
        var start = ChildProcesses.Start(words);
        start.RedirectStandardInput = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => OnLine(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>Done when all its racers are in rooms or have given up; also done when the process has ended.</summary>
    public Task Joined => joined.Task;

    public void Give(string line) => process.StandardInput.WriteLine(line);

    /// <summary>The figures it printed last, or null when it ended without them or did not end in time.</summary>
    public ShareFigures? Figures(TimeSpan wait)
    {
        if (!process.WaitForExit(wait))
        {
            return null;
        }

        process.WaitForExit();
        return last is ['{', ..] json ? JsonSerializer.Deserialize<ShareFigures>(json, JsonSerializerOptions.Web) : null;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.Dispose();
    }

    private void OnLine(string? line)
    {
        if (line is null)
        {
            joined.TrySetResult();
        }
        else if (line == RacerShare.Joined)
        {
            joined.TrySetResult();
        }
        else
        {
            last = line;
        }
    }
}
