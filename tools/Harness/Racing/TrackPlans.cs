using Dromoria.Content.Tracks;
using Dromoria.Core;

namespace Dromoria.Harness;

/// <summary>The plan of each track, made once for all the races that a session drives on it.</summary>
internal static class TrackPlans
{
    private static readonly TrackPlan?[] Plans = new TrackPlan?[TrackLayouts.All.Count];

    public static TrackPlan Of(GameData.MAP_NAME map) => Plans[(int)map] ??= TrackPlanner.Plan(TrackLayouts.All[(int)map]);
}
