namespace Dromoria.Frontend;

public partial class OfferMenu
{
    /// <summary>The scene that back returns to.</summary>
    public static string previousLevel = "MainMenu";
}
