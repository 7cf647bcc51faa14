/*
 * Runs the whole benchmark in one pass and turns it into an Outcome. It times a fresh launch
 * first, then opens a RaceRig, races one track in each of the Views, and optionally runs many more
 * races to watch memory. Each target goes through the local Report, which prints the figure and
 * clears metAll on a miss.
 */
using System.Diagnostics;
using Dromoria.Core;

namespace Dromoria.Workbench.Bench;

/// <summary>Measures the figures of the performance table, and fails when one misses its target.</summary>
public sealed class BenchVerb : IVerb
{
    private const GameData.MAP_NAME Heaviest = GameData.MAP_NAME.INDIA;
    private const double Megabyte = 1024 * 1024;
    private const double MostFrameMs = 33;

    // The phone's own size at medium, the first window at each quality: a new player starts at medium in that window.
    private static readonly (int Quality, int Width, int Height)[] Views =
        [(1, 800, 480), (0, 1280, 768), (1, 1280, 768), (2, 1280, 768)];

    public string Name => "bench";

    public string Usage => "[--track N] [--races N] [--report-only]: start-up, loading, frame time and memory in a real window";

    public Outcome Run(Arguments arguments)
    {
        var track = (GameData.MAP_NAME)arguments.Number("track", (int)Heaviest, max: (int)GameData.MAP_NAME.USA);
        Desktop.ProcessMemory.ShareHeaps();
        int races = arguments.Number("races", 50);
        bool metAll = true;
        // The unrounded figure is compared with the limit; only the returned one is rounded.
        double Report(string what, double figure, double most)
        {
            metAll &= figure <= most;
            Console.WriteLine($"{what,-58}{figure,8:0.0#}   at most {most}{(figure <= most ? "" : "   MISSED")}");
            return Math.Round(figure, 2);
        }

        double startSeconds = Report("Very first launch to the first menu, s", LaunchTimer.Measure().TotalSeconds, 2);
        using var rig = new RaceRig();
        // ToArray runs the races here, one after another in the order of Views. The results below
        // pick entries 2 and 3 by position, so reordering Views changes what they mean.
        var timings = Views.Select(view => rig.Race(track, view.Quality, view.Width, view.Height)).ToArray();
        double trackLoadSeconds = Report($"Loading {track}, s", timings.Max(timing => timing.LoadSeconds), 1.5);
        double[] frameMsP95s =
        [
            .. Views.Zip(timings, (view, timing) =>
                Report($"95% of frames, quality {view.Quality} at {view.Width} x {view.Height}, ms", timing.FrameMsP95, MostFrameMs)),
        ];
        foreach (var (view, timing) in Views.Zip(timings))
        {
            Console.WriteLine($"  quality {view.Quality} at {view.Width}: {timing}");
        }

        if (races > 0)
        {
            // GrowthOver must run before SlowestLoadSeconds is read, as it sets it. With 50 races
            // it compares the mean memory after races 43 to 50 with that after races 9 to 16.
            Report($"Memory growth over {races} more races, MB", rig.GrowthOver(races) / Megabyte, 20);
            trackLoadSeconds = Math.Max(trackLoadSeconds, Report("Slowest load among them, s", rig.SlowestLoadSeconds, 1.5));
        }

        // Read last so that the peak covers all races; the game launched for timing was a separate
        // process and is not in it.
        double peakMemoryMb = Report("Peak memory, MB", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 330);
        return new Outcome(metAll || arguments.Has("report-only"), new
        {
            // The worst of all four, so that the one figure still answers whether every frame time is met.
            frameMsP95 = frameMsP95s.Max(),
            frameMsP95Default = frameMsP95s[2],
            frameMsP95High = frameMsP95s[3],
            peakMemoryMb,
            startSeconds,
            trackLoadSeconds,
        });
    }
}
