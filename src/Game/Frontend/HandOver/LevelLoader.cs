namespace Dromoria.Frontend;

public partial class LevelLoader
{
    public const string levelName = "CarShop";
    public const string mainMenu = "MainMenu";

    /// <summary>True to go on to the car shop, false to go back to the main menu.</summary>
    public static bool isLoading = true;
}
