using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Shop;

namespace Dromoria.Content.Cars;

/// <summary>A picture of each car for the menus, twice as wide as it is high and transparent around the car.</summary>
public static class CarPictures
{
    private static readonly Dictionary<GameData.CAR_NAME, Snapshot> Pictures = Enum.GetValues<GameData.CAR_NAME>()
        .ToDictionary(car => car, car => new Snapshot($"car-{(int)car}", 768, 384, () => Pose(car, paint: null)));

    private static readonly Dictionary<(GameData.CAR_NAME, int), Snapshot> Painted = [];

    public static Texture Of(GameData.CAR_NAME car) => Pictures[car];

    /// <summary>
    /// A car as the races here paint it, whoever drives it. Every car of a model shares one paint, so a rival in the player's
    /// model races in the player's paint, and any other in its own colour: the peers do not say which paint they chose.
    /// </summary>
    public static Texture AsRaced(GameData.CAR_NAME car)
    {
        ProfileManager.init();
        return (int)car == ProfileManager.userProfile.SelectedCar ? InPlayersPaint(car) : Of(car);
    }

    /// <summary>The car in the paint that the player has given it, as it races.</summary>
    public static Texture InPlayersPaint(GameData.CAR_NAME car)
    {
        ProfileManager.init();
        var paint = ProfileManager.userProfile.CarProfile[(int)car].Color;
        if ((uint)paint >= CarPaints.Colors.Length)
        {
            return Of(car);
        }

        if (!Painted.TryGetValue((car, paint), out var picture))
        {
            Painted[(car, paint)] = picture = new Snapshot($"car-{(int)car}-paint-{paint}", 768, 384, () => Pose(car, paint));
        }

        return picture;
    }

    // With materials of its own, so that it shows the car's own colour, or the paint asked for, whatever the race uses.
    private static Stage Pose(GameData.CAR_NAME car, int? paint)
    {
        var size = CarModels.Of(car).Size;
        var meshes = new CarMeshes(CarModels.DesignOf(car));
        if (paint is { } chosen)
        {
            var model = meshes.ToModel();
            model.Paint.Color = CarPaints.Colors[chosen];
            model.SecondTone?.Color = ShopScripts.SecondToneOf(chosen, CarPaints.Colors);
        }

        return new Stage(Viewpoint.LookingAt(new Vector3(7, 2.1f, 8), new Vector3(0, 0.5f, 0.15f), 14.5f), Atmosphere.Studio)
        {
            Models = [.. meshes.Parked],
            IsCutOut = true,
            ShadowSize = new Vector2(size.X, size.Z),
        };
    }
}
