using static Dromoria.Content.Cars.EverydayVehicles;

namespace Dromoria.Content.Cars;

/// <summary>The vehicles of the traffic.</summary>
public static class TrafficModels
{
    public static IReadOnlyList<CarModel> Cars { get; } =
        [.. new[] { Taxi, CityCar, Van, Saloon, OffRoader }.Select(design => new CarMeshes(design).ToModel())];

    /// <summary>The same on the islands, where jeepneys do the vans' work.</summary>
    public static IReadOnlyList<CarModel> IslandCars { get; } =
        [.. Cars.Select(model => model.Name == Van.Name ? new CarMeshes(Jeepney).ToModel() : model)];

    public static CarModel Bus { get; } = new CarMeshes(EverydayVehicles.Bus).ToModel();

    /// <summary>Every vehicle of the traffic, wherever it drives.</summary>
    public static IEnumerable<CarModel> All => Cars.Concat(IslandCars).Append(Bus).Distinct();
}
