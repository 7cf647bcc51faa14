/*
 * Turns the command line into a RaceEntry, drives it to the end in a session of its own and prints
 * the entry, the report's figures and its problems. It passes only if the race finished and no
 * problem was found.
 */
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Workbench;

/// <summary>Drives one race, headless.</summary>
public sealed class RaceVerb : IVerb
{
    public string Name => "race";

    public string Usage =>
        "--level N | --track N --mode NAME [--laps N]; [--car ID] [--upgrades 0-4] [--pilot clean|reckless|TACTIC,...] "
        + "[--boosts NAME,...] [--items NAME,...] [--touch] [--seed S]: one race, headless";

    public Outcome Run(Arguments arguments)
    {
        var entry = Read(arguments);
        using var session = new Session();
        var report = new RaceRun(session, entry).Finish();
        Console.WriteLine(entry);
        // Arrays are left out because they would print as a type name; the problems get their own
        // lines below.
        foreach (var figure in typeof(RaceReport).GetProperties().Where(figure => !figure.PropertyType.IsArray))
        {
            Console.WriteLine($"  {figure.Name,-18} {figure.GetValue(report):0.##}");
        }

        Array.ForEach(report.Problems, Console.WriteLine);
        return new Outcome(report is { Finished: true, Problems: [] }, report);
    }

    /// <summary>
    /// Names given for the pilot or the boosts are joined with a bitwise or into one flags value,
    /// so Nitro and Ramps together give a pilot with both tactics.
    /// </summary>
    private static RaceEntry Read(Arguments arguments) => new()
    {
        Level = arguments.Number("level", -1, max: UserProfile.NUMBER_MAP - 1),
        Track = (GameData.MAP_NAME)arguments.Number("track", (int)GameData.MAP_NAME.USA, max: (int)GameData.MAP_NAME.USA),
        Mode = arguments.Choice("mode", GameData.GAME_MODE.CLASSIC),
        Laps = arguments.Number("laps", 1, min: 1, max: 9),
        Car = arguments.Number("car", 0, max: UserProfile.NUMBER_CAR - 1),
        Upgrades = arguments.Number("upgrades", 0, max: AllCarDescription.MAX_UPGRADE_LEVEL),
        Pilot = arguments.Choices("pilot", Tactics.Clean).Aggregate((all, one) => all | one),
        Boosts = arguments.Choices("boosts", Boosts.None).Aggregate((all, one) => all | one),
        Items = arguments.Choices<BasePowerUp.POWER_UP_TYPE>("items"),
        SteersByTouch = arguments.Has("touch"),
        Seed = arguments.Number("seed", 1),
    };
}
