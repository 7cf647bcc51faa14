/*
 * Photographs the shop's cars and the traffic vehicles on a plain grey floor under one sky. Both
 * scripts pass their models to Show, which dresses one at a time, takes the four views of it and
 * destroys it before the next, so that they never share a picture.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Workbench.Shots;

/// <summary>Each vehicle from the front, from behind and from the side, and as it is drawn far away.</summary>
public sealed class CarShots : IShotList
{
    private static readonly (string Name, Vector3 From, int Detail)[] Views =
    [
        ("front", new(5.2f, 2, 6.6f), 0),
        ("rear", new(-3.4f, 2.4f, -7.2f), 0),
        ("side", new(9.5f, 1.1f, 0), 0),
        ("far", new(5, 2.4f, -6.5f), 1),
    ];

    public IEnumerable<ShotScript> Scripts =>
    [
        new("cars", (session, shooter) => Show(
            session, shooter, Enumerable.Range(0, UserProfile.NUMBER_CAR).Select(i => CarModels.Of(GameData.getCarNameShop(i))))),
        new("traffic", (session, shooter) =>
            Show(session, shooter, [.. TrafficModels.Cars.Union(TrafficModels.IslandCars), TrafficModels.Bus])),
    ];

    private static void Show(Session session, Shooter shooter, IEnumerable<CarModel> models)
    {
        var world = new SceneObject("World");
        world.Add(new Sky(new Atmosphere { SunAzimuth = 110 }));
        var floor = new MeshBuilder().Box(-Vector3.UnitY, new(900, 2, 900)).Build();
        world.Add(new MeshRenderer(floor, new() { Color = Color.Grey(0.42f) }));
        foreach (var (index, model) in models.Index())
        {
            var car = new SceneObject("Car");
            // The hub position is mirrored by the signs of side and end, so one hub places all
            // four wheels.
            SceneObject Wheel(int side, int end) => new SceneObject("Wheel", car).At(model.Hub * new Vector3(side, 1, end));
            model.Dress(new CarParts(car, car, [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)]));
            car.Add(new BlobShadow { Size = new Vector2(model.Size.X, model.Size.Z) });
            session.Frame();
            foreach (var (name, from, detail) in Views)
            {
                car.Get<LodGroup>().ForceLevel(detail);
                // Distance grows with the length: a model 4.4 long is seen from the listed point,
                // one 8.8 long from twice as far, so both fill the picture alike.
                shooter.Take($"{name}-{index:00}",
                    Viewpoint.LookingAt(from * model.Size.Z / 4.4f, Vector3.UnitY * model.Size.Y * 0.42f, 20));
            }

            car.Destroy();
        }
    }
}
