/*
 * Breaks into a race with a minimised window, the back key, an item key or a respawn, and checks
 * that nothing of the interruption sticks or gets lost. Each test brings the race to a chosen
 * moment, interrupts it, lets some frames pass for the game to react, and then reads the run and
 * the game's statics.
 */
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Tests.RaceTests;

public class InterruptionTests
{
    private static readonly RaceEntry Alone = new() { Mode = GameData.GAME_MODE.TIME_TRIAL, Pilot = Tactics.None };

    [Fact]
    public void ARaceThatStartsInAMinimisedWindowWaitsForThePlayer() => Session.Play(session =>
    {
        var run = new RaceRun(session, Alone);
        FrameLoop.SetBackground(true);
        session.Run(5);
        Assert.Equal((Game.GAME_STATE.PAUSE, 0), (Game.gameState, run.Game.StateTime));

        FrameLoop.SetBackground(false);
        // No Resume is clicked, so the race has to go on by itself once the window is back.
        session.RunUntil(() => run.Car.VelocityMagnitude > 10);
    });

    [Fact]
    public void TheBackKeyCancelsAPauseButtonThatHasNotActedAndCannotUndoOneThatHas() => Session.Play(session =>
    {
        _ = new RaceRun(session, Alone);
        session.RunUntil(() => Game.IsRacing);
        session.Tap(Key.Escape);
        session.Click("Restart");
        session.Tap(Key.Escape);
        session.Tap(Key.Escape);
        session.Run(1);
        // Restart was clicked but had not acted when Escape came, so the race must still be there,
        // paused.
        Assert.Equal((Game.GAME_STATE.PAUSE, "Map_8_USA"), (Game.gameState, Scenes.CurrentName));

        session.Click("Quit race");
        // The fade shows that Quit has acted. From here neither Escape nor the background may keep
        // the main menu from coming.
        session.RunUntil(() => AutoFade.Fading);
        session.Tap(Key.Escape);
        FrameLoop.SetBackground(true);
        session.RunUntil(() => Scenes.CurrentName == "MainMenu" && !AutoFade.Fading, 2);
    });

    [Fact]
    public void TheThirdItemDoesNotSteerThoughItLiesInATouchZone() => Session.Play(session =>
    {
        const BasePowerUp.POWER_UP_TYPE Tank = BasePowerUp.POWER_UP_TYPE.NITRO_TANK;
        var run = new RaceRun(session, Alone with { SteersByTouch = true, Items = [Tank, Tank, Tank] });
        session.RunUntil(() => Game.IsRacing);
        session.Hold(Key.Three);
        session.Frames(3);
        Assert.Equal(0, run.Car.steer);

        session.Hold(Key.Three, false);
        // The tank filling the bar proves that the key did reach the item; a steer of 0 alone
        // would also fit a key that was ignored.
        session.RunUntil(() => run.Car.NitroBar == BaseCarData.FullBar, 1);
    });

    [Fact]
    public void ACarRescuedFromTheMouthOfAShortcutHasNotTakenIt() => Session.Play(session =>
    {
        var run = new RaceRun(session, Alone with { Pilot = Tactics.Clean });
        var fork = Scenes.All<PathChangingController>().First(trigger => trigger.inWaypointID < trigger.outWaypointID).Transform;
        Assert.True(run.DriveUntil(() => Vector3.Distance(run.Car.Transform.Position, fork.Position) < 25));
        run.LetGo();
        (run.Car.Transform.Position, run.Car.rigidbody.Velocity) = (fork.Position + Vector3.UnitY, Vector3.Zero);
        // The car needs a few frames in the mouth for the trigger to notice it, or the respawn
        // would have nothing to undo.
        session.Frames(2);
        run.Game.carManager.respawnPlayerCar();
        session.Frames(5);

        Assert.False(GameData.isGoShortCut);
        Assert.Null(run.Game.carManager.carInfo[0].PathChanger);
    });
}
