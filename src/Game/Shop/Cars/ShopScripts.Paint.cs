using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

// The paint tab. Each colour is bought once for each car.
public sealed partial class ShopScripts
{
    private const int PoliceCar = 10;

    public static readonly IReadOnlyList<(string Name, int Diamonds)> Paints =
        [("Black", 0), ("Grey", 2), ("Blue", 2), ("Green", 3), ("Yellow", 2), ("White", 3), ("Red", 3)];

    public required Color[] colors;

    /// <summary>Each car's paint in shop order, shared by all its levels of detail; and the last car's second tone.</summary>
    public required Material[] colorMaterial;
    public required Material? secondTone;

    public required Button[] btnColors;

    /// <summary>The frame round each swatch, shown for the car's colour.</summary>
    public required Control[] colorMarks;

    /// <summary>The price tags, from the first colour that is not free.</summary>
    public required Control[] colorPrice;

    /// <summary>The second tone that goes with a colour: dark blue with blue, and black with the rest.</summary>
    public static Color SecondToneOf(int color, Color[] colors) => Paints[color].Name == "Blue" ? Color.Hex(0x00123C) : colors[0];

    public void ChangeCarColor(Control control)
    {
        var color = Array.FindIndex(btnColors, button => button.Name == control.Name);
        if (color >= 0 && (IsColorOwned(color) || TryBuyColor(color)))
        {
            ShownRecord.Color = color;
            Repaint();
        }

        Store.Flush();
    }

    private bool IsColorOwned(int color) => color == 0 || ShownRecord.isColorBought(color);

    private bool TryBuyColor(int color)
    {
        var isPaid = TryPay(Price.Diamonds(Paints[color].Diamonds));
        if (isPaid)
        {
            ShownRecord.boughtColor(color);
        }

        return isPaid;
    }

    private void Repaint()
    {
        colorMaterial[carIndex].Color = colors[ShownRecord.Color];
        if (carIndex == cars.Length - 1)
        {
            secondTone?.Color = SecondToneOf(ShownRecord.Color, colors);
        }
    }

    private void ColorSelected() => colorMarks.ShowOnly(ShownRecord.Color);

    private void LoadColor()
    {
        var canBePainted = carIndex != PoliceCar;
        Array.ForEach(btnColors, button => button.Visible = canBePainted);
        for (var color = 1; color < btnColors.Length; color++)
        {
            colorPrice[color - 1].Visible = canBePainted && !IsColorOwned(color);
        }
    }
}
