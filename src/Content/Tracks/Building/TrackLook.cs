/*
 * Plans a track and picks its country on construction, but leaves the scenery until Chunks is
 * first read.
 */
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>One track: its plan, its country, and all of it that is only seen.</summary>
public sealed class TrackLook
{
    private readonly Lazy<IReadOnlyList<SceneryChunk>> chunks;

    public TrackLook(GameData.MAP_NAME map)
    {
        Plan = TrackPlanner.Plan(TrackLayouts.All[(int)map]);
        Country = Countries.Of(Plan.Course);
        // Lazy's default locking lets a background task and the loading screen ask at once and
        // still share one build. The function reads Plan and Country, both set above.
        chunks = new(() => Country.Build(site =>
        {
            new RoadSurface(Plan, Country.Roads).Build(site);
            RoadBarriers.Build(site, Plan, Country.Roads);
            RoadFurniture.Build(site, Plan);
        }));
    }

    public TrackPlan Plan { get; }

    public Country Country { get; }

    public IReadOnlyList<SceneryChunk> Chunks => chunks.Value;
}
