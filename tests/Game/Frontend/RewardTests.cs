/*
 * Drives the reward screens through a played session and checks what they pay: achievements,
 * gifts, quests, daily logins, videos, races and events. A Claim describes one payable button as
 * data: its scene and tab, its coins and diamonds, and a delegate that brings the profile to the
 * aim or a given amount short of it. ClickTwice turns a claim into clicks, after which the tests
 * compare the balances. The balances and totals live in static profiles of ProfileManager, so the
 * claims are read only after ProfileManager.init or session.Launch has run.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using static Dromoria.Frontend.QuestMenu;

namespace Dromoria.Tests.FrontendTests;

public sealed class RewardTests
{
    /// <summary>
    /// Looks the profile up on each use rather than keeping it, so it follows whichever profile
    /// ProfileManager holds at that moment.
    /// </summary>
    private static UserProfile Player => ProfileManager.userProfile;

    private static AchievementProfile Totals => ProfileManager.achievementProfile;

    /// <summary>
    /// Builds new claims at each read, and the quest rows copy their rewards from the profile as it
    /// then stands. The order matters: the full-purse test takes rows 0 and 1 as achievements and
    /// rows 6 and 7 as gifts. In the two star rows "lack" shortens the range: 106..^1 leaves out
    /// the last level where 106..^0 takes it in, and ..(32 - 1) wins 31 levels instead of 32.
    /// </summary>
    private static Claim[] Claims =>
    [
        new("Achievement", "Cars", "New keys", 1000, lack => Player.CarProfile[1].IsBought = lack == 0),
        new("Achievement", "Challenges", "Regular", 700, lack => Totals.NumberQuickRaceWin = 10 - lack),
        new("Achievement", "Challenges", "Living legend", 40_000, lack => WinAStar(106..^lack)),
        new("Achievement", "Skills", "Fast lane", 250, lack => Totals.MaxSpeedReach = 83.4f - lack * 0.1f),
        new("Achievement", "Skills", "Air superiority", 300, lack => Totals.FlyDuration = 660 - lack),
        new("Achievement", "Stars", "Starlet", 300, lack => WinAStar(..(32 - lack))),
        new("GiftMenu", null, "Career", 3000, lack => Totals.NumberPlayCareer = 10 - lack),
        new("GiftMenu", null, "Classic", 3000, lack => Totals.NumberPlayClassic = 10 - lack),
        new("GiftMenu", null, "Time trial", 3000, lack => Totals.NumberPlayTimeTrial = 10 - lack),
        new("GiftMenu", null, "Elimination", 3000, lack => Totals.NumberPlayElimination = 10 - lack),
        new("GiftMenu", null, "Check point", 3000, lack => Totals.NumberPlayCheckPoint = 10 - lack),
        new("GiftMenu", null, "Multiplayer", 3000, lack => Totals.NumberPlayMultiplayer = 10 - lack),
        QuestClaim("Daily quest", ProfileManager.questProfile.dailyQuest.data),
        QuestClaim("VIP quest", ProfileManager.questProfile.vipQuest.data),
        QuestClaim("Random quest", ProfileManager.questProfile.randomQuest.data),
    ];

    /// <summary>
    /// Goes through the whole table twice per claim, once a single step short of the aim and once
    /// exactly at it, so an aim that is off by one in either direction fails.
    /// </summary>
    [Fact]
    public void AClaimPaysNothingOneShortAndPaysOnceAtItsAim() => Session.Play(session =>
    {
        ProfileManager.init();
        // The VIP quest's claim pays only a VIP; at level 0 it would lead to the payment screen
        // instead.
        Player.VipLevel = 1;
        foreach (var claim in Claims)
        {
            (Player.Money, Player.Diamond) = (0, 0);
            ClickTwice(session, claim, lack: 1);
            // The name stands on both sides so that a failure in the loop tells which claim it
            // was.
            Assert.Equal((claim.Name, 0, 0), (claim.Name, Player.Money, Player.Diamond));
            // Both clicks land on a claim that is due, yet the balance may show its reward only
            // once: 1000 coins for "New keys", not 2000.
            ClickTwice(session, claim, lack: 0);
            Assert.Equal((claim.Name, claim.Coins, claim.Diamonds), (claim.Name, Player.Money, Player.Diamond));
        }
    });

    /// <summary>Every reward was added unchecked, so a full purse wrapped round to a debt, which the next start read as 0.</summary>
    [Fact]
    public void EveryRewardLeavesAFullPurseFullThroughARestartAndAFullPurseStillBuys()
    {
        // Both sessions below play with this game's options, which is how the second one finds the
        // balances that the first one left.
        using var game = new KeptGame();
        Session.Play(session =>
        {
            session.Launch();
            // Each pays twice, the second time with a claim of its kind not yet taken.
            (string Name, bool PaysDiamonds, Action<int> Pay)[] rewards =
            [
                ("daily login", false, round => LogIn(session, round)),
                ("video", false, _ => WatchAVideo(session)),
                ("achievement", false, round => ClickTwice(session, Claims[round], lack: 0)),
                ("gift", false, round => ClickTwice(session, Claims[6 + round], lack: 0)),
                ("quest", true, _ =>
                {
                    // Marks the quest as not yet received, so that the same quest can pay in both
                    // rounds, and gives it 5 diamonds to pay. QuestClaim has to come after this,
                    // since it copies the cash when it is called.
                    var quest = ProfileManager.questProfile.dailyQuest;
                    (quest.data.receive, quest.data.cash) = (false, 5);
                    quest.save();
                    ClickTwice(session, QuestClaim("Daily quest", quest.data), lack: 0);
                }),
                ("race", false, _ => FinishARace(session)),
            ];
            foreach (var (name, paysDiamonds, pay) in rewards)
            {
                // The first start leaves room for one more coin, the second for none. The round is
                // also passed to the payer, which uses it to pick another claim or another gap
                // between logins.
                int[] starts = [int.MaxValue - 1, int.MaxValue];
                for (int round = 0; round < starts.Length; round++)
                {
                    (Player.Money, Player.Diamond) = (starts[round], starts[round]);
                    pay(round);
                    // Coins must end at int.MaxValue in both rounds. Diamonds do so only for the
                    // quest; for the other rewards they stay as they were, 2,147,483,646 in round
                    // 0.
                    Assert.Equal((name, round, int.MaxValue, paysDiamonds ? int.MaxValue : starts[round]),
                        (name, round, Player.Money, Player.Diamond));
                }
            }
        }, game.Options);

        Session.Play(session =>
        {
            session.Launch();
            // The last round started with both balances at int.MaxValue, so that is what the
            // restarted game must read back.
            Assert.Equal((int.MaxValue, int.MaxValue), (Player.Money, Player.Diamond));
            foreach (var way in new[] { "Button Next", "Button Prev" })
            {
                // Going by way of another scene makes the shop open anew in the second pass, after
                // SelectedCar is back at 0, so that both buttons step away from the same car.
                session.Open("National");
                Player.SelectedCar = 0;
                session.Open("CarShop");
                session.Click(way);
                session.Run(0.5f);
                session.Click("Buy");
                session.Run(0.5f);
            }

            Assert.True(Player.CarProfile[2].IsBought && Player.CarProfile[3].IsBought);
            // The two purchases together cost 2000 coins and 80 diamonds, which leaves
            // 2,147,481,647 and 2,147,483,567.
            Assert.Equal((int.MaxValue - 2000, int.MaxValue - 80), (Player.Money, Player.Diamond));
        }, game.Options);
    }

    [Fact]
    public void WithoutVipAFinishedVipQuestIsVeiledAndItsClaimLeadsToVip() => Session.Play(session =>
    {
        ProfileManager.init();
        // The quest is complete, so the missing VIP level is the one thing that stands between the
        // player and the reward.
        var quest = ProfileManager.questProfile.vipQuest.data;
        (quest.progress, Player.VipLevel, Player.Money) = (quest.aim, 0, 0);
        session.Open("QuestMenu");
        session.Run(1);
        Assert.Equal(0.5f, Scenes.Find<QuestMenu>()!.vipQuest.Opacity);

        session.ClickAt(session.Find<Button>("Claim VIP quest").ScreenBounds.Center);
        session.WaitForScene("PaymentMenu");
        // The click must neither pay nor mark the quest as received, so the reward is still there
        // for a player who becomes a VIP.
        Assert.Equal((0, false), (Player.Money, quest.receive));
    });

    /// <summary>
    /// Each row gives the hours since the last login, the streak day that follows and the coins
    /// paid. 23 hours leave the day as it is, 24 to 48 advance it, day 7 repeats, and 48.01 hours,
    /// 36 seconds too late, start again at day 1. A clock set back by 5 hours changes nothing.
    /// </summary>
    [Fact]
    public void TheLoginStreakPaysEachDayAndBreaksAfterTwo() => Session.Play(session =>
    {
        ProfileManager.init();
        Player.Score = 16_000_000;
        (double Hours, int Day, int Coins)[] logins =
        [
            (25, 1, 1400), (48, 2, 2550), (23, 2, 0), (24, 3, 0), (30, 4, 0), (30, 5, 0),
            (30, 6, 0), (30, 7, 0), (30, 7, 0), (48.01, 1, 1400), (-5, 1, 0),
        ];
        foreach (var (hours, day, coins) in logins)
        {
            // The scene is built at the end of the next frame.
            session.Host.Now = ProfileManager.dailyBonusProfile.LastLogin.AddHours(hours);
            // Takes off the frame that passes before the scene reads the clock, so that the gaps
            // of exactly 24 and 48 hours are met to the point.
            session.Host.Now -= TimeSpan.FromSeconds(Session.FrameSeconds);
            Player.Money = 0;
            session.Open("DailyLogin");
            // Checked before "Collect" is clicked, so the coins must have been paid as the screen
            // opened.
            Assert.Equal((hours, day, coins), (hours, ProfileManager.dailyBonusProfile.NumberLogin, Player.Money));
            // Under 24 hours there is nothing to collect, and the screen has to find its way to
            // the main menu without a click.
            if (hours >= 24)
            {
                session.Click("Collect");
            }

            session.WaitForScene("MainMenu");
        }

        // From day 3 on the logins bring no coins, so their effect is looked for in the power-ups
        // and the double reward.
        Assert.Equal([(0, 4), (4, 3), (5, 4), (4, 4)], Player.powerUpList.Select(item => (item.t, item.l)));
        Assert.True(GameData.IsDoubleReward && Player.isPowerUpBought(1));
    });

    [Fact]
    public void ALinkGiftOpensItsLinkThenPaysThenOnlyOpensIt() => Session.Play(session =>
    {
        session.Open("GiftMenu");
        // Each row holds the links opened so far, the money and the number of gifts waiting. The
        // first click opens the link and pays nothing, the second pays 500 without opening it, and
        // the third opens it again and pays no more.
        foreach (var expected in new[] { (1, 0, 1), (1, 500, 0), (2, 500, 0) })
        {
            session.Click("Fan page");
            Assert.Equal(expected, (session.Host.OpenedLinks.Count, Player.Money, GiftMenu.getNumberGift()));
        }
    }, new SessionOptions { Settings = ["--Links:FanPage=https://fans.example/"] });

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToTheEnd() => Session.Play(session =>
    {
        session.Launch();
        session.Open("FreeCoinScene");
        // The video that starts with the screen is closed after 3 seconds; the 7 seconds that
        // follow would bring a late payment to light.
        session.Run(3);
        session.Click("Close");
        session.Run(7);
        Assert.Equal(0, Player.Money);

        session.Click("Watch video");
        // While a video plays, a second one cannot be started over it.
        Assert.False(session.CanClick("Watch video"));
        session.Run(14);
        Assert.Equal(200, Player.Money);

        session.Click("Watch video");
        // Leaves the screen in the middle of a video. The wait in the main menu shows that no
        // payment follows the player there.
        session.Tap(Key.Escape);
        session.WaitForScene("MainMenu");
        session.Run(7);
        Assert.Equal(200, Player.Money);
    });

    [Fact]
    public void AnEventIsRacedAsClassicAndPaysItsPrizeOnceItHasEnded() => Session.Play(session =>
    {
        session.Launch();
        var listed = ProfileManager.eventProfile.eventProfileList[1];
        (GameData.selectedMode, MainMenu.isLoadingShop) = (GameData.GAME_MODE.TIME_TRIAL, true);
        // The mode was set to time trial beforehand, so finding CLASSIC after the "Race" click
        // proves that the event set it.
        session.Open("EventMenu");
        session.Click("Event 2");
        session.Click("Race");
        session.WaitForScene("CarShop");
        Assert.True(session.CanClick("Button Race"));
        Assert.Equal((GameData.GAME_MODE.CLASSIC, listed.id), (GameData.selectedMode, GameData.selectedEvent));
        Assert.Equal(EventDescription.getEventMap(listed.id), GameData.selectedMap);

        // Finishes the event in second place, to which the secondReward expected below belongs.
        ProfileManager.eventProfile.finishEvent(listed.id, 2);
        session.Host.Now += TimeSpan.FromDays(2);
        session.Open("EventMenu");
        // The event that was second in the list is first once the two days have passed.
        session.Click("Event 1");
        session.Click("Collect");
        Assert.Equal(EventDescription.getEventReward(listed.id).secondReward, Player.Money);
        Assert.False(session.CanClick("Event 1"));
    });

    /// <summary>An event that ends while its prize is on show counts down to nothing, not below it.</summary>
    [Fact]
    public void AnEventsCountDownStopsAtZero() => Session.Play(session =>
    {
        session.Launch();
        var end = ProfileManager.eventProfile.eventProfileList[1].EndTime!.Value;
        session.Open("EventMenu");
        session.Click("Event 2");
        // One of each unit past the end, so without a stop at zero all four numbers of the
        // count-down would be off.
        session.Host.Now = end + new TimeSpan(1, 1, 1, 1);
        session.Run(0.5f);
        session.AssertShows("0d 0h 0m 0s");
    });

    /// <summary>The points of the titles the player has reached were drawn all but transparent.</summary>
    [Fact]
    public void EveryTitleShowsTheScoreThatReachesIt() => Session.Play(session =>
    {
        ProfileManager.init();
        Player.Score = RewardData.getTitleStart(3);
        session.Open("Achievement");
        session.Click("Titles");
        session.Run(1);
        string[] captions =
            [.. Enumerable.Range(0, RewardData.NUMBER_TITLE).Select(id => $"{RewardData.getTitleStart(id):n0} points")];
        // Gathers the opacity of each caption from all canvas layers. ToDictionary throws on a
        // repeated key, so a caption drawn twice fails the test as well.
        var drawn = Enum.GetValues<CanvasLayer>().SelectMany(layer => Canvas.Commands(layer).ToArray())
            .Where(command => captions.Contains(command.Text.ToString()))
            .ToDictionary(command => command.Text.ToString(), command => command.Tint.A);
        // A caption that was not drawn at all yields 0 here and falls outside the range, just as a
        // faint one does.
        Assert.All(captions, caption => Assert.InRange(drawn.GetValueOrDefault(caption), 0.5f, 1));
    });

    [Fact]
    public void AnOfferLeadsToItsCarInTheShopAndTheScreenLeavesWhenNoneIsLeft() => Session.Play(session =>
    {
        session.Launch();
        session.Open("OfferMenu");
        // Stepping back from the first offer wraps round to the last, which is the one with the
        // highest car number.
        session.Click("Previous");
        session.Run(0.5f);
        var last = ProfileManager.offerProfile.offerProfileList.MaxBy(offer => OfferProfile.convertCarIDtoInt(offer.id))!;
        session.Click("Buy now");
        session.WaitForScene("CarShop");
        (Player.Money, Player.Diamond) = (100_000, 1000);
        session.Click("Buy");
        Assert.True(Player.CarProfile[last.id].IsBought);
        Assert.False(session.CanClick("Button Race"));

        // With each car bought there is nothing left to offer. The scene is then loaded directly
        // and awaited by name, to show that it does come up before it leaves by itself.
        Array.ForEach(Player.CarProfile, car => car.IsBought = true);
        AutoFade.LoadLevel("OfferMenu");
        session.RunUntil(() => Scenes.CurrentName == "OfferMenu");
        session.WaitForScene("MainMenu");
    });

    [Fact]
    public void RacesAdvanceQuestsByTheirKind() => Session.Play(_ =>
    {
        ProfileManager.init();
        (GameData.isGoShortCut, GameData.numberGoShortCut, GameData.maxVelocityLimit) = (true, 2, 350.4f / 3.6f);
        // The totals differ from one another, so a quest that counts the wrong one shows a wrong
        // sum.
        var race = new Race(TotalFlyTime: 3.9f, TotalNitroUsingDuration: 5.5f, TotalDriftTime: 7.1f, 900, 13, 17);
        // Gives the progress of a new quest of this kind, with an aim of 500, after the one race
        // above.
        int After(QUEST_TYPE kind, int progress, int slot = QuestProfileData.DAILY_SLOT)
        {
            var quest = new QuestProfileData { id = (int)kind, progress = progress, aim = 500 };
            quest.updateQuest(race, slot);
            return quest.progress;
        }

        // Fractions are dropped, so 3.9 seconds of flight turn 100 into 103. The 900 dollars would
        // make 1000 but stop at the aim of 500. The top speed replaces the progress instead of
        // adding to it: 350.4 gives 350.
        Assert.Equal([103, 105, 102, 107, 500, 113, 350, 117], Enum.GetValues<QUEST_TYPE>().Select(kind => After(kind, 100)));
        // A slower race leaves the earlier best of 360 standing.
        Assert.Equal(360, After(QUEST_TYPE.MAX_SPEED, 360));
        Assert.Equal(0, After(QUEST_TYPE.FLY, 0, QuestProfileData.VIP_SLOT));
        Player.VipLevel = 1;
        Assert.Equal(3, After(QUEST_TYPE.FLY, 0, QuestProfileData.VIP_SLOT));
    });

    private static void FinishARace(Session session)
    {
        var run = new RaceRun(session, new RaceEntry { Level = 0 });
        session.RunUntil(() => run.Game.StateTime > 0.2f);
        // The rank is set by hand in place of a driven race, and before preGameOver, since the
        // caller reads the balance as soon as that returns.
        GameData.rank = 1;
        run.Game.preGameOver();
    }

    /// <summary>The second day of a streak pays coins, and so does the first of a new one, as its screen opens.</summary>
    private static void LogIn(Session session, int round)
    {
        // 25 hours continue the streak and 49 break it. A third day in a row would not do, as it
        // pays no coins.
        session.Host.Now = ProfileManager.dailyBonusProfile.LastLogin.AddHours(round == 0 ? 25 : 49);
        session.Open("DailyLogin");
        session.Click("Collect");
        session.WaitForScene("MainMenu");
    }

    /// <summary>The screen plays a video as it opens, which pays once it has run to its end.</summary>
    private static void WatchAVideo(Session session)
    {
        session.Open("FreeCoinScene");
        session.Run(14);
    }

    /// <summary>
    /// The range copies the array but not the maps in it, so the stars reach the profile. Stars are
    /// only added, so a claim has to be tried one short before it is tried at its aim.
    /// </summary>
    private static void WinAStar(Range levels) => Array.ForEach(Player.MapProfile[levels], map => map.MainMission = 1);

    private static Claim QuestClaim(string name, QuestProfileData quest) =>
        new("QuestMenu", null, name, quest.money, lack => quest.progress = quest.aim - lack, quest.cash);

    private static void ClickTwice(Session session, Claim claim, int lack)
    {
        // The aim is set before the scene opens, so that the screen is built from the new state.
        claim.Reach(lack);
        session.Open(claim.Scene);
        if (claim.Tab is not null && session.CanClick(claim.Tab))
        {
            session.Click(claim.Tab);
        }

        session.Run(1);
        var button = session.Find<Button>("Claim " + claim.Name);
        if (button.Closest(outer => outer is ScrollPanel) is ScrollPanel list)
        {
            // Scrolls by the distance between the two centres: a button 300 below the middle of
            // the list moves the list on by 300. The frame after it lets the button's bounds
            // follow before they are read for the clicks.
            list.ScrollPosition += button.ScreenBounds.Center - list.ScreenBounds.Center;
            session.Frame();
        }

        session.ClickAt(button.ScreenBounds.Center);
        session.ClickAt(button.ScreenBounds.Center);
    }

    /// <summary>"Reach" brings the player to the aim, less so much.</summary>
    private sealed record Claim(string Scene, string? Tab, string Name, int Coins, Action<int> Reach, int Diamonds = 0);

    /// <summary>
    /// Stands in for a driven race: the record's parameters become the properties that IRaceTotals
    /// asks for.
    /// </summary>
    private sealed record Race(
        float TotalFlyTime, float TotalNitroUsingDuration, float TotalDriftTime,
        int TotalDollarEarned, int TotalNumberNitroEarned, int TotalObstacleCollision) : IRaceTotals;
}
