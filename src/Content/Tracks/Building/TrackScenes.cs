using System.Collections.Concurrent;
using Dromoria.Content.Race;
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Tracks;

/// <summary>Builds the scene of each track from its plan.</summary>
public static class TrackScenes
{
    // Lazy, so that a track asked for from the garage and again by its loading screen is built once.
    private static readonly ConcurrentDictionary<GameData.MAP_NAME, Lazy<TrackLook>> Prepared = [];

    // What any race may put on a track beside its scenery is drawn with these.
    private static readonly Lazy<IReadOnlyList<Material>> RaceMaterials =
        new(() => [.. Cars.CarModels.Materials, .. PropModels.Materials]);

    public static void Register()
    {
        foreach (var map in Enum.GetValues<GameData.MAP_NAME>())
        {
            Scenes.Register(GameData.getMapPath(map), () => Build(TakePrepared(map)), () => Prepare(map));
        }
    }

    /// <summary>
    /// Starts building a track's look for the race about to be run on it, so that the seconds a player spends choosing
    /// a car and boosts shorten the loading screen. Any other track made ready before is let go. Null where nothing is
    /// drawn, which needs no look.
    /// </summary>
    public static Task<TrackLook>? PrepareAhead(GameData.MAP_NAME map)
    {
        if (!Rendering.IsActive)
        {
            return null;
        }

        ForgetAllBut(map);
        var look = LookOf(map);
        return Task.Run(() =>
        {
            Log.Guard($"preparing {GameData.getMapPath(map)} ahead", () =>
            {
                Forecast(map, new SceneForecast([], look.Value.Country.Atmosphere, RaceMaterials.Value));
                Forecast(map, new SceneForecast(look.Value.Chunks, look.Value.Country.Atmosphere, RaceMaterials.Value));
            });
            return look.Value;
        });
    }

    /// <summary>Lets go of every track made ready for a race that is no longer coming.</summary>
    public static void ForgetPrepared()
    {
        Prepared.Clear();
        Rendering.Coming = null;
    }

    private static void Forecast(GameData.MAP_NAME map, SceneForecast forecast)
    {
        if (Prepared.ContainsKey(map))
        {
            Rendering.Coming = forecast;
        }
    }

    private static Lazy<TrackLook> LookOf(GameData.MAP_NAME map) =>
        Prepared.GetOrAdd(map, key => new Lazy<TrackLook>(() => new TrackLook(key)));

    private static void Prepare(GameData.MAP_NAME map) =>
        Parallel.Invoke(() => _ = LookOf(map).Value.Chunks, Cars.CarModels.Prepare);

    private static TrackLook TakePrepared(GameData.MAP_NAME map)
    {
        var look = Prepared.TryRemove(map, out var prepared) ? prepared.Value : new(map);
        ForgetPrepared();
        return look;
    }

    private static void ForgetAllBut(GameData.MAP_NAME map)
    {
        foreach (var other in Prepared.Keys.Where(key => key != map))
        {
            Prepared.TryRemove(other, out _);
        }
    }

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
