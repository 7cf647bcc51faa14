using System.Diagnostics;
using Dromoria.Desktop.Graphics;

namespace Dromoria.Tests.DesktopTests;

/// <summary>An X server of a test's own, the programs started on it, and a hand on its keyboard and mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly List<OwnedProcess> started = [];
    private readonly OwnedProcess server;

    public VirtualDisplay()
    {
        server = OwnedProcess.Start(
            Command("", "Xvfb", "-displayfd", "1", "-screen", "0", "1280x768x24", "-nolisten", "tcp", "-noreset"));
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>How to run a program on a display, with its output kept for the test.</summary>
    public static ProcessStartInfo Command(string display, string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
    };

    public Process Start(string program, params string[] arguments) => Start(Command(Name, program, arguments));

    public Process Start(ProcessStartInfo command)
    {
        var process = OwnedProcess.Start(command);
        started.Add(process);
        return process;
    }

    /// <summary>Sends real events, written as xdotool takes them.</summary>
    public void Send(string commands) => Start("xdotool", commands.Split(' ')).WaitForExit();

    public void Click(Vector2 point) => Send($"mousemove {(int)point.X} {(int)point.Y} click 1");

    /// <summary>Asks a program to end, which the game takes as it does its close button, and returns its exit code.</summary>
    public int Close(Process program)
    {
        Start("sh", "-c", $"kill {program.Id}").WaitForExit();
        Assert.True(program.WaitForExit(Patience));
        return program.ExitCode;
    }

    /// <summary>Watches the screen until it looks as expected, and returns that picture.</summary>
    public Pixels AwaitPicture(string what, Func<Pixels, bool> looksRight)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience; Thread.Sleep(100))
        {
            using var file = new MemoryStream();
            Start("import", "-silent", "-window", "root", "bmp3:-").StandardOutput.BaseStream.CopyTo(file);
            if (Pixels.Decode(file.ToArray()) is { } picture && looksRight(picture))
            {
                return picture;
            }
        }

        throw new TimeoutException($"The window never showed {what}.");
    }

    /// <summary>Ends all that was started on the display, however the test went, and then the display, letting it tidy up.</summary>
    public void Dispose()
    {
        EndStarted();
        try
        {
            Close(server);
        }
        finally
        {
            EndStarted();
            server.Dispose();
        }
    }

    private void EndStarted()
    {
        started.ForEach(process => process.Dispose());
        started.Clear();
    }
}
