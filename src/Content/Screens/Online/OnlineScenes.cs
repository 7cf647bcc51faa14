using Dromoria.Online;

namespace Dromoria.Content.Screens;

/// <summary>Registers the two lobbies and the bet screen.</summary>
internal static class OnlineScenes
{
    public static void Register()
    {
        Scenes.Register("WifiGameMenu", LanLobbyScreen.Build);
        Scenes.Register(InternetGameMenu.SceneName, RoomLobbyScreen.Build);
        Scenes.Register("BetMenu", BetScreen.Build);
    }
}
