/*
 * Plays races through a Session and checks how the player's car answers to keys, items, police,
 * traffic, ramps and respawns, and how fast opponents are. Many tests start from Cruising, which
 * hands over a car already under way with the run's keys let go, so that the test's own presses
 * decide what follows. Others build a RaceRun themselves, to act during the start or to play a
 * race to its end. Results are read partly from the run and partly from statics such as GameData,
 * so the checks sit inside the Session.Play callback.
 */
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Race;
using static Dromoria.Race.BasePowerUp.POWER_UP_TYPE;

namespace Dromoria.Tests.RaceTests;

public class DrivingTests
{
    /// <summary>
    /// Tests vary this shared entry by copying it with a "with" expression, so no change for one
    /// test reaches another.
    /// </summary>
    private static readonly RaceEntry Alone = new() { Mode = GameData.GAME_MODE.TIME_TRIAL, Pilot = Tactics.None };

    [Theory]
    [InlineData(false, Key.Up)]
    [InlineData(true, Key.Up)]
    [InlineData(true, Key.Right)]
    public void EveryLiftedFingerCostsTheDriveAndTheBrakeEndsNitro(bool byTouch, Key key) => Session.Play(session =>
    {
        var car = Cruising(session, Alone with { SteersByTouch = byTouch }).Car;
        // The factor must be back at its initial value first, or the drop after the tap could be
        // left over from the start.
        session.RunUntil(() => car.CurrentAccelerationFactor == car.InitialAccelerationFactor, 3);
        session.Tap(key);
        Assert.InRange(car.CurrentAccelerationFactor, 0, 0.05f);
        session.Run(2);
        // Two seconds later the drive is whole again in each case, but nitro runs only if the
        // tapped key was Up. Lifting Right under touch steering costs the drive and starts
        // nothing.
        Assert.Equal((key == Key.Up, car.InitialAccelerationFactor), (GameData.isUseNitro, car.CurrentAccelerationFactor));

        // In the Right case no nitro is running yet, so Up is tapped before the brake is asked to
        // end it.
        session.Tap(Key.Up);
        session.Tap(Key.Down);
        Assert.False(car.CarController.isNitroUsing());
        Assert.InRange(car.CurrentAccelerationFactor, 0, 0.05f);
    });

    [Fact]
    public void BrakingFromAStandstillBacksUpAndAPauseLeavesNoKeyStuck() => Session.Play(session =>
    {
        var run = new RaceRun(session, Alone with { SteersByTouch = true });
        session.Hold(Key.Down);
        session.RunUntil(() => run.Game.StateTime > 0.4f);
        // The brake has been held since before the clock ran, so a negative Z here is reversing
        // from rest. The position is checked too, because a NaN there would not show in the
        // velocity.
        Assert.True(run.Car.RelativeVelocity.Z < -5 && run.Car.Transform.Position.IsFinite());

        session.Hold(Key.Left);
        session.Frames(2);
        Assert.Equal(-0.625f, run.Car.steer);
        session.Tap(Key.Escape);
        // Both keys are lifted while the game is paused. After Resume the car must know it, or it
        // would go on braking and steering by itself.
        session.Hold(Key.Down, false);
        session.Hold(Key.Left, false);
        session.Click("Higher quality");
        session.Run(0.5f);
        session.Click("Resume");
        session.Run(0.5f);
        Assert.Equal((0, false), (run.Car.steer, run.Car.CarController.isBrakeUsing()));
        // The click on "Higher quality" in the pause menu has to reach the camera of the race
        // already running.
        Assert.Equal((3000, true), (run.Game.autoCam.mainCamera.FarPlane, run.Game.autoCam.bloom.Enabled));
    });

