using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>The model of each car in the catalogue.</summary>
public static class CarModels
{
    private static readonly CarDesign[] InShopOrder =
    [
        RoadCars.Coupe, RoadCars.HotHatch, RoadCars.Muscle, RoadCars.Rally, RoadCars.Roadster,
        RoadCars.GrandTourer, Supercars.Lightweight, RoadCars.ShootingBrake, Supercars.Wedge, Supercars.Berlinetta,
        RoadCars.Police, Supercars.TrackCar, Supercars.Stealth, Supercars.Prototype, Supercars.Longtail,
    ];

    private static readonly Dictionary<GameData.CAR_NAME, (CarDesign Design, CarModel Model)> Catalogue = InShopOrder.Index()
        .ToDictionary(car => GameData.getCarNameShop(car.Index), car => (car.Item, new CarMeshes(car.Item).ToModel()));

    /// <summary>Models every car and all the traffic, on every core.</summary>
    public static void Prepare() => Parallel.ForEach(
        [.. Enum.GetValues<GameData.CAR_NAME>().Select(Of), .. TrafficModels.Cars, TrafficModels.Bus], model => model.Prepare());

    /// <summary>Every material that the cars and the traffic are drawn with.</summary>
    public static IEnumerable<Material> Materials =>
        Catalogue.Values.Select(car => car.Model).Concat(TrafficModels.All).SelectMany(model => model.Materials).Distinct();

    public static CarModel Of(GameData.CAR_NAME car) => Catalogue[car].Model;

    internal static CarDesign DesignOf(GameData.CAR_NAME car) => Catalogue[car].Design;
}
