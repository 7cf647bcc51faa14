/*
 * Builds a TrackLook for each value of the map enum, runs the track and scenery checks on its
 * plan, and prints one table row per track. Problems are gathered while the rows go out and listed
 * after the table, each led by its track's name. The outcome passes only when no check reported
 * anything.
 */
using Dromoria.Content.Tracks;
using Dromoria.Core;

namespace Dromoria.Workbench;

/// <summary>Lists what each track holds, and every way in which it falls short.</summary>
internal sealed class TracksVerb : IVerb
{
    public string Name => "tracks";

    public string Usage => "checks every track against what the driving model and the career need of it";

    public Outcome Run(Arguments arguments)
    {
        var maps = Enum.GetValues<GameData.MAP_NAME>();
        List<string> problems = [];
        Console.WriteLine("track        lap m  climb m  shortcuts save m  ramps  nitros  obstacles  traffic  problems");
        // Select is lazy, so a track is built only when its row is due.
        foreach (var look in maps.Select(map => new TrackLook(map)))
        {
            var (plan, course) = (look.Plan, look.Plan.Course);
            // Both kinds of check are joined here, so the last column counts them together.
            string[] found = [.. TrackInspector.Inspect(plan), .. SceneryChecks.Run(plan, look.Chunks)];
            var nitros = plan.Pickups.Count(pickup => pickup.IsNitro);
            problems.AddRange(found.Select(problem => $"{course.Layout.Name}: {problem}"));
            Console.WriteLine(
                $"{course.Layout.Name,-12}{course.Main.Length,6:0}{course.Max.Y - course.Min.Y,9:0}"
                + $"{course.Shortcuts.Sum(shortcut => shortcut.Saving),18:0}{plan.Ramps.Length,7}"
                + $"{nitros,8}{plan.Obstacles.Length,11}{plan.Traffic.Length,9}{found.Length,10}");
        }

        problems.ForEach(Console.WriteLine);
        return new Outcome(problems.Count == 0, new { tracks = maps.Length, problems = problems.Count });
    }
}