    [Fact]
    public void TricksAreCounted() => Session.Play(session =>
    {
        var jumps = new RaceRun(session, Alone with { Pilot = Tactics.Ramps }).Finish();
        Assert.InRange(jumps.Flight, 3.5f, 7);
        var knocks = new RaceRun(session, Alone with { Pilot = Tactics.Obstacles }).Finish();
        Assert.InRange(knocks.Obstacles, 14, 21);
        var slides = new RaceRun(session, Alone with { Pilot = Tactics.Drift }).Finish();
        Assert.InRange(slides.Drift, 20, 35);
    });

    [Fact]
    public void TrafficStopsTheCarDeadEvenWithCrashProtection() => Session.Play(session =>
    {
        var run = Cruising(session, Alone with { Pilot = Tactics.Traffic, Boosts = Boosts.CrashShield });
        // The vibration marks the frame of the hit, so the speed is read at once, before the car
        // could slow down by other means.
        Assert.True(run.DriveUntil(() => session.Host.Vibrations > 0));
        Assert.InRange(run.Car.rigidbody.Velocity.Length(), 0, 6);
    });

    [Fact]
    public void OneItemActsAtATimeAndIsUndoneWhenItRunsOut() => Session.Play(session =>
    {
        var run = new RaceRun(session, Alone with { Items = [NITRO_RATE, NITRO_TANK], Laps = 2 });
        session.Tap(Key.One);
        // An item key pressed before the race is on must not use the item up; the same key works
        // below once IsRacing holds.
        Assert.False(GameData.isPowerUsing());
        session.RunUntil(() => Game.IsRacing);
        session.Tap(Key.One);
        session.Tap(Key.Two);
        // A rate of 5 shows that the first item acts, and a bar near 30 instead of 100 that the
        // second, tapped right after it, does not.
        Assert.Equal((5, 30), (run.Car.NitroRate, MathF.Round(run.Car.NitroBar)));
        Assert.Contains("      Using nitro rate rank 5", session.Texts());

        Assert.True(run.DriveUntil(() => GameData.secondPowerUp!.powerState != BasePowerUp.POWER_STATE.NOT_ACTIVE));
        // Once the second item starts, the first one's rate of 5 has gone back to 20 and the bar
        // is full. The 20 in the next check is a time, give or take one second.
        Assert.Equal((20, 100), (run.Car.NitroRate, run.Car.NitroBar));
        Assert.Equal(20, run.Game.StateTime, 1f);
    });

    [Fact]
    public void PolicePreventionEndsTheChaseAndNoNewOneStartsWhileItLasts() => Session.Play(session =>
    {
        var run = Cruising(session, Alone with { Mode = GameData.GAME_MODE.CHECK_POINT, Items = [POLICE_PREVENT] });
        run.Car.WantedBar = BaseCarData.FullBar;
        session.Frame();
        Assert.NotNull(run.Game.carManager.police);

        session.Tap(Key.One);
        float until = run.Game.StateTime + 5;
        // The check sits in the condition, so it is repeated as the car drives: a chase that began
        // and ended within the five seconds would still fail.
        Assert.True(run.DriveUntil(() =>
        {
            Assert.Equal((null, 0), (run.Game.carManager.police, run.Car.WantedBar));
            return run.Game.StateTime > until;
        }));
    });

    [Theory]
    [InlineData(-60, 0)]
    [InlineData(0, 180)]
    public void ACarThatFallsOrTurnsRoundIsPutBackOnce(float drop, float turn) => Session.Play(session =>
    {
        var run = Cruising(session, Alone);
        run.Car.Transform.Position += Vector3.UnitY * drop;
        run.Car.Transform.Rotate(0, turn, 0);
        run.Car.rigidbody.Velocity = Vector3.Zero;
        session.RunUntil(() => run.Game.carManager.PlayerRespawns > 0, 6);
        // Finish drives the rest of the race, so a count of 1 also rules out a second respawn
        // later on.
        Assert.True(run.Finish() is { Finished: true, Respawns: 1 });
    });

