using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Race;

// The ways out of a track scene. Each sets the game clock running again.
public sealed partial class Game
{
    private bool isLeaving;

    /// <summary>Goes back to the main menu, or to the lobby of a shared race.</summary>
    public void leaveRace()
    {
        Store.Flush();
        if (!GameData.isSinglePlayer && !GameData.isWifiMode)
        {
            Network.Rooms.Disconnect();
        }

        leaveTo(GameData.isSinglePlayer ? "MainMenu" : GameData.isWifiMode ? "WifiGameMenu" : "InternetGameMenu");
    }

    /// <summary>Loads the same race again. A shared race can only be started again from its lobby.</summary>
    public void restartRace()
    {
        if (!GameData.isSinglePlayer)
        {
            leaveRace();
            return;
        }

        Store.Flush();
        SceneLoader.scene = Scenes.CurrentName;
        Scenes.Load(SceneLoader.SceneName);
        GameTime.Scale = 1;
    }

    private void leaveTo(string scene)
    {
        isLeaving = true;
        AutoFade.LoadLevel(scene);
        GameTime.Scale = 1;
    }
}
