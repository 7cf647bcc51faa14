using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Physics;
using Dromoria.Race;
using static Dromoria.Race.BasePowerUp.POWER_UP_TYPE;

namespace Dromoria.Tests.RaceTests;

public class RescueTests
{
    /// <summary>The longest a car may get nowhere before it is put back, and a little more.</summary>
    private const float RescueSeconds = 7;

    /// <summary>Long enough to tell a car that is held from one that glances off and drives on.</summary>
    private const float HeldSeconds = 1.5f;

    /// <summary>Faster than any car goes along the road, and slower than a jump from one part of the lap to another.</summary>
    private const float MostInASecond = 120;

    private static readonly TrackPlan Egypt = TrackPlanner.Plan(TrackLayouts.Egypt);

    private static readonly RaceEntry Fast = new()
    {
        Track = GameData.MAP_NAME.EGYPT,
        Mode = GameData.GAME_MODE.TIME_TRIAL,
        Car = 9,
        Upgrades = 4,
        Boosts = Boosts.TuningKit,
        Pilot = Tactics.Clean,
    };

    /// <summary>Races that went on for the whole time limit, and the place where the car was held.</summary>
    private static readonly Dictionary<string, (RaceEntry Entry, Vector3[] Places)> Endless = new()
    {
        ["auto-steered into the nose of a shortcut"] = (Fast with
        {
            Car = 13,
            Upgrades = 1,
            Boosts = Boosts.TuningKit | Boosts.AutoSteer,
            Pilot = Tactics.None,
            Seed = 1074835298,
            Items = [ACCELERATION, NITRO_MULTIPLIER],
        }, [.. Egypt.Course.Shortcuts.Select(cut => cut.Route.At(cut.Parts).Point(-cut.Side * Course.ShortcutHalfWidth))]),
    };

    public static TheoryData<string> EndlessRaces => [.. Endless.Keys];

    public static TheoryData<string> Plights => ["on its roof", "on its side"];

    /// <summary>
    /// A car that jolts against something while its engine pushes reads a speed above the stuck limit every few frames,
    /// and so was never put back.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndlessRaces))]
    public void ACarHeldJoltingWhereItGetsNowhereIsPutBack(string race) => Session.Play(session =>
    {
        var (entry, places) = Endless[race];
        var run = new RaceRun(session, entry);
        float heldFor = 0;
        Assert.True(run.DriveUntil(() =>
        {
            var car = run.Car.Transform.Position;
            bool isHeld = run.Car.VelocityMagnitude < 12 && places.Any(place => Vector3.Distance(car, place) < 30);
            heldFor = isHeld ? heldFor + GameTime.Delta : 0;
            return heldFor > HeldSeconds;
        }), "the car is no longer held there; the test needs another way to hold it");

        int respawns = run.Game.carManager.PlayerRespawns;
        session.RunUntil(() => run.Game.carManager.PlayerRespawns > respawns, RescueSeconds);
        Assert.True(run.Finish() is { Finished: true, Problems: [] });
    });

    /// <summary>
    /// Driven the wrong way into the back of a ramp, a car sits there nose-up and pushing, reading a speed that jumps
    /// about, and was never put back.
    /// </summary>
    [Fact]
    public void ACarPushingAtTheBackOfARampIsPutBack() => Session.Play(session =>
    {
        var run = new RaceRun(session, Fast);
        var lip = Egypt.Ramps[0].Lip;
        Assert.True(run.DriveUntil(() => Egypt.Course.Nearest(run.Car.Transform.Position).Distance > lip.Distance + 10));
        run.LetGo();

        var beyond = lip with { Distance = lip.Distance + 8 };
        run.Car.Owner.At(beyond.Position + Vector3.UnitY, Rotations.Look(-beyond.Frame.Forward));
        run.Car.rigidbody.Velocity = Vector3.Zero;
        session.Frame();
        float heldFor = 0;
        session.RunUntil(() =>
        {
            bool isHeld = run.Car.VelocityMagnitude < 12 && Vector3.Distance(run.Car.Transform.Position, lip.Position) < 30;
            heldFor = isHeld ? heldFor + GameTime.Delta : 0;
            return heldFor > HeldSeconds || run.Game.carManager.PlayerRespawns > 0;
        }, RescueSeconds);
        Assert.True(heldFor > HeldSeconds, "the car is not held at the back of the ramp");

        session.RunUntil(() => run.Game.carManager.PlayerRespawns > 0, RescueSeconds + HeldSeconds);
        Assert.True(run.Finish() is { Finished: true, Problems: [] });
    });

