/*
 * Drives the menu screens as a player would, by typing, clicking and dragging, and then compares
 * the texts shown with the state kept in ProfileManager, GameData and MainMenu. Most cases begin
 * with Register, which names a new player and leaves the career map open; those about the first
 * screen call Launch and do that step themselves. Session.Run or WaitForScene lets fades and
 * messages finish before the next look at the screen.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Tests.FrontendTests;

public class MainMenuTests
{
    [Fact]
    public void A_new_player_must_give_a_real_name_which_is_kept_as_typed() => Session.Play(session =>
    {
        session.Launch();
        // Before a name is given, the back key must neither ask about quitting nor reveal the menu
        // behind.
        session.Tap(Key.Escape);
        Assert.False(session.CanClick("Yes") || session.CanClick("Quick race"));
        // Blank names are refused, and so is the placeholder in other capitals and with spaces
        // around it. The accepted name below merely begins with the placeholder and keeps its
        // outer spaces.
        foreach (var refused in (string[])["", "   ", " PLAYER Name "])
        {
            session.Type("Name", refused);
            session.Click("Start");
            // The refusal has to be closed before the next name can be typed.
            session.Click("OK");
            Assert.False(ProfileManager.userProfile.IsHasName);
        }

        session.Type("Name", " Player name 東京 ");
        session.Tap(Key.Enter);
        session.Run(0.5f);
        Assert.Equal(" Player name 東京 ", ProfileManager.userProfile.PlayerName);
        session.AssertShows(" Player name 東京 ", "Play");
    });

    [Fact]
    public void Letters_typed_in_the_frame_of_the_click_on_start_reach_the_name_first() => Session.Play(session =>
    {
        session.Launch();
        InputFeed.Type("Quick");
        session.Tap(Key.Backspace);
        // The letters and the pointer go straight into InputFeed, with no session step in between,
        // so the tap delivers both together. "Quick" has lost its last letter by then, which gives
        // "QuicRacer".
        InputFeed.Type("Racer");
        InputFeed.Pointer = session.Locate("Start")!.Value;
        session.Tap(Key.Pointer);
        session.Run(0.5f);
        Assert.Equal("QuicRacer", ProfileManager.userProfile.PlayerName);
    });

    [Fact]
    public void The_back_key_leaves_the_settings_and_then_toggles_the_question_to_quit() => Session.Play(session =>
    {
        session.Register();
        session.Click("Settings");
        Assert.False(session.CanClick("Play"));
        session.Tap(Key.Escape);
        Assert.True(session.CanClick("Play"));
        session.Tap(Key.Escape);
        Assert.True(session.CanClick("Yes"));
        // A second press closes the question again and must not count as a yes.
        session.Tap(Key.Escape);
        Assert.False(session.CanClick("Yes") || FrameLoop.IsQuitRequested);

        session.Click("Quit");
        session.Click("Yes");
        Assert.True(FrameLoop.IsQuitRequested);
    });

    [Fact]
    public void The_career_map_wraps_sets_up_what_it_shows_and_plays_only_open_levels() => Session.Play(session =>
    {
        var user = session.Register();
        // Level 0 wraps to level 9, the last of its season, which the screen numbers from one as
        // 10. Only GameData.level follows the view; SelectedLevel stays on the open level.
        session.Click("Previous level");
        session.Run(1);
        session.AssertShows("10", "Finish  previous  level  to  unlock");
        Assert.Equal((9, 0), (GameData.level, user.SelectedLevel));
        session.Click("Play");
        Assert.False(AutoFade.Fading);

        // A season without its stars stays shut, even behind a level that is won.
        user.MapProfile[105].MainMission = 3;
        // The first season wraps to the last, whose first level is index 106, shown as 107. Level
        // 105 before it has just been won, so only the missing stars keep it shut.
        session.Click("Previous season");
        session.Run(1);
        session.AssertShows("107", "500  stars  to  unlock");
        session.Click("Play");
        Assert.False(AutoFade.Fading);

        // Winning level 0 opens level 1. Going on a season and back must then end on level 1, not
        // on the start of the season.
        user.MapProfile[0].MainMission = 1;
        session.Click("Next season");
        session.Click("Next level");
        session.Click("Next season");
        session.Click("Previous season");
        Assert.Equal((1, 1), (GameData.level, user.SelectedLevel));

        // The flag is raised beforehand so that the last check can see it lowered by the way to
        // the shop.
        MainMenu.isLoadingShop = true;
        session.Click("Play");
        // This click lands while the scene is fading out and must not change the level about to be
        // raced.
        session.Click("Next level");
        session.WaitForScene("CarShop");
        Assert.Equal((1, false), (GameData.level, MainMenu.isLoadingShop));
    });

    [Fact]
    public void The_event_banner_fills_after_three_seconds_and_its_count_down_ends_with_the_event() => Session.Play(session =>
    {
        session.Register();
        var menu = Scenes.Find<MainMenu>()!;
        var first = ProfileManager.eventProfile.eventProfileList[0];
        Assert.Equal("", menu.eventTime.Text);

        session.Run(3);
        // The remaining time is 1 day, 2 hours, 3 minutes and 30 seconds; the seconds are cut off,
        // not rounded up.
        session.Host.Now = first.EndTime!.Value - new TimeSpan(1, 2, 3, 30);
        session.Frame();
        session.AssertShows(EventDescription.getEventName(first.id), "1d 2h 3m");

        // At the exact end time the event already counts as over.
        session.Host.Now = first.EndTime.Value;
        session.Frame();
        Assert.Equal("", menu.eventTime.Text);
    });

    [Fact]
    public void Settings_follow_their_controls_and_the_feedback_mail_escapes_the_name() => Session.Play(session =>
    {
        session.Register("A & B+C");
        session.Click("Settings");
        foreach (var choice in (string[])["High", "Touch", "Off"])
        {
            session.Click(choice);
            // An option that is in force can't be clicked, which shows that the choice was taken.
            Assert.False(session.CanClick(choice));
        }

        var music = session.Find<Slider>("Music").ScreenBounds;
        // Dragging from the middle to the corner at Position pulls the slider to its lower end, so
        // both the setting and the playing music must reach 0.
        session.Drag(music.Center, music.Position);
        var settings = ProfileManager.setttings;
        Assert.Equal(
            (2, false, false, 0f), (settings.Quality, settings.ControllerTilt, settings.IsVibrate, settings.MusicVolume));
        Assert.Equal(0, Scenes.Find<MainMenuSound>()!.mainMusic.Volume);

        session.Click("Feedback");
        // An unescaped & would end the body and cut the name short, so it must appear as %26, and
        // the plus as %2B.
        Assert.StartsWith(
            "mailto:?subject=Feedback%20for%20product%20Fennalo&body=I%20am%20A%20%26%20B%2BC.%20%0AHow",
            Assert.Single(session.Host.OpenedLinks).OriginalString);
    });

    [Fact]
    public void The_top_title_shows_the_score_alone_on_every_screen() => Session.Play(session =>
    {
        // This score reaches the top title, which has no next threshold to show after a slash.
        session.Register().Score = 16_000_000;
        foreach (var scene in (string[])["MainMenu", "UserInfo", "Avatar", "National"])
        {
            session.Open(scene);
            session.AssertShows("16000000");
        }
    });

    [Fact]
    public void The_main_menu_takes_its_clock_from_the_server()
    {
        using var server = new LocalServer();
        Session.Play(
            session =>
            {
                session.Launch();
                session.Await(() => MainMenu.isCheckTime);
                Assert.InRange((MainMenu.CorrectedNow - DateTime.Now).TotalDays, -1, 1);
            },
            new SessionOptions { Settings = server.Arguments });
    }

    [Fact]
    public void Quick_race_wraps_its_pickers_and_sets_up_each_mode_outside_the_career() => Session.Play(session =>
    {
        session.Register();
        (string Map, string Mode, int Laps, int Racers, Func<float> Target, float Expected)[] races =
        [
            ("INDIA", "TIME TRIAL", 1, 1, () => GameData.durationThird, 120),
            ("VIET NAM", "TIME TRIAL", 1, 1, () => GameData.durationThird, 80),
            ("USA", "CHECK POINT", 2, 5, () => GameData.numberCheckpoints, 8),
            ("EGYPT", "ELIMINATION", 2, 6, () => GameData.selectedEvent, -1),
        ];
        // Target is a function because its value exists only after the race has been set up.
        foreach (var race in races)
        {
            // A left-over event is planted each time; the EGYPT row checks that a quick race
            // resets it to -1.
            GameData.selectedEvent = 3;
            session.Open("QuickRace");
            Pick(session, "Previous track", race.Map);
            Pick(session, "Next mode", race.Mode);
            session.Follow("Race", "CarShop");
            Assert.Equal((-1, race.Laps, race.Racers), (GameData.level, GameData.numberRaces, GameData.numberPlayers));
            Assert.Equal(race.Expected, race.Target());
        }
    });

    [Fact]
    public void Each_change_on_the_players_page_needs_its_own_VIP_level() => Session.Play(session =>
    {
        var user = session.Register();
        (string Button, int Level, string Refusal, string Scene)[] changes =
        [
            ("Avatar", 1, "Buy VIP to change avatar", "Avatar"),
            ("Country", 2, "Buy VIP to change country", "National"),
            ("Rename", 3, "Buy VIP to change name", "UserInfo"),
        ];
        foreach (var (button, level, refusal, scene) in changes)
        {
            // One level too low is refused, and the exact level is enough on the same page without
            // reopening it.
            user.VipLevel = level - 1;
            session.Open("UserInfo");
            session.Click(button);
            session.AssertShows(refusal);
            session.Click("OK");

            user.VipLevel = level;
            session.Click(button);
            session.Run(0.5f);
            Assert.Equal(scene, Scenes.CurrentName);
        }

        // The Rename row comes last, so the loop ends on UserInfo with the name box ready for
        // these lines. A blank name leaves the old one in place.
        session.Type("Name", "  ");
        session.Click("Save");
        Assert.Equal("Alex", user.PlayerName);
        session.Type("Name", "Sam");
        session.Click("Save");
        Assert.Equal("Sam", user.PlayerName);
        Assert.DoesNotContain("Alex", session.Texts());
    });

    /// <summary>
    /// Clicks an arrow until the wanted text shows, with no click if it is there already. Eight
    /// clicks are the limit, after which the assertion fails instead of looping for ever.
    /// </summary>
    private static void Pick(Session session, string arrow, string wanted)
    {
        for (var clicks = 0; clicks < 8 && !session.Texts().Contains(wanted); clicks++)
        {
            session.Click(arrow);
        }

        session.AssertShows(wanted);
    }
}
