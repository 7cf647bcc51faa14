using Dromoria.Content.Tracks;
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;

namespace Dromoria.Workbench.Shots;

/// <summary>Each country from the driver's seat all round the lap, from the air, and as its postcard.</summary>
public sealed class SceneryShots : IShotList
{
    private const int Stops = 16;

    public IEnumerable<ShotScript> Scripts => TrackLayouts.All.Select(layout =>
        new ShotScript($"scenery-{layout.Name.Replace(" ", "").ToLowerInvariant()}", (session, shooter) => Tour(session, shooter, layout.Name)));

    private static void Tour(Session session, Shooter shooter, string name)
    {
        var course = new Course(TrackLayouts.All.Single(layout => layout.Name == name));
        var country = Countries.Of(course);
        var world = new SceneObject("World");
        world.Add(new Sky(country.Atmosphere));
        world.Add(new StaticScenery(country.Build));
        world.Add(new StaticScenery(() => course.Routes.Select(r => new SceneryChunk(new MeshBuilder().Paint(Color.Grey(.3f)).Sweep([.. Route.Stations(0, r.Length, 8).Select(r.At)], (-r.HalfWidth - .5f, 0), (-r.HalfWidth, 1), (-r.HalfWidth, 0), (r.HalfWidth, 0), (r.HalfWidth, 1), (r.HalfWidth + .5f, 0)).Build(), new Material()))));
        session.Frames(2);
        for (var stop = 0; stop < Stops; stop++)
        {
            var road = course.Main.AtFraction((float)stop / Stops);
            shooter.Take($"{stop * 100 / Stops:00}", Viewpoint.LookingAt(road.Point(0, 3.2f), road.Point(0, 2) + road.Forward * 30, 60));
        }

        shooter.Take("postcard", country.Postcard);
        shooter.Take("air", Viewpoint.LookingAt(course.Centre + new Vector3(0, 700, -1100), course.Centre, 55));
    }
}
