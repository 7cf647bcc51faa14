/*
 * Follows one player over two sessions that share a data folder. The first evening races a level,
 * buys an upgrade, claims an achievement and quits through the menu; the second session starts two
 * days later and must find all of it again. The private helpers each start and end at the main
 * menu, so they can follow one another.
 */
using Dromoria.Core;
using Dromoria.Shop;

namespace Dromoria.Tests.FrontendTests;

public class NewPlayerTests
{
    [Fact]
    public void A_first_evening_played_by_clicks_and_keys_is_all_there_two_days_later()
    {
        using var folder = new TempFolder();
        var firstDay = new SessionOptions { DataDirectory = folder.Path };

        // Only plain numbers leave the first session, taken after the quit; the second session has
        // to load its own profile to match them.
        var (coins, stars, score) = Sandbox.Run(() =>
        {
            using var session = new Session(firstDay);
            var user = session.Register("Robin");
            RaceFirstLevel(session);
            Assert.Equal(1, user.SelectedLevel);
            BuyUpgrade(session);
            ClaimAchievement(session);
            session.Tap(Key.Escape);
            session.Click("Yes");
            Assert.True(FrameLoop.IsQuitRequested);
            return (user.Money, user.getNumberStar(), user.Score);
        });

        Session.Play(
            session =>
            {
                session.Launch();
                Assert.Equal("DailyLogin", Scenes.CurrentName);
                session.Follow("Collect", "MainMenu");
                session.Run(1);

                var user = ProfileManager.userProfile;
                // The daily login adds 500 coins on top of the saved amount, while stars and score
                // must be unchanged.
                Assert.Equal((coins + 500, stars, score), (user.Money, user.getNumberStar(), user.Score));
                Assert.True(user.isBuyFirstUpgrade());
                Assert.NotEqual(0, ProfileManager.achievementProfile.StarReward);
                Assert.Equal(1, GameData.level);
                session.AssertShows("Robin", $"{user.Money:n0}");
            },
            firstDay with { Now = firstDay.Now.AddDays(2) });
    }

    private static void RaceFirstLevel(Session session)
    {
        session.Follow("Play", "CarShop");
        session.Follow("Race", "PowerUpMenu");
        session.Click("Start");
        session.WaitForScene(GameData.getMapPath(GameData.selectedMap));

        var pilot = new Pilot(Tactics.Clean);
        // Gives up after 300 seconds of game time, counted in frames, so a race that can't be
        // finished does not hang the run.
        for (var frames = 0; !RaceRun.IsOver && frames < 300 / Session.FrameSeconds; frames++)
        {
            pilot.Drive();
            session.Frame();
        }

        // Releases the driving controls before the result screens are clicked.
        pilot.LetGo();
        Assert.InRange(GameData.rank, 1, 3);
        foreach (var button in (string[])["Next", "Continue"])
        {
            // Each button is awaited, since it may become clickable only some frames after the
            // step before it.
            session.RunUntil(() => session.CanClick(button));
            session.Click(button);
        }

        session.WaitForScene("MainMenu");
    }

    private static void BuyUpgrade(Session session)
    {
        session.Follow("Garage", "CarShop");
        session.Click("Button Upgrade");
        session.Click(ShopScripts.UpgradePanels[0]);
        Assert.True(ProfileManager.userProfile.isBuyFirstUpgrade());
        session.Follow("Back", "MainMenu");
    }

    private static void ClaimAchievement(Session session)
    {
        var before = ProfileManager.userProfile.Money;
        session.Follow("Achievements", "Achievement");
        session.Click("Stars");
        session.Run(1);
        session.Click("Claim First light");
        // The reward has to reach the purse at once, and so it is part of the coins compared two
        // days later.
        Assert.True(ProfileManager.userProfile.Money > before);
        session.Follow("Back", "MainMenu");
    }
}
