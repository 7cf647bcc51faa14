/*
 * Plays races inside test sessions and checks what the race screen shows, plays and keeps through
 * pause, restart, quitting, elimination, the count-down and the result. Each test runs in
 * Session.Play; all but the count-down test, which comes in through the menus, set up their race
 * with a RaceRun. They then advance the game until a condition holds and compare texts, draw
 * commands or the static state in Game, GameData and ProfileManager. Waiting comes before reading
 * throughout, since the texts and the flags change only as frames run.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;
using Dromoria.Tests.FrontendTests;

namespace Dromoria.Tests.RaceTests;

public class RaceScreenTests
{
    [Fact]
    public void APauseStopsTheRaceAndItsSoundsAndKeepsTheSettingsChangedInIt() => Session.Play(session =>
    {
        // The run is built first because the sound manager on the next line belongs to its Game.
        var run = new RaceRun(session, new RaceEntry { Level = 0, Pilot = Tactics.None });
        var (sounds, settings) = (run.Game.soundManager, ProfileManager.setttings);
        run.DriveUntil(() => run.Game.StateTime > 2);
        run.LetGo();
        Press(session, "Pause");
        // Taken once the pause has had its 0.3 seconds to settle. The drag and the five presses
        // below let at least another 1.5 seconds run, so a race still moving under the menu would
        // fail the second comparison.
        var paused = (run.Game.StateTime, run.Car.Transform.Position);
        session.AssertShows("USA", "CLASSIC", "Go through shortcuts", "Fly for 2 seconds");
        Assert.False(sounds.music.IsPlaying || sounds.engine.IsPlaying);

        // Must end with the music volume at 0. The last assertion needs that too: after Resume the
        // music plays again, but still at 0, so the setting outlives the menu.
        session.Drag(session.Locate("Music")!.Value, new Vector2(0, 158));
        Array.ForEach(["Touch", "Touch", "Vibration", "Lower quality", "Lower quality"], name => Press(session, name));
        Assert.Equal((0, false, false, 2), (settings.MusicVolume, settings.ControllerTilt, settings.IsVibrate, settings.Quality));
        Assert.Equal(paused, (run.Game.StateTime, run.Car.Transform.Position));

        Press(session, "Resume");
        Assert.True(Game.IsRacing && sounds.music.IsPlaying && sounds.engine.IsPlaying && !sounds.engineNitro.IsPlaying);
        Assert.Equal(0, sounds.music.Volume);
    });

    [Fact]
    public void ARestartKeepsTheBoostsAndQuittingLosesThemWithNothingPaid() => Session.Play(session =>
    {
        // The run itself is discarded because building it is enough to set up the race; keys and
        // clicks do the rest.
        _ = new RaceRun(session, new RaceEntry { Level = 0, Boosts = Boosts.DoubleScore });
        session.RunUntil(() => Game.IsRacing);
        session.Tap(Key.Escape);
        session.Click("Restart");
        // The introduction has to come round again after the restart before its texts can be
        // checked.
        session.RunUntil(() => session.Texts().Contains("GO THROUGH SHORTCUTS"));
        session.AssertShows("Classic", "1  laps", "United  States  of  America", "Space", "Esc");

        session.RunUntil(() => Game.IsRacing);
        Assert.True(GameData.IsDoubleScore);
        session.Tap(Key.Escape);
        session.Follow("Quit race", "MainMenu");
        var user = ProfileManager.userProfile;
        // The pause must not leak into the menu, so the time scale has to be back at 1, and the
        // unfinished race may add neither score nor stars.
        Assert.Equal((false, 1, 0, 0), (GameData.IsDoubleScore, GameTime.Scale, user.Score, user.getNumberStar()));
    });

    [Fact]
    public void EliminationCountsDownAndTakesTheLastCar() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Level = 4, Car = 3 });
        // Stops just after three seconds remain, when the count must read 3 and six cars are still
        // in.
        run.DriveUntil(() => run.Game.StateTime > GameData.timeBetweenEliminate - 3);
        session.AssertShows("ELIMINATE LAST IN 3", "1/6");
        run.DriveUntil(() => run.Game.StateTime > GameData.timeBetweenEliminate + 0.2f);
        session.AssertShows("1/5");
        // Checks the order as well as the number: the one inactive car must be in the last row of
        // carDistance.
        Assert.Equal([true, true, true, true, true, false],
            run.Game.carManager.carDistance.Select(row => row.carData.Owner.Active));
    });

    /// <summary>
    /// Only a career level has missions; elsewhere their boxes would stand empty in the pause menu and the result.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void MissionBoxesShowInCareerRacesOnly(int level) => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Level = level, Pilot = Tactics.None });
        session.RunUntil(() => Game.IsRacing);
        Press(session, "Pause");
        Assert.Equal(level >= 0, IsDrawnWithin(new Rect(214, 48, 556, 36)));

        Press(session, "Resume");
        // The race is ended by hand rather than driven to the line, so the rank is set before
        // preGameOver is called.
        GameData.rank = 1;
        run.Game.preGameOver();
        session.RunUntil(() => session.CanClick("Next"));
        Assert.Equal(level >= 0, IsDrawnWithin(new Rect(498, 94, 287, 50)));
    });

    /// <summary>
    /// A new player starts at the back of the grid. The place, and the rivals' places over their cars, are right from
    /// the count-down's first picture, not only once the cars have moved.
    /// </summary>
    [Fact]
    public void TheCountDownShowsEveryonesPlaceFromItsFirstPicture() => Session.Play(session =>
    {
        session.Register();
        session.Follow("Play", "CarShop");
        session.Follow("Race", "PowerUpMenu");
        session.Click("Start");
        session.RunUntil(() => session.Texts().Contains("Pos"));
        var first = Places(session);
        session.Run(1);
        Assert.Equal(Game.GAME_STATE.START, Game.gameState);
        // A second later the game is still in START, so the places may not have changed since the
        // first picture. The player's must be the last one, such as 6/6 with six cars.
        Assert.Equal(Places(session), first);
        Assert.Equal($"{GameData.numberPlayers}/{GameData.numberPlayers}", first[0]);
    });

    /// <summary>Rounded, the thousandths would read 1000 and the clock "00:59.1000".</summary>
    [Fact]
    public void ATimeTrialsResultCutsTheClockOffAtTheThousandth() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Mode = GameData.GAME_MODE.TIME_TRIAL, Pilot = Tactics.None });
        session.RunUntil(() => Game.IsRacing);
        run.Game.preGameOver();
        // Written after preGameOver so that the result shows this time. It holds 999.6
        // thousandths, which must be cut to 999.
        typeof(Game).GetProperty(nameof(Game.StateTime))!.SetValue(run.Game, 59.9996f);
        session.RunUntil(() => session.CanClick("Next"));
        session.AssertShows("00:59.999");
    });

    /// <summary>The place that the race screen shows, then the place digit shown over each rival's car.</summary>
    private static string[] Places(Session session)
    {
        // The place is the text right after "Pos". Without "Pos" the index would be -1 + 1 = 0 and
        // give an unrelated text, so callers wait for it first.
        var texts = session.Texts();
        // The player is entry 0 and is skipped. An active digit at index 2 gives place 3; with no
        // digit active, FindIndex gives -1 and the place reads 0.
        var rivals = Scenes.Find<Game>()!.carManager.carInfo.Skip(1).Select(progress =>
            Array.FindIndex(progress.carData.OrderNumberController.orderNumber, digit => digit.Active) + 1);
        return [texts[Array.IndexOf(texts, "Pos") + 1], .. rivals.Select(place => $"{place}")];
    }

    /// <summary>
    /// Counts only a command whose bounds lie wholly inside the area, edges included, on any layer;
    /// one that merely overlaps it is ignored.
    /// </summary>
    private static bool IsDrawnWithin(Rect area) =>
        Enum.GetValues<CanvasLayer>().Any(layer => Canvas.Commands(layer).ToArray().Any(command =>
            command.Bounds.X >= area.X && command.Bounds.Y >= area.Y
            && command.Bounds.Right <= area.Right && command.Bounds.Bottom <= area.Bottom));

    /// <summary>
    /// Runs 0.3 seconds after the click so that its effect is in place before the caller reads
    /// state or presses again.
    /// </summary>
    private static void Press(Session session, string button)
    {
        session.Click(button);
        session.Run(0.3f);
    }
}
