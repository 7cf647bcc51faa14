/*
 * Launches the game as a separate process with an empty data folder and reads its error stream
 * until it announces a scene other than the first. The clock starts before the process does, so
 * the runtime's own start-up counts.
 */
using System.Diagnostics;
using Dromoria.Content;
using Dromoria.Desktop;

namespace Dromoria.Workbench.Bench;

/// <summary>Times the real game from its launch, with no save and no cached shaders, to the first picture of a menu.</summary>
public static class LaunchTimer
{
    public static TimeSpan Measure()
    {
        using var folder = new TempFolder();
        var command = new ProcessStartInfo("dotnet", [typeof(WindowHost).Assembly.Location, "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            Environment = { ["MESA_SHADER_CACHE_DISABLE"] = "true" },
        };

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            string said = "";
            while (game.StandardError.ReadLine() is { } line)
            {
                said += $" {line}";
                if (line.Contains(WindowHost.ShowingNotice) && !line.Contains(ContentCatalog.FirstScene))
                {
                    return watch.Elapsed;
                }
            }

            throw new StartupException($"The game ended before it showed a menu.{said}");
        }
        finally
        {
            // Kill does not wait for the end, so WaitForExit makes sure the game is gone before
            // its data folder is disposed.
            game.Kill();
            game.WaitForExit();
        }
    }
}
