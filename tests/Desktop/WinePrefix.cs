using System.Diagnostics;

namespace Dromoria.Tests.DesktopTests;

/// <summary>A Wine setup of a test's own, so that nothing the test starts or ends under Wine reaches another's.</summary>
public sealed class WinePrefix : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>How to run a Windows program on a display.</summary>
    public ProcessStartInfo Command(string display, string program, params string[] arguments)
    {
        var command = VirtualDisplay.Command(display, "wine", [program, .. arguments]);
        command.Environment["WINEPREFIX"] = folder.Path;
        command.Environment["WINEDEBUG"] = "-all";
        // The game needs no browser, so Wine does not offer to fetch one while it sets itself up.
        command.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        return command;
    }

    /// <summary>Asks a Windows program to close its windows, as their close button does, and returns its exit code.</summary>
    public int Close(VirtualDisplay display, Process program, string image)
    {
        display.Start(Command(display.Name, "taskkill", "/im", image)).WaitForExit();
        Assert.True(program.WaitForExit(VirtualDisplay.Patience));
        return program.ExitCode;
    }

    public void Dispose()
    {
        var server = VirtualDisplay.Command("", "wineserver", "--kill");
        server.Environment["WINEPREFIX"] = folder.Path;
        using (var ended = Process.Start(server)!)
        {
            ended.WaitForExit();
        }

        folder.Dispose();
    }
}
