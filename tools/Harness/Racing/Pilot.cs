using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Harness;

/// <summary>Drives the player's car with the keyboard, as a person would: it reads the game and only ever presses keys.</summary>
public sealed class Pilot
{
    /// <summary>The longest drift that any side mission asks for, and a little more.</summary>
    private const float DriftGoal = 21;
    private const float FullLockTurnRate = 1.5f;

    private static readonly Key[] ItemKeys = [Key.One, Key.Two, Key.Three];

    private readonly Game game;
    private readonly CarData car;
    private readonly Tactics tactics;
    private readonly Navigator navigator;
    private readonly Random whim;
    private readonly HashSet<Key> held = [];
    private (float From, float Until, int Steer, bool Brakes) swerve;
    private int framesUnsteered;
    private int frame;

    /// <summary>Takes the wheel in the track scene that is open.</summary>
    public Pilot(Tactics tactics, int seed = 1)
    {
        this.tactics = tactics;
        game = Scenes.Find<Game>()!;
        car = game.carManager.getPlayer().Get<CarData>();
        navigator = new Navigator(car, TrackPlans.Of(GameData.selectedMap), tactics);
        whim = new Random(seed);
    }

    /// <summary>
    /// A player throws the car into a drift at speed, not at a crawl. Below this, in metres a second, tapping the brake
    /// and keeping a steering finger down for a drift that cannot start only holds the car back: every lifted finger
    /// costs the drive.
    /// </summary>
    private const float DriftEntrySpeed = 30;

    private bool WantsToDrift =>
        Uses(Tactics.Drift) && car.VelocityMagnitude > DriftEntrySpeed
        && car.TotalDriftTime + (car.IsDrift ? car.DriftTime : 0) < DriftGoal;

    /// <summary>Sets the keys for the next frame.</summary>
    public void Drive()
    {
        frame++;
        if (!Game.IsRacing)
        {
            LetGo();
            return;
        }

        int steer = Uses(Tactics.HandsOff) ? 0 : Steer();
        bool brakes = (WantsToDrift && !car.IsDrift && frame % 10 == 0) || (Uses(Tactics.Dawdles) && frame % 30 == 0);
        if (Uses(Tactics.Swerves) && IsSwerving())
        {
            (steer, brakes) = (swerve.Steer, swerve.Brakes);
        }

        Hold(Key.Left, steer < 0);
        Hold(Key.Right, steer > 0);
        Hold(Key.Down, brakes);

        // A finger kept on nitro lights it again as soon as the bar allows; one lifted would cost the drive.
        Hold(Key.Up, Uses(Tactics.Nitro) && !WantsToDrift && !brakes);
        for (int slot = 0; slot < ItemKeys.Length; slot++)
        {
            Hold(ItemKeys[slot], frame % 12 == slot * 4 && WantsItem(slot));
        }
    }

    public void LetGo()
    {
        foreach (var key in held)
        {
            InputFeed.Release(key);
        }

        held.Clear();
    }

    private bool Uses(Tactics tactic) => (tactics & tactic) != 0;

    private void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
        {
            InputFeed.Press(key);
        }
        else if (!isDown && held.Remove(key))
        {
            InputFeed.Release(key);
        }
    }

    /// <summary>Finds the turn whose arc runs through the aim, and picks the key that comes nearest to it.</summary>
    private int Steer()
    {
        var aim = car.transform.InverseTransformDirection(navigator.Aim() - car.transform.Position).Flat();
        if (aim.Z < Math.Abs(aim.X))
        {
            return aim.X < 0 ? -1 : 1;
        }

        float wanted = 2 * Math.Max(car.VelocityMagnitude, 20) * aim.X / aim.LengthSquared();
        int best = 0;
        for (int key = -1; key <= 1; key += 2)
        {
            if (Math.Abs(TurnRate(key) - wanted) < Math.Abs(TurnRate(best) - wanted))
            {
                best = key;
            }
        }

        // A drift dies after half a second without steering.
        framesUnsteered = best == 0 ? framesUnsteered + 1 : 0;
        return WantsToDrift && framesUnsteered > 10 ? wanted < 0 ? -1 : 1 : best;
    }

    /// <summary>Roughly how fast the car turns in the next frame under a key, in radians a second.</summary>
    private float TurnRate(int key)
    {
        var settings = ProfileManager.setttings;
        float tilt = Input.TiltAfter(Input.Tilt, key, Session.FrameSeconds);
        float steer = settings.ControllerTilt ? Math.Clamp(tilt * 1.75f, -1, 1) : key * 0.625f;
        float swing = car.IsDrift && Math.Abs(steer) > CarData.RealSteer ? car.VelocityMagnitude / 75 : 0;
        return steer * FullLockTurnRate + Math.Sign(steer) * swing;
    }

    private bool IsSwerving()
    {
        float now = game.StateTime;
        if (now > swerve.Until)
        {
            float from = now + 1.5f + whim.NextSingle() * 4;
            swerve = (from, from + 0.3f + whim.NextSingle() * whim.NextSingle() * 2.5f, whim.Next(2) * 2 - 1, whim.Next(4) == 0);
        }

        return now >= swerve.From;
    }

    /// <summary>
    /// A police item is kept until the police are close to a catch; any other is fired as soon as it can be. A greyed
    /// one is left alone, since every finger lifted off the screen costs the car its drive.
    /// </summary>
    private bool WantsItem(int slot)
    {
        var item = slot switch { 0 => GameData.firstPowerUp, 1 => GameData.secondPowerUp, _ => GameData.thirdPowerUp };
        return item is { powerState: BasePowerUp.POWER_STATE.NOT_ACTIVE } && !GameData.isPowerUsing()
            && (item is not PolicePreventPowerUp || (game.carManager.police != null && car.PoliceCaughtBar > 60));
    }
}
