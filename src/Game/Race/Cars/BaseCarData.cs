/*
 * Holds what the driving code reads and writes about one car, and ties side effects to some of the
 * writes. One of the two init methods fills in the stats, and the police branch reads the player's
 * top speed, so the player's car has to be set up before a police car. Setting IsFly or IsDrift to
 * true stamps a start time; setting it back to false turns that stamp into a duration, adds it to
 * a total and tells the menu. The three bars clamp themselves, so callers add and subtract freely.
 */
using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>The race state of one car: its stats, its three bars, and the totals of its tricks and pickups.</summary>
public abstract class BaseCarData : CachingComponent, IRaceTotals
{
    public const float FullBar = 100;
    public const float NormalNitroMultiplier = 1.2f;

    public static readonly Vector3 TRAIL_OFFSET = new(0, 0.1f, 0);
    /// <summary>
    /// Pushed onto each of the four wheel positions in every physics step on the ground, 400000 in
    /// all. Unlike the weight in flight, it is not scaled by the car's mass.
    /// </summary>
    public static readonly Vector3 DOWN_PRESSURE = new(0, -100000, 0);

    public Vector3 centerOfMass;
    public required Transform[] frontWheels;
    public required Transform[] rearWheels;
    public float wheelRadius = 0.5f;
    public float suspensionRange = 0.1f;
    public bool isPolice;
    public required LightBlastController lightBlastController;
    public required NitroController nitro;
    public required SmokeController smoke;

    /// <summary>Left, then right.</summary>
    public required SceneObject[] backLight;
    public required OrderNumberController OrderNumberController;
    public required SceneObject sparkRight;
    public required SceneObject sparkLeft;
    public required PlayerAvatarController playerAvatarController;

    protected Game game = null!;
    /// <summary>
    /// Serves twice: as the angle in degrees that the front wheels show at full steer, and, divided
    /// by ten, as the cap on the turn rate in radians a second. The player's 15 therefore allows
    /// 1.5 radians a second.
    /// </summary>
    protected int turnSpeedDegree;
    /// <summary>
    /// Seconds a drift may still go on without steering. It counts down during a drift and is
    /// refilled when the drift ends.
    /// </summary>
    protected float driftRemainTime = FirstDriftAllowance;
    protected float lastBrake;
    protected float lastSteer;
    /// <summary>
    /// A speed in metres a second that a hit must exceed to count as a crash. A third of the top
    /// speed in km/h lies above that top speed in metres a second: 180 km/h is 50, and the
    /// threshold is 60.
    /// </summary>
    protected float brokenGlassForce;
    protected float stuckTime;
    protected float lastWrongWay;
    protected bool isWrongWay;

    private const float FirstDriftAllowance = 1;
    private const float StartingNitro = 30;
    private const float NitroPerObstacle = 3;
    private const float PoliceSpeedAdvantage = 1.2f;
    private const int PlayerTurnDegrees = 15;
    private const int ComputerTurnDegrees = 70;

    /// <summary>
    /// The scene time at which the flight began, not its length; FlyTime works out the length.
    /// </summary>
    private float flyTime;
    private float driftTime;
    /// <summary>
    /// A field of its own, so that resetStuck can drop a drift without going through the setter and
    /// its scoring.
    /// </summary>
    private bool isDrift;

    /// <summary>The car's slot in the race.</summary>
    public int ID { get; set; }

    public bool IsMainPlayer => ID == BaseCarManager.mainPlayerID;

    public BaseCarController CarController { get; protected set; } = null!;

    /// <summary>In km/h, as all top speeds are.</summary>
    public float CurrentTopSpeed { get; protected set; }

    public float InitialTopSpeed { get; protected set; }

    public float InitialAccelerationFactor { get; set; }

    /// <summary>Scales the drive force. Brakes and crashes zero it, and it grows back.</summary>
    public float CurrentAccelerationFactor { get; set => field = Math.Min(value, InitialAccelerationFactor); }

    public float AccelerationMultiplier { get; set; } = 1;

    public float HandlingFactor { get; set; }

    /// <summary>Points of the bar that a second of nitro burns.</summary>
    public float NitroRate { get; set; }

    public float NitroMultiplier { get; set; }

    /// <summary>
    /// Gains beyond a full bar are lost, and burning stops at exactly 0, which is what the frame
    /// code tests to switch the nitro off.
    /// </summary>
    public float NitroBar { get; set => field = Math.Clamp(value, 0, FullBar); }

    public float WantedBar { get; set => field = Math.Clamp(value, 0, FullBar); }

    public float PoliceCaughtBar { get; set => field = Math.Clamp(value, 0, FullBar); }

    public float TotalNitroUsingDuration { get; protected set; }

    public int TotalNumberNitroEarned { get; set; }

    /// <summary>Nitro points picked up. Every write counts as one pickup.</summary>
    public float NitroEarned
    {
        get;
        set
        {
            // Adding 5 to the property raises the pickup count by one, whatever the amount, so add
            // a pickup's points in a single write.
            field = value;
            TotalNumberNitroEarned++;
        }
    }

    public float LastNitroEarnedTime { get; set; }

    public int LastNitroEarned { get; set; }

    public int TotalDollarEarned { get; set; }

    public float LastDollarEarnedTime { get; set; }

    public int LastDollarEarned { get; set; }

    public int TotalCheckPointEarned { get; protected set; }

    public float TotalFlyTime { get; private set; }

    /// <summary>The length of the last finished flight.</summary>
    public float FlyDuration { get; private set; }

    /// <summary>The length of the flight under way.</summary>
    public float FlyTime => GameTime.SceneTime - flyTime;

