using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>What a car is called on screen. The name comes with its model.</summary>
public static class CarNames
{
    public static string PathOf(GameData.CAR_NAME car) => GameData.getCarModelPath(car) + "/Name";

    public static string Of(int carID) => Resources.Load<string>(PathOf(GameData.getCarName(carID)));
}
