using Dromoria.Core;
using Dromoria.Race;
using static Dromoria.Core.GameData.CAR_NAME;

namespace Dromoria.Workbench;

/// <summary>
/// Goes after the five stars of one level as a player would: one at a time, and spending more only when it must.
/// </summary>
internal sealed class LevelAssault(Session session, int level)
{
    public const int AllStars = 5;

    private const Boosts AllSpeed = Boosts.DoubleNitro | Boosts.NitroFull | Boosts.StartFirst;

    /// <summary>The car of each season: about as fast as that season's leading opponent.</summary>
    private static readonly (GameData.CAR_NAME Car, int Upgrades)[] OwnCars =
    [
        (ASTON_MARTIN_DB9, 0), (FERRARI_458_ITALIA, 0), (FERRARI_458_ITALIA, 2), (FERRARI_FXX, 1),
        (FERRARI_FXX, 3), (FERRARI_FXX, 4), (PAGANI_ZONDA, 4), (BUGATTI_VEYRON, 4),
    ];

    /// <summary>How to drive for a side mission, by a word of its text.</summary>
    private static readonly (string Word, Tactics Tactics)[] Advice =
    [
        ("Fly", Tactics.Nitro | Tactics.Ramps),
        ("Drift", Tactics.Clean | Tactics.Drift),
        ("Hit", Tactics.Nitro | Tactics.Obstacles),
        ("Don't use", Tactics.Shortcuts),
        ("Don't go", Tactics.Nitro),
        ("Use nitros", Tactics.Nitro),
    ];

    private int runs;
    private RaceReport? firstRun;

    private MapProfile Record => ProfileManager.userProfile.MapProfile[level];

    private static Tactics TacticsFor(string mission) =>
        Advice.FirstOrDefault(advice => mission.StartsWith(advice.Word), (Word: "", Tactics: Tactics.Clean)).Tactics;

    public LevelResult Run()
    {
        ProfileManager.init();
        var (car, upgrades) = OwnCars[SeasonDescription.getSeason(level + 1) - 1];
        var own = new RaceEntry { Level = level, Car = (int)car, Upgrades = upgrades };
        var best = own with { Car = (int)OwnCars[^1].Car, Upgrades = OwnCars[^1].Upgrades };
        Attempt(own);
        Attempt(own with { Seed = 2 });
        var (hasPodium, starsInOwnCar) = (Record.IsWon, Record.Stars);
        Attempt(own with { Boosts = AllSpeed });
        for (int seed = 1; seed <= 3; seed++)
        {
            Attempt(best with { Boosts = AllSpeed, Seed = seed });
        }

        // A fast car's lap is over before the longest nitro missions are.
        Attempt(best with { Car = (int)OwnCars[0].Car, Boosts = AllSpeed });

        int stars = Record.Stars;
        string missed = string.Join(", ", Missing().Select(goal => goal == "" ? "first place" : goal));
        int idle = Drive(own with { Pilot = Tactics.HandsOff }).Rank;
        int? plain =
            GameData.selectedMode == GameData.GAME_MODE.TIME_TRIAL ? Drive(own with { Pilot = Tactics.None }).Rank : null;
        Console.WriteLine(
            $"{level,5}  {GameData.selectedMap,-12} {GameData.selectedMode,-12} {firstRun!.Rank,5} {firstRun.Seconds,6:0.0}"
            + $" {stars,6} {starsInOwnCar,11} {runs,5} {idle,5} {plain,6}  {missed}");
        return new LevelResult(hasPodium, stars, starsInOwnCar, runs, idle, plain);
    }

    /// <summary>The goals not yet met: first place, which has no text, and the two side missions.</summary>
    private IEnumerable<string> Missing()
    {
        if (Record.MainMission < 3)
        {
            yield return "";
        }

        if (!Record.FirstMission)
        {
            yield return MissionDescription.getFirstMission(level);
        }

        if (!Record.SecondMission)
        {
            yield return MissionDescription.getSecondMission(level);
        }
    }

    private void Attempt(RaceEntry entry)
    {
        foreach (string goal in Missing())
        {
            var item = goal.Contains("police") ? BasePowerUp.POWER_UP_TYPE.POLICE_PREVENT
                : goal.StartsWith("Use nitros") ? BasePowerUp.POWER_UP_TYPE.NITRO_RATE
                : BasePowerUp.POWER_UP_TYPE.NITRO_MULTIPLIER;
            var report =
                Drive(entry with { Pilot = TacticsFor(goal), Items = entry.Boosts == Boosts.None ? [] : [item, item, item] });
            firstRun ??= report;
            runs++;
        }
    }

    private RaceReport Drive(RaceEntry entry) => new RaceRun(session, entry).Finish();
}
