using Dromoria.Core;

namespace Dromoria.Content.Cars;

/// <summary>A picture of each car for the menus.</summary>
public static class CarPictures
{
    public static Texture Of(GameData.CAR_NAME car) => Art.Get("icons/car");
}
