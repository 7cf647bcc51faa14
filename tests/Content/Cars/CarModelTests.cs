/*
 * Dresses a bare scene object with each vehicle's model and examines the meshes it shows at either
 * level of detail. A level must show at least one triangle and keep within its limit. Its corners
 * must have finite normals and lie within the model's size plus a small margin.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.CarTests;

public sealed class CarModelTests
{
    private const int MostTrianglesCloseUp = 16_000, MostTrianglesFarOff = 3_500;

    /// <summary>
    /// Nothing else models a vehicle without a window, so a slip in a design would first show in a player's race.
    /// </summary>
    [Fact]
    public void EveryVehicleIsModelledSoundlyAndWithinItsTriangles() => Sandbox.Run(() =>
    {
        Rendering.IsActive = true;
        var racers = Enum.GetValues<GameData.CAR_NAME>().Select(CarModels.Of);
        foreach (var model in racers.Concat(TrafficModels.Cars).Union(TrafficModels.IslandCars).Append(TrafficModels.Bus))
        {
            var car = new SceneObject(model.Name);
            // The same object is passed for each part, so whatever is attached to any of them
            // turns up in car.Components.
            model.Dress(new CarParts(car, car, [car, car, car, car]));
            // Index() pairs each limit with its position, which is the level to force: 0 allows
            // 16,000 triangles, 1 allows 3,500.
            foreach (var (level, limit) in new[] { MostTrianglesCloseUp, MostTrianglesFarOff }.Index())
            {
                car.Get<LodGroup>().ForceLevel(level);
                Mesh[] meshes =
                [
                    .. car.Components.OfType<MeshRenderer>()
                        .Where(part => part.IsShownFrom(default, 1))
                        .Select(part => part.Mesh),
                ];
                var triangles = meshes.Sum(mesh => mesh.Indices.Length / 3);
                Assert.True(triangles > 0 && triangles <= limit, $"{model.Name} has {triangles} triangles at level {level}.");
                // A model 2 wide may reach 1.4 to either side: half its width plus 0.4.
                Assert.True(
                    meshes.SelectMany(mesh => mesh.Vertices).All(corner => IsSound(corner, model)),
                    $"{model.Name} has a stray corner at level {level}.");
            }
        }
    });

    // Mirrors, wings and light bars stand a little proud of the body.
    private static bool IsSound(Vertex corner, CarModel model) => float.IsFinite(corner.Normal.Length())
        && Vector3.LessThanAll(Vector3.Abs(corner.Position), model.Size * new Vector3(0.5f, 1, 0.5f) + new Vector3(0.4f));
}
