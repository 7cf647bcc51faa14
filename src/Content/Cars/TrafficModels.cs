using Dromoria.Core;

namespace Dromoria.Content.Cars;

/// <summary>The vehicles of the traffic.</summary>
public static class TrafficModels
{
    public static IReadOnlyList<CarModel> Cars { get; } = [CarModels.Of(GameData.CAR_NAME.AUDI_R8)];

    public static CarModel Bus { get; } = Cars[0] with { Size = new Vector3(2.6f, 3.2f, 11) };
}
