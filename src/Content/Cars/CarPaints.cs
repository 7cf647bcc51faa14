using Dromoria.Core;
using Dromoria.Shop;

namespace Dromoria.Content.Cars;

/// <summary>The shop's seven paints.</summary>
public static class CarPaints
{
    /// <summary>
    /// Black, grey, blue, green, yellow, white and red. The black is a graphite, so that the body's shape still shows.
    /// </summary>
    public static readonly Color[] Colors =
        [.. new[] { 0x2E343F, 0x8C939E, 0x1658E0, 0x22B040, 0xFFC410, 0xF2F3F5, 0xD81418 }.Select(hex => Color.Hex(hex))];

    // By car id. The colours are noted before the shop, which starts from this class too, can change any.
    private static readonly (CarModel Model, Color Own)[] Catalogue =
        [.. Enum.GetValues<GameData.CAR_NAME>().Select(CarModels.Of).Select(model => (model, model.Paint.Color))];

    /// <summary>Gives every car its own colour back, and then the player's car the one chosen for it.</summary>
    public static void PaintForRace()
    {
        Array.ForEach(Catalogue, car => car.Model.Paint.Color = car.Own);
        new SceneObject("Paint").Add(new ChangeCarColor
        {
            colors = Colors,
            mediumMaterial = [.. Catalogue.Select(car => (car.Model.Paint, car.Model.SecondTone))],
        });
    }
}
