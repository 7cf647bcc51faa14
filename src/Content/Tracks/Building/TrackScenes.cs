using System.Collections.Concurrent;
using Dromoria.Content.Race;
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Tracks;

/// <summary>Builds the scene of each track from its plan.</summary>
public static class TrackScenes
{
    private static readonly ConcurrentDictionary<GameData.MAP_NAME, TrackLook> Prepared = [];

    public static void Register()
    {
        foreach (var map in Enum.GetValues<GameData.MAP_NAME>())
        {
            Scenes.Register(GameData.getMapPath(map), () => Build(TakePrepared(map)), () => Prepare(map));
        }
    }

    private static void Prepare(GameData.MAP_NAME map) =>
        Parallel.Invoke(() => _ = Prepared.GetOrAdd(map, key => new TrackLook(key)).Chunks, Cars.CarModels.Prepare);

    private static TrackLook TakePrepared(GameData.MAP_NAME map) => Prepared.TryRemove(map, out var look) ? look : new(map);

    private static void Build(TrackLook look)
    {
        var plan = look.Plan;
        var world = new SceneObject("World");
        world.Add(new Sky(look.Country.Atmosphere));
        world.Add(new StaticScenery(() => look.Chunks));
        TrackColliders.Build(plan);
        TrackProps.Build(plan);
        Traffic.Build(plan);

        var map = world.Add(new Map
        {
            path = [Line("Race line", plan.RaceLine), .. plan.Forks.Select(fork => Line("Shortcut line", fork.Line))],
            spawnPointsList = [.. plan.Grid.Select(slot => slot.Place("Grid slot").Transform)],
            cameraPoint = [.. plan.TourCameras.Select(point => new SceneObject("Tour camera").At(point).Transform)],
            worldEnd = new SceneObject("World end").At(plan.Course.WorldEnd).Transform,
            checkPointList = [.. plan.CheckPoints.Select(TrackProps.CheckPoint)],
            finishTextController = [.. plan.FinishLetters.Select(letter => TrackProps.FinishLetter(letter.Letter, letter.Spot))],
        });
        world.Add(new TourCameras { Road = plan.Course.Main, Points = map.cameraPoint });
        RaceScene.Build(map, Minimap.Of(plan.Course));
    }

    /// <summary>A new object that stands on the road and faces along it.</summary>
    internal static SceneObject Place(this Spot spot, string name, int layer = 0) =>
        new SceneObject(name) { Layer = layer }.At(spot.Position, spot.Frame.Rotation);

    internal static Path Line(string name, IEnumerable<LinePoint> points) => new SceneObject(name).Add(new Path
    {
        waypointList = [.. points.Select(WaypointAt)],
    });

    private static Waypoint WaypointAt(LinePoint point) =>
        new() { waypointPos = point.Spot.Position, radius = point.Reach, useDefault = false };
}
