/*
 * Binds each scene name used here to the method that builds its screen. The builders are only
 * handed over at this point and run later, when Scenes calls them.
 */
namespace Dromoria.Content.Screens;

/// <summary>Registers the scenes from the launch to the start of a race.</summary>
internal static class FrontendScenes
{
    public static void Register()
    {
        Scenes.Register(ContentCatalog.FirstScene, LaunchScreens.BuildSplash);
        Scenes.Register("Load", LaunchScreens.BuildLoad);
        // Whatever tracks were prepared is dropped before the menu is put together, on each build
        // of this scene.
        Scenes.Register("MainMenu", () =>
        {
            Tracks.TrackScenes.ForgetPrepared();
            MainMenuScreen.Build();
        });
        Scenes.Register("QuickRace", QuickRaceScreen.Build);
        Scenes.Register("ChooseOnlineMode", OnlineModeScreen.Build);
        Scenes.Register("UserInfo", PlayerScreen.Build);
        Scenes.Register("RankingMenu", RankingScreen.Build);
    }
}
