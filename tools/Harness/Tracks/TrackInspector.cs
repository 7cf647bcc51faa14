using Dromoria.Content.Tracks;

namespace Dromoria.Harness;

/// <summary>Checks a planned track against all that the driving model and the career need of it.</summary>
public static class TrackInspector
{
    /// <summary>Every problem at once, each as a sentence; none for a sound track.</summary>
    public static List<string> Inspect(TrackPlan plan) =>
        [.. RoadChecks.Run(plan), .. RaceLineChecks.Run(plan), .. PropChecks.Run(plan)];
}
