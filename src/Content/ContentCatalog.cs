/*
 * Runs the registration of the content areas one after another, then hooks the unsaved notice to
 * the store's failure event.
 */
namespace Dromoria.Content;

/// <summary>Tells the engine about every scene and resource of the game.</summary>
public static class ContentCatalog
{
    public const string FirstScene = "Splash";

    public static void Register()
    {
        Sounds.SoundLibrary.Register();
        Tracks.TrackScenes.Register();
        Cars.CarPrefabs.Register();
        Screens.FrontendScenes.Register();
        Screens.RewardScreens.Register();
        Race.LoadingScreen.Register();
        Screens.OnlineScenes.Register();
        Screens.ShopScenes.Register();
        // Removing a handler that isn't there does nothing, so a repeated call still leaves just
        // one notice per failed save.
        Store.SavingFailed -= Screens.UnsavedNotice.Show;
        Store.SavingFailed += Screens.UnsavedNotice.Show;
    }
}
