using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Shop;

/// <summary>Gives the player's car the colour chosen in the shop, when its scene starts.</summary>
public sealed class ChangeCarColor : Component
{
    public required Color[] colors;

    /// <summary>Each car's paint by car id, shared by all its levels of detail; and its second tone, if it has one.</summary>
    public required (Material Paint, Material? SecondTone)[] mediumMaterial;

    protected override void OnStart()
    {
        var car = ProfileManager.userProfile.SelectedCar;
        var color = ProfileManager.userProfile.CarProfile[car].Color;
        mediumMaterial[car].Paint.Color = colors[color];
        mediumMaterial[car].SecondTone?.Color = ShopScripts.SecondToneOf(color, colors);
    }
}
