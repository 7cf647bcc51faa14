using Dromoria.Core;
using Dromoria.Engine.Physics;
using Dromoria.Race;
using static Dromoria.Core.GameData;

namespace Dromoria.Harness;

/// <summary>One race as the menus would set it up, and who drives it.</summary>
public sealed record RaceEntry
{
    /// <summary>In the order of the bits of <see cref="Boosts"/>.</summary>
    private static readonly Action<bool>[] BoostSwitches =
    [
        on => IsDoubleNitro = on, on => IsDoubleReward = on, on => IsNitroFull = on, on => IsTuningKit = on,
        on => IsStartFirst = on, on => IsAutoSteer = on, on => IsProtectedFromCrash = on, on => IsDoubleScore = on,
    ];

    /// <summary>A career level, which sets the track, mode and laps; -1 for a quick race.</summary>
    public int Level { get; init; } = -1;

    public MAP_NAME Track { get; init; } = MAP_NAME.USA;

    public GAME_MODE Mode { get; init; }

    public int Laps { get; init; } = 1;

    public int Car { get; init; }

    public int Upgrades { get; init; }

    public Boosts Boosts { get; init; }

    /// <summary>Up to three items, all of the highest level.</summary>
    public BasePowerUp.POWER_UP_TYPE[] Items { get; init; } = [];

    public bool SteersByTouch { get; init; }

    public Tactics Pilot { get; init; } = Tactics.Clean;

    public int Seed { get; init; } = 1;

    public override string ToString() =>
        (Level >= 0 ? $"--level {Level}" : $"--track {(int)Track} --mode {Mode} --laps {Laps}")
        + $" --car {Car} --upgrades {Upgrades} --pilot {Listed(Pilot)} --seed {Seed}"
        + (Boosts == Boosts.None ? "" : $" --boosts {Listed(Boosts)}")
        + (Items.Length == 0 ? "" : $" --items {string.Join(',', Items)}")
        + (SteersByTouch ? " --touch" : "");

    /// <summary>Writes what the menus would, and opens the track. The cars then stand on the grid.</summary>
    public void Open(Session session)
    {
        ProfileManager.init();
        ProfileManager.setttings.ControllerTilt = !SteersByTouch;
        ProfileManager.userProfile.SelectedCar = Car;
        var car = ProfileManager.userProfile.CarProfile[Car];
        car.Speed = car.Acceleration = car.Handling = car.Nitro = Upgrades;
        for (int bit = 0; bit < BoostSwitches.Length; bit++)
        {
            BoostSwitches[bit](((int)Boosts & 1 << bit) != 0);
        }

        (firstPowerUp, secondPowerUp, thirdPowerUp) = (Item(0), Item(1), Item(2));

        (isSinglePlayer, level, selectedEvent) = (true, Level, -1);
        (selectedMap, selectedMode, numberRaces, numberPlayers) = (Track, Mode, Laps, Mode == GAME_MODE.TIME_TRIAL ? 1 : 6);
        LevelDescription.configLevel(Level);

        // As every race but a session's first finds it, so that a seed replays a race whatever came before.
        PhysicsWorld.Gravity = Vector3.Zero;
        GameTime.Scale = 1;
        Scenes.Load(getMapPath(selectedMap));
        session.Frame();
        Rng.Seed(Seed);
        session.Frame();
    }

    private static string Listed(Enum flags) => flags.ToString().Replace(" ", "");

    private BasePowerUp? Item(int slot) => slot < Items.Length ? BasePowerUp.convertToPowerUp((int)Items[slot], 4) : null;
}
