/*
 * Prepares a player with rewards waiting and photographs the screens that give them. Each script
 * calls Begin first, which launches the game and then writes fixed progress over the profile. It
 * adds what its own screen needs, and only then opens the scene through Visit, so that the screen
 * is built from the finished data.
 */
using Dromoria.Core;
using Dromoria.Frontend;

namespace Dromoria.Workbench.Shots;

/// <summary>The screens that hand out rewards, as a player some way into the game finds them.</summary>
public sealed class RewardShots : IShotList
{
    public IEnumerable<ShotScript> Scripts =>
    [
        new("rewards-daily", DailyLogin),
        new("rewards-quests", Quests),
        new("rewards-gifts", Gifts),
        new("rewards-free-coins", FreeCoins),
        new("rewards-achievements", Achievements),
        new("rewards-events", Events),
        new("rewards-offers", Offers),
    ];

    /// <summary>
    /// Launching comes first, as the profiles changed below are the ones in use after it. Money,
    /// progress and login count are fixed to keep the pictures alike from run to run.
    /// </summary>
    private static void Begin(Session session)
    {
        session.Launch();
        var player = ProfileManager.userProfile;
        (player.PlayerName, player.Money, player.Diamond, player.Score) = ("Alex", 18_450, 12, 260_000);
        player.CarProfile[2].IsBought = true;
        Array.ForEach(player.MapProfile[..12], level => level.MainMission = 3);
        ProfileManager.dailyBonusProfile.NumberLogin = 3;
    }

    /// <summary>
    /// Opens a scene and lets it run 0.8 seconds, so that its opening movement does not blur the
    /// picture.
    /// </summary>
    private static void Visit(Session session, string scene)
    {
        session.Open(scene);
        session.Run(0.8f);
    }

    private static void Press(Session session, string control)
    {
        session.Click(control);
        session.Run(0.8f);
    }

    private static void DailyLogin(Session session, Shooter shooter)
    {
        Begin(session);
        // Thirty hours is more than one day and less than two, so a new day has come without a
        // whole one being skipped.
        session.Host.Now += TimeSpan.FromHours(30);
        Visit(session, "DailyLogin");
        shooter.Take();
    }

    private static void Quests(Session session, Shooter shooter)
    {
        Begin(session);
        var quests = ProfileManager.questProfile;
        // The daily quest is finished and the random one is half way, so the page shows both
        // states.
        quests.dailyQuest.data.progress = quests.dailyQuest.data.aim;
        quests.randomQuest.data.progress = quests.randomQuest.data.aim / 2;
        Visit(session, "QuestMenu");
        shooter.Take();
    }

    private static void Gifts(Session session, Shooter shooter)
    {
        Begin(session);
        var played = ProfileManager.achievementProfile;
        (played.NumberPlayCareer, played.NumberPlayClassic, played.NumberPlayTimeTrial) = (12, 10, 4);
        Visit(session, "GiftMenu");
        Press(session, "Claim Classic");
        shooter.Take("coins");
        Press(session, "Daily reward");
        shooter.Take("streak");
    }

    private static void FreeCoins(Session session, Shooter shooter)
    {
        Begin(session);
        Visit(session, "FreeCoinScene");
        shooter.Take("video");
        // With the 0.8 seconds from Visit, this picture comes 5.2 seconds in, near the video's
        // end, and the last one a second later.
        session.Run(4.4f);
        shooter.Take("video-end");
        session.Run(1);
        shooter.Take();
    }

    private static void Achievements(Session session, Shooter shooter)
    {
        Begin(session);
        ProfileManager.achievementProfile.MaxSpeedReach = 96;
        ProfileManager.achievementProfile.NumberQuickRaceWin = 14;
        // One star is claimed beforehand, so that the list shows a claimed one among the rest.
        StarAchivement.All[0].Claim();
        Visit(session, "Achievement");
        shooter.Take("cars");
        // The cars tab needs no press, as it is the one the scene opens on.
        foreach (var tab in new[] { "challenges", "skills", "stars", "titles" })
        {
            Press(session, tab);
            shooter.Take(tab);
        }
    }

    private static void Events(Session session, Shooter shooter)
    {
        Begin(session);
        var events = ProfileManager.eventProfile;
        events.eventProfileList[0].finish = 1;
        // The first event ended an hour ago by the session's own clock, not the machine's, so its
        // prize can be claimed.
        events.eventProfileList[0].end = StoredDate.Format(session.Host.Now.AddHours(-1));
        events.eventProfileList[1].finish = 3;
        // Called after the entries are changed, so that it works from them.
        events.generateEventData();
        Visit(session, "EventMenu");
        shooter.Take();
        Press(session, "Event 2");
        shooter.Take("prizes");
        // The prizes are closed first, or they would cover the next event's button.
        Press(session, "Close");
        Press(session, "Event 1");
        shooter.Take("claim");
    }

    private static void Offers(Session session, Shooter shooter)
    {
        Begin(session);
        // The session's clock is handed over as the server's time, so the offers have a time to go
        // by without any server.
        MainMenu.acceptServerTime(StoredDate.Format(session.Host.Now));
        Visit(session, "OfferMenu");
        shooter.Take();
    }
}
