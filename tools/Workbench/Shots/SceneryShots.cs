/*
 * Builds one script per map, each touring that country in a scene holding just a sky and the
 * static scenery. The tour goes round the main route at even steps, then takes the fork, the
 * shortcut, the postcard and the air view.
 */
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Workbench.Shots;

/// <summary>Each country from the driver's seat all round the lap, from the air, and as its postcard.</summary>
public sealed class SceneryShots : IShotList
{
    private const int Stops = 16;

    /// <summary>
    /// Underscores go and letters are lowered, so a map called A_B would give scenery-ab.
    /// </summary>
    public IEnumerable<ShotScript> Scripts => Enum.GetValues<GameData.MAP_NAME>().Select(map =>
        new ShotScript($"scenery-{map}".Replace("_", "").ToLowerInvariant(),
            (session, shooter) => Tour(session, shooter, new(map))));

    private static Viewpoint DriversView(RouteFrame road) =>
        Viewpoint.LookingAt(road.Point(-3, 2.6f), road.Point(-3, 2) + road.Forward * 30, 60);

    private static void Tour(Session session, Shooter shooter, TrackLook look)
    {
        var (course, country) = (look.Plan.Course, look.Country);
        var world = new SceneObject("World");
        world.Add(new Sky(country.Atmosphere));
        world.Add(new StaticScenery(() => look.Chunks));
        session.Frames(2);
        for (var stop = 0; stop < Stops; stop++)
        {
            // Integer division names the picture by percent of the lap: stop 1 is 06, stop 15 is
            // 93.
            shooter.Take($"{stop * 100 / Stops:00}", DriversView(course.Main.AtFraction((float)stop / Stops)));
        }

        // The course must have at least one shortcut, or this throws after the lap pictures are
        // written.
        var shortcut = course.Shortcuts[0];
        shooter.Take("fork", DriversView(course.Main.At(shortcut.From - 15)));
        shooter.Take("shortcut", DriversView(shortcut.Route.AtFraction(0.3f)));
        shooter.Take("postcard", country.Postcard);
        shooter.Take("air", Viewpoint.LookingAt(course.Centre + new Vector3(0, 700, -1100), course.Centre, 55));
    }
}
