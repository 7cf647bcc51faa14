using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Frontend;

/// <summary>The stop between the menus and the car shop, in either direction. It shows a tip.</summary>
public sealed class LevelLoader : Component
{
    public const string levelName = "CarShop";
    public const string mainMenu = "MainMenu";

    /// <summary>True to go on to the car shop, false to go back to the main menu.</summary>
    public static bool isLoading = true;

    public required Label tipLabel;

    /// <summary>Sets off for the car shop with its race button on, whatever screen last asked for browsing only.</summary>
    public static void leaveForRace()
    {
        MainMenu.isLoadingShop = false;
        AutoFade.LoadLevel("Load");
    }

    protected override void OnStart()
    {
        Scenes.LoadAsync(isLoading ? levelName : mainMenu);
        tipLabel.Text = SceneLoader.getTip();
    }
}