    [Theory]
    [MemberData(nameof(Plights))]
    public void ACarThatLandsOnItsRoofOrSideIsPutBackOrRightsItself(string plight) => Session.Play(session =>
    {
        var run = new RaceRun(session, Fast);
        var lip = Egypt.Ramps[0].Lip;
        Assert.True(run.DriveUntil(() => Egypt.Course.Nearest(run.Car.Transform.Position).Distance > lip.Distance + 10));
        run.LetGo();

        var road = lip with { Distance = lip.Distance + 6 };
        float roll = plight == "on its roof" ? MathF.PI : MathF.PI / 2;
        var upright = Rotations.Look(road.Frame.Forward);
        run.Car.Owner.At(road.Position + Vector3.UnitY * 2, upright * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll));
        run.Car.rigidbody.Velocity = Vector3.Zero;
        session.Hold(Key.Left);
        session.Frame();

        var progress = run.Game.carManager.carInfo[0];
        float left = progress.RemainingDistance;
        session.RunUntil(
            () => run.Game.carManager.PlayerRespawns > 0 || (run.Car.Transform.Up.Y > 0.9f && progress.RemainingDistance < left - 50),
            2 * RescueSeconds);
        session.Hold(Key.Left, false);
        Assert.True(run.Finish() is { Finished: true, Problems: [] });
    });

    [Fact]
    public void AHoldByThePoliceRunsOutThoughTheWantedBarFillsDuringIt() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Mode = GameData.GAME_MODE.TIME_TRIAL, Laps = 4, Pilot = Tactics.None });
        var manager = run.Game.carManager;
        Assert.True(run.DriveUntil(() => manager.isPoliceCaught));

        // As enough knocks would.
        run.Car.WantedBar = BaseCarData.FullBar;
        session.RunUntil(() => manager.police != null, 1);
        session.RunUntil(() => !manager.isPoliceCaught, BaseCarManager.HoldSeconds);
        session.RunUntil(() => run.Car.VelocityMagnitude > 20, 3);
    });

    public static TheoryData<string> PutBack => ["opponent", "police car"];

    /// <summary>A car put back on its waypoint carries on as it was going; only the place and heading change.</summary>
    [Theory]
    [MemberData(nameof(PutBack))]
    public void ARespawnedComputerCarKeepsItsVelocity(string which) => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Mode = GameData.GAME_MODE.CHECK_POINT, Pilot = Tactics.Clean });
        var manager = run.Game.carManager;
        run.DriveUntil(() => run.Game.StateTime > 5);
        run.Car.WantedBar = BaseCarData.FullBar;
        session.RunUntil(() => manager.police != null, 1);

        var mine = manager.carInfo[0];
        var (car, waypoint) = which == "police car"
            ? (manager.police!.Get<CarData>(), mine.getPreviousWaypointPos(2))
            : (manager.carInfo[1].carData, manager.carInfo[1].getCurrentWaypointPos());
        var velocity = car.rigidbody.Velocity = new Vector3(3, -2, 40);
        if (which == "police car")
        {
            manager.respawnPoliceCar();
        }
        else
        {
            manager.respawnEnemyCar(1);
        }

        Assert.Equal((waypoint, velocity), (car.Transform.Position, car.rigidbody.Velocity));
    });

    /// <summary>A car respawned for being stuck is put back again for as long as it stays stuck.</summary>
    [Fact]
    public void AnOpponentThatStaysStuckAfterARespawnIsRespawnedAgainAtOnce() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Mode = GameData.GAME_MODE.CLASSIC, Pilot = Tactics.Clean });
        var opponent = run.Game.carManager.carInfo[1];
        var body = opponent.carData.rigidbody;
        run.DriveUntil(() => Game.IsRacing);
        body.Constraints = BodyConstraints.PositionX | BodyConstraints.PositionZ | BodyConstraints.Rotation;
        var heldAt = body.Transform.Position;
        session.RunUntil(() => Vector3.Distance(body.Transform.Position, heldAt) > 3, 4);

        var putAt = body.Transform.Position;
        body.Transform.Position = putAt + body.Transform.Right * 5;
        session.Frames(2);
        Assert.InRange(Vector3.Distance(body.Transform.Position, putAt), 0, 0.5f);
    });

    public static TheoryData<GameData.GAME_MODE> Finishes => [GameData.GAME_MODE.CLASSIC, GameData.GAME_MODE.ELIMINATION];

    /// <summary>
    /// The computer takes the wheel at the finish, and drives on along the road for the tour: at the line from the line's
    /// start, and where an elimination ends, from where the car is. From there, the line's start may lie beyond a wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Finishes))]
    public void TheCarDrivesOnAlongTheRoadAfterTheFinish(GameData.GAME_MODE mode) => Session.Play(session =>
    {
        var run = new RaceRun(session, Fast with { Mode = mode, Car = 14, Boosts = Boosts.None, Seed = 4 });
        Assert.True(run.Finish().Finished);
        var road = Egypt.Course.Main;
        bool isOnRoad = Egypt.Course.Nearest(run.Car.Transform.Position).Route == road;
        Assert.True(isOnRoad, "the race now ends in a shortcut; the test needs another seed");

        // Second by second through the tour's first eight, so that a car that heads back, or across country to where
        // the lap comes near, is seen.
        var steps = new List<float>();
        float at = road.Nearest(run.Car.Transform.Position).Distance;
        for (int second = 0; second < 8; second++)
        {
            session.Run(1);
            float now = road.Nearest(run.Car.Transform.Position).Distance;
            steps.Add(((now - at) % road.Length + road.Length * 1.5f) % road.Length - road.Length / 2);
            at = now;
        }

        string shown = string.Join(", ", steps.Select(step => $"{step:0}"));
        bool isAlong = steps.All(step => step is > 0 and < MostInASecond) && steps.Sum() > 400;
        Assert.True(isAlong, $"metres along the road each second: {shown}");
    });
}
