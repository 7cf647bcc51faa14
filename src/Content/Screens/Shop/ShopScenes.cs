/*
 * Binds five scene names to the methods that build their screens; the car shop alone also
 * registers a preparation step.
 */
namespace Dromoria.Content.Screens;

/// <summary>The scenes in which something is bought or chosen.</summary>
internal static class ShopScenes
{
    public static void Register()
    {
        Scenes.Register("CarShop", CarShopScreen.Build, Cars.CarModels.Prepare);
        Scenes.Register("PowerUpMenu", BoostScreen.Build);
        Scenes.Register("PaymentMenu", CurrencyScreen.Build);
        Scenes.Register("Avatar", ChooserScreens.BuildAvatars);
        Scenes.Register("National", ChooserScreens.BuildNations);
    }
}