    public float TotalDriftTime { get; private set; }

    /// <summary>The length of the last finished drift.</summary>
    public float DriftDuration { get; private set; }

    /// <summary>The length of the drift under way.</summary>
    public float DriftTime => GameTime.SceneTime - driftTime;

    public float LastObstacleCollisionTime { get; private set; }

    /// <summary>Obstacles hit. Every write is rewarded with a little nitro.</summary>
    public int TotalObstacleCollision
    {
        get;
        set
        {
            field = value;
            LastObstacleCollisionTime = GameTime.SceneTime;
            // Gives 3 points, or 6 while nitro is doubled. The sum goes through the NitroBar
            // setter and is cut off at a full bar.
            NitroBar += NitroPerObstacle * NitroGain;
        }
    }

    public bool IsFly
    {
        get;
        set
        {
            // Contacts write false here again and again, so a repeated value must return early.
            // Otherwise a grounded car would end a flight, and add to its total, on every contact.
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                flyTime = GameTime.SceneTime;
            }
            else
            {
                EndFlight();
            }

            // Comes last, so that the duration and totals are already up to date when the subclass
            // reacts.
            onFlyStateChange(value);
        }
    }

    public bool IsDrift
    {
        get => isDrift;
        set
        {
            // A repeated true must not move driftTime, or the drift under way would keep starting
            // over and its length would be lost.
            if (isDrift == value)
            {
                return;
            }

            isDrift = value;
            if (value)
            {
                driftTime = GameTime.SceneTime;
            }
            else
            {
                EndDrift();
            }
        }
    }

    /// <summary>What every gain of nitro is multiplied by.</summary>
    public static int NitroGain => GameData.IsDoubleNitro ? 2 : 1;

    public void initPlayerCarData()
    {
        var user = ProfileManager.userProfile;
        var model = GameData.getCarName(user.SelectedCar);
        var upgrades = user.CarProfile[user.SelectedCar];
        // With the tuning kit each stat is looked up at the highest upgrade level; the levels
        // stored in the profile stay as they are.
        CurrentTopSpeed = InitialTopSpeed = AllCarDescription.getCarSpeed(model, Tuned(upgrades.Speed));
        InitialAccelerationFactor = AllCarDescription.getCarAcceleration(model, Tuned(upgrades.Acceleration));
        HandlingFactor = AllCarDescription.getCarHandling(model, Tuned(upgrades.Handling));
        // The nitro stat is thus the seconds a full bar lasts: a stat of 5 burns 20 points a
        // second.
        NitroRate = FullBar / AllCarDescription.getCarNitro(model, Tuned(upgrades.Nitro));
        brokenGlassForce = InitialTopSpeed / 3;
        // The car starts without drive. The physics step raises this factor bit by bit up to
        // InitialAccelerationFactor, which caps each write.
        CurrentAccelerationFactor = 0;
        NitroMultiplier = NormalNitroMultiplier;
        turnSpeedDegree = PlayerTurnDegrees;
        NitroBar = GameData.IsNitroFull ? FullBar : StartingNitro;

        static int Tuned(int level) => GameData.IsTuningKit ? AllCarDescription.MAX_UPGRADE_LEVEL : level;
    }

    public void initAICarData()
    {
        // A police car gets 1.2 times the player's initial top speed, so 200 km/h gives 240. If
        // the player's stats were not yet filled in, this would come to 0.
        CurrentTopSpeed = InitialTopSpeed = isPolice
            ? PoliceSpeedAdvantage * game.carManager.MainPlayer.carData.InitialTopSpeed
            : EnemySpeedDescription.getEnemySpeed(ID);
        InitialAccelerationFactor = isPolice ? 2 : Rng.Range(0.5f, 2f);
        CurrentAccelerationFactor = 0;
        HandlingFactor = 1;
        turnSpeedDegree = ComputerTurnDegrees;
    }

    /// <summary>Starts the stuck and wrong-way timers afresh, so that one mishap asks for one respawn.</summary>
    public void clearTrouble()
    {
        stuckTime = 0;
        // With the flag down, the next wrong-way check stamps a new start time, so the full delay
        // has to pass again.
        isWrongWay = false;
    }

    /// <summary>Clears all that the car was doing.</summary>
    public void resetStuck()
    {
        clearTrouble();
        // Writes the field, not the property: the cut-off drift adds nothing to TotalDriftTime and
        // is not reported to the menu.
        isDrift = false;
        CarController.stopSteer();
        CarController.useNitro(false);
        CarController.useBrake(false);
        nitro.clearAllNitro();
        smoke.deactivateSmoke();
        game.trailController.clearAllTrail();
        CurrentAccelerationFactor = 0;
        // Also lifts the constraints that being caught by the police put on the car.
        rigidbody.Constraints = BodyConstraints.None;
    }

    /// <summary>Takes an eliminated car out of the race.</summary>
    public void freezeAll()
    {
        rigidbody.Constraints = BodyConstraints.All;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        game = Scenes.Find<Game>()!;
    }

    protected abstract void onFlyStateChange(bool flyState);

    private void EndFlight()
    {
        // FlyTime runs on with the clock, so it is read once and the same figure goes into the
        // duration and the total.
        FlyDuration = FlyTime;
        TotalFlyTime += FlyDuration;
        game.menuRenderer.setLastFly();
    }

    private void EndDrift()
    {
        // The next drift starts with a whole second to spare, though steering during this one had
        // cut the allowance to half a second.
        driftRemainTime = FirstDriftAllowance;
        DriftDuration = DriftTime;
        TotalDriftTime += DriftDuration;
        game.menuRenderer.setLastDrift();
    }
}
