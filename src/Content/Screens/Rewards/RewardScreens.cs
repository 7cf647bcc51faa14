/*
 * Ties scene names to the methods that build them. Register passes the methods as delegates and
 * calls none itself; the names must match those used to open the scenes.
 */
namespace Dromoria.Content.Screens;

/// <summary>Registers the screens that hand out rewards and make offers.</summary>
internal static class RewardScreens
{
    public static void Register()
    {
        Scenes.Register("DailyLogin", DailyLoginScreen.Build);
        Scenes.Register("QuestMenu", QuestScreen.Build);
        Scenes.Register("GiftMenu", GiftScreen.Build);
        Scenes.Register("FreeCoinScene", FreeCoinScreen.Build);
        Scenes.Register("Achievement", AchievementScreen.Build);
        Scenes.Register("EventMenu", EventScreen.Build);
        Scenes.Register("OfferMenu", OfferScreen.Build);
    }
}
