using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Content.Tracks;

/// <summary>The unseen, unmoving part of a track: what cars roll on and hit, and the triggers they pass.</summary>
internal static class TrackColliders
{
    private const float Section = 6, UnderWalls = 1, WallDepth = 2, WallHeight = 30;

    public static void Build(TrackPlan plan)
    {
        MeshBuilder road = new(), walls = new();
        foreach (var route in plan.Course.Routes)
        {
            var edge = route.HalfWidth + UnderWalls;
            road.SweepSmooth([.. Route.Stations(0, route.Length, Section).Select(route.At)], (-edge, 0), (edge, 0));
        }

        foreach (var run in plan.Barriers)
        {
            var face = run.Side * run.Route.HalfWidth;
            walls.SweepSmooth([.. run.Stations(Section).Select(run.Route.At)], (face, -WallDepth), (face, WallHeight));
        }

        Array.ForEach(plan.Ramps, ramp => AddRamp(road, ramp));

        // One collider for all the walls: the police count each new one that a car touches as another offence.
        Solid("Road", LayerDefinition.MAP, road.Build());
        Solid("Walls", LayerDefinition.BOUND, walls.Build());
        for (var i = 0; i < plan.Forks.Length; i++)
        {
            var fork = plan.Forks[i];
            AddForkTrigger(fork.Entrance, i + 1, fork.LeavesAt, fork.RejoinsAt);
            AddForkTrigger(fork.Exit, i + 1, fork.RejoinsAt, fork.RejoinsAt);
        }

        AddCatch(plan);
    }

    private static void Solid(string name, int layer, Mesh mesh) => new SceneObject(name) { Layer = layer }
        .Add(new MeshCollider { Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position), Indices = mesh.Indices });

    private static void AddRamp(MeshBuilder road, Ramp ramp)
    {
        road.Polygon(ramp.Deck(0, -1), ramp.Deck(1, -1), ramp.Deck(1, 1), ramp.Deck(0, 1))
            .Polygon(ramp.Deck(0, 1), ramp.Deck(1, 1), ramp.Skirt(1));

        // A car going the wrong way would be wedged under the deck and through the road. The block that stops it stays
        // well inside the ramp, where no car coming the right way can catch on it.
        var block = new Vector3(Ramp.Width - 1, 2, 2);
        ramp.Lip.Place("Ramp back", LayerDefinition.MAP).Add(new BoxCollider { Center = new(0, 1, -1), Size = block });

        // A car that leaves the ramp without the trigger is slammed down, so that starts at the foot.
        var trigger = (ramp.Lip with { Distance = ramp.Lip.Distance - Ramp.Length / 2 }).Place("Ramp");
        trigger.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new(0, Ramp.Height, 0),
            Size = new(Ramp.Width, 2 * Ramp.Height, Ramp.Length),
        });
        trigger.Add(new SlopeController());
    }

    private static void AddForkTrigger(Spot spot, int line, int inWaypoint, int outWaypoint)
    {
        var trigger = spot.Place("Fork");
        trigger.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new(0, WallHeight / 2 - 1, 0),
            Size = new(2 * spot.Route.HalfWidth, WallHeight, 2),
        });
        trigger.Add(new PathChangingController { subPathID = line, inWaypointID = inWaypoint, outWaypointID = outWaypoint });
    }

    private static void AddCatch(TrackPlan plan)
    {
        const float Thickness = 100;
        var end = plan.Course.WorldEnd;
        var net = new SceneObject("Catch").At(end / 2 + Vector3.UnitY * (plan.CatchHeight - Thickness / 2));
        net.Add(new BoxCollider { IsTrigger = true, Size = end with { Y = Thickness } });
        net.Add(new Dromoria.Race.Ground());
    }
}