    /// <summary>
    /// Spun round, the car drives off the wrong way while its driver brakes and fights the wheel, which keeps it in a
    /// drift. The warning shows as soon as it travels against the road, and two seconds of that put it back.
    /// </summary>
    [Fact]
    public void ACarSpunRoundIsWarnedWhileItsDriverFightsTheWheelAndIsThenPutBack() => Session.Play(session =>
    {
        var run = Cruising(session, Alone);
        run.Car.Transform.Rotate(0, 180, 0);
        run.Car.rigidbody.Velocity = Vector3.Zero;
        session.Hold(Key.Down);
        session.Run(0.2f);
        session.Hold(Key.Down, false);
        var (turned, warned) = (run.Game.StateTime, float.NaN);
        // The frame limit ends the loop if the car is never put back; the respawn count below then
        // fails.
        for (int frame = 0; run.Game.carManager.PlayerRespawns == 0 && frame < 180; frame++)
        {
            // Each 16 frames hold Left for frames 0 to 5 and Right for 8 to 13, with two frames of
            // neither after each.
            session.Hold(Key.Left, frame % 16 < 6);
            session.Hold(Key.Right, frame % 16 is >= 8 and < 14);
            session.Frame();
            // NaN stands for "not warned yet", so only the first sighting is stored. If none
            // comes, NaN sorts below 0 and the range check fails.
            warned = float.IsNaN(warned) && session.Texts().Contains("Wrong Way") ? run.Game.StateTime - turned : warned;
        }

        Assert.InRange(warned, 0, 1.5f);
        Assert.Equal(1, run.Game.carManager.PlayerRespawns);
        // Taking off both the turn and the warning leaves the time from the first warning to the
        // respawn.
        Assert.InRange(run.Game.StateTime - turned - warned, 1.9f, 2.5f);
        session.Run(1);
        Assert.DoesNotContain("Wrong Way", session.Texts());
    });

    [Fact]
    public void ACarThatComesAtARampFromBehindDoesNotGetUnderIt() => Session.Play(session =>
    {
        var car = Cruising(session, Alone with { Car = 3 }).Car;
        var behind = TrackPlanner.Plan(TrackLayouts.Usa).Ramps[0].Lip with { Offset = -10 };
        behind = behind with { Distance = behind.Distance + 20 };
        car.Owner.At(behind.Position, Rotations.Look(-behind.Frame.Forward));
        car.rigidbody.Velocity = car.Transform.Forward * 100;
        for (int frame = 0; frame < 50; frame++)
        {
            session.Frame();
            // The car starts 20 past the lip and heads back towards it, so this limit lets it get
            // less than 1 beyond the lip. Checking each frame catches a car that slips under and
            // is pushed out again.
            Assert.True(behind.Route.Nearest(car.Transform.Position).Distance > behind.Distance - 21);
        }
    });

    [Theory]
    [InlineData(60, 1, 343.6f)]
    [InlineData(9, 5, 245)]
    [InlineData(12, 0, 203.5f)]
    [InlineData(-1, 1, 300)]
    [InlineData(-1, 5, 225)]
    public void OpponentsAreAsFastAsTheirSlotAndLevel(int level, int slot, float kmh) => Session.Play(_ =>
    {
        // The call is given only a slot and finds the level in GameData: slot 5 gives 245 at level
        // 9 but 225 at level -1.
        ProfileManager.init();
        GameData.level = level;
        Assert.Equal(kmh, EnemySpeedDescription.getEnemySpeed(slot), 0.1f);
    });

    private static float Kmh(CarData car) => car.VelocityMagnitude * CarData.KmhPerMetreSecond;

    /// <summary>
    /// Callers may still use DriveUntil or Finish on the returned run to have it driven again.
    /// </summary>
    private static RaceRun Cruising(Session session, RaceEntry entry)
    {
        var run = new RaceRun(session, entry);
        run.DriveUntil(() => run.Game.StateTime > 3.5f);
        run.LetGo();
        return run;
    }
}
