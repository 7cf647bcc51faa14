/*
 * Drives real races with a scripted pilot and takes a picture when a wanted moment comes. Each
 * script starts a RaceRun with the level, car and tactics likely to bring its moments about, then
 * calls Moment for them in the order they should happen. Results finishes the race and pictures
 * the two result pages; it must come last, as it uses up the run.
 */
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Workbench.Shots;

/// <summary>Every moment of a race, from the loading screen to the results.</summary>
public sealed class RaceShots : IShotList
{
    public IEnumerable<ShotScript> Scripts =>
    [
        new("race-classic", Classic),
        new("race-tricks", Tricks),
        new("race-police", Police),
        new("race-elimination", Elimination),
        new("race-trial", TimeTrial),
    ];

    private static void Classic(Session session, Shooter shooter)
    {
        var run = new RaceRun(session, new RaceEntry { Level = 0, Items = [BasePowerUp.POWER_UP_TYPE.POLICE_PREVENT] });
        session.Run(1.3f);
        shooter.Take("grid");
        Moment(run, shooter, "pack", () => run.Game.StateTime > 3);
        Moment(run, shooter, "bend", () => run.Game.StateTime > 8);
        // Nitro is recognised by the camera, whose field of view widens past 94 while it burns.
        Moment(run, shooter, "nitro", () => run.Game.autoCam.mainCamera.FieldOfView > 94);
        session.Tap(Key.Escape);
        shooter.Take("pause");
        // The second tap closes the pause, so that the race can go on to its results.
        session.Tap(Key.Escape);
        Results(session, shooter, run);
        session.Click("Restart");
        // The loading scene is caught as soon as it is current; the extra frame gets it drawn.
        session.RunUntil(() => Scenes.CurrentName == SceneLoader.SceneName);
        session.Frame();
        shooter.Take("loading");
    }

    private static void Tricks(Session session, Shooter shooter)
    {
        const Tactics ShowOff = Tactics.Ramps | Tactics.Obstacles | Tactics.Drift;
        var run = new RaceRun(session, new RaceEntry { Level = 12, Car = 4, Pilot = ShowOff, SteersByTouch = true });
        // Waiting for 0.45 in the air skips the take-off, so the car is well clear of the ramp.
        Moment(run, shooter, "jump", () => run.Car is { IsFly: true, FlyTime: > 0.45f });
        Moment(run, shooter, "drift", () => run.Car is { IsDrift: true, DriftTime: > 1, steer: > 0 });
        Moment(run, shooter, "obstacle", () => run.Car.TotalObstacleCollision > 4);
    }

    private static void Police(Session session, Shooter shooter)
    {
        // With nobody steering, the car drifts into the side and slows, which brings the scrape
        // and then the police.
        var run = new RaceRun(
            session, new RaceEntry { Mode = GameData.GAME_MODE.TIME_TRIAL, Laps = 4, Pilot = Tactics.HandsOff });
        Moment(run, shooter, "scrape", () => run.Car.sparkLeft.Active && run.Game.StateTime > 8);
        Moment(run, shooter, "chase", () => run.Car.PoliceCaughtBar > 40);
        Moment(run, shooter, "caught", () => run.Game.carManager.isPoliceCaught);

        // A fresh race is needed, since the one before ended with the car caught.
        run = new RaceRun(session, new RaceEntry { Level = 5, Pilot = Tactics.Traffic });
        // A vibration marks a hit, and a speed between 2 and 20 picks one that slowed the car
        // without stopping it.
        Moment(run, shooter, "crash", () => session.Host.Vibrations > 0 && run.Car.VelocityMagnitude is > 2 and < 20);
    }

    private static void Elimination(Session session, Shooter shooter)
    {
        // The profile is reset and named before the race is made, so that the long name is in it
        // from the start.
        ProfileManager.init();
        ProfileManager.userProfile.PlayerName = FrontendShots.LongName;
        var run = new RaceRun(session, new RaceEntry { Level = 4, Pilot = Tactics.Dawdles });
        Moment(run, shooter, "warning", () => run.Game.StateTime > 19);
        // The pilot lets go first, or it would fight the held key that turns the car the wrong
        // way.
        run.LetGo();
        session.Hold(Key.Down);
        session.RunUntil(() => session.Texts().Contains("Wrong Way"));
        shooter.Take("wrong-way");
        // The key is released before the race is finished, or the car would go on backwards.
        session.Hold(Key.Down, isDown: false);
        Results(session, shooter, run);
    }

    private static void TimeTrial(Session session, Shooter shooter)
    {
        var run = new RaceRun(session, new RaceEntry { Level = 123, Car = (int)GameData.CAR_NAME.BUGATTI_VEYRON, Upgrades = 4 });
        Moment(run, shooter, "flat-out", () => run.Game.StateTime > 12);
        Moment(run, shooter, "finish", () => run.Game.carManager.carInfo[0].RemainingDistance < 40);
        Results(session, shooter, run);
    }

    /// <summary>
    /// Leaves the session on the totals page, where the classic script goes on to press Restart.
    /// </summary>
    private static void Results(Session session, Shooter shooter, RaceRun run)
    {
        run.Finish();
        session.Run(2.2f);
        shooter.Take("standings");
        session.Click("Next");
        session.Run(2.5f);
        shooter.Take("totals");
    }

    /// <summary>
    /// Drives until the condition holds. A race that ends first throws, so a missed moment fails
    /// the script by name instead of giving a wrong picture.
    /// </summary>
    private static void Moment(RaceRun run, Shooter shooter, string name, Func<bool> hasCome)
    {
        if (!run.DriveUntil(hasCome))
        {
            throw new InvalidOperationException($"The race ended before the moment \"{name}\".");
        }

        shooter.Take(name);
    }
}
