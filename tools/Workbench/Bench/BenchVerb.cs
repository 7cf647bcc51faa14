using System.Diagnostics;
using Dromoria.Core;

namespace Dromoria.Workbench.Bench;

/// <summary>Measures the figures of the performance table, and fails when one misses its target.</summary>
public sealed class BenchVerb : IVerb
{
    private const GameData.MAP_NAME Heaviest = GameData.MAP_NAME.INDIA;
    private const double Megabyte = 1024 * 1024;

    public string Name => "bench";

    public string Usage => "[--track N] [--races N] [--report-only]: start-up, loading, frame time and memory in a real window";

    public Outcome Run(Arguments arguments)
    {
        var track = (GameData.MAP_NAME)arguments.Number("track", (int)Heaviest, max: (int)GameData.MAP_NAME.USA);
        Desktop.ProcessMemory.ShareHeaps();
        int races = arguments.Number("races", 50);
        bool metAll = true;
        double Report(string what, double figure, double most)
        {
            metAll &= figure <= most;
            Console.WriteLine($"{what,-58}{figure,8:0.0#}   at most {most}{(figure <= most ? "" : "   MISSED")}");
            return Math.Round(figure, 2);
        }

        double startSeconds = Report("Very first launch to the first menu, s", LaunchTimer.Measure().TotalSeconds, 3);
        using var rig = new RaceRig();
        var medium = rig.Race(track, quality: 1, 800, 480);
        var low = rig.Race(track, quality: 0, 1280, 768);
        double trackLoadSeconds = Report($"Loading {track}, s", Math.Max(medium.LoadSeconds, low.LoadSeconds), 2);
        double frameMsP95 = Math.Max(
            Report("95% of frames, quality 1 at 800 x 480, ms", medium.FrameMsP95, 33),
            Report("95% of frames, quality 0 at 1280 x 768, ms", low.FrameMsP95, 33));
        Console.WriteLine($"  quality 1: {medium}\n  quality 0: {low}");
        if (races > 0)
        {
            Report($"Memory growth over {races} more races, MB", rig.GrowthOver(races) / Megabyte, 20);
            trackLoadSeconds = Math.Max(trackLoadSeconds, Report("Slowest load among them, s", rig.SlowestLoadSeconds, 2));
        }

        double peakMemoryMb = Report("Peak memory, MB", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 330);
        return new Outcome(metAll || arguments.Has("report-only"),
            new { frameMsP95, peakMemoryMb, startSeconds, trackLoadSeconds });
    }
}
