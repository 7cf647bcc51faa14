namespace Dromoria.Shop;

public partial class PaymentMenu
{
    /// <summary>The scene that back returns to.</summary>
    public static string previousLevel = "MainMenu";
}
