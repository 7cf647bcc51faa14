using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>A picture of each car for the menus, twice as wide as it is high and transparent around the car.</summary>
public static class CarPictures
{
    private static readonly Dictionary<GameData.CAR_NAME, Snapshot> Pictures = Enum.GetValues<GameData.CAR_NAME>()
        .ToDictionary(car => car, car => new Snapshot($"car-{(int)car}", 768, 384, () => Pose(car)));

    public static Texture Of(GameData.CAR_NAME car) => Pictures[car];

    // With materials of its own, so that it shows the car's own colour however the player has painted it.
    private static Stage Pose(GameData.CAR_NAME car)
    {
        var size = CarModels.Of(car).Size;
        return new Stage(Viewpoint.LookingAt(new Vector3(7, 2.1f, 8), new Vector3(0, 0.5f, 0.15f), 14.5f), Atmosphere.Studio)
        {
            Models = [.. new CarMeshes(CarModels.DesignOf(car)).Parked],
            IsCutOut = true,
            ShadowSize = new Vector2(size.X, size.Z),
        };
    }
}
