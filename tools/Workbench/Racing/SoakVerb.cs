/*
 * Draws each race from the seed and the race's number, drives it and counts what went wrong. Run
 * either drives all the races in this process or splits the numbers into shares and starts this
 * verb again for each, with the "share" argument marking a child. A child's figures come back as
 * JSON, and RunShares adds them up. Draw does not depend on the split, so a race stays the same
 * however many processes take part.
 */
using System.Text.Json;
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Workbench;

/// <summary>Drives many random races, to find the ones that cannot end, lose a car or throw.</summary>
public sealed class SoakVerb : IVerb
{
    private const float TourSeconds = 15;
    private const int FastestCar = (int)GameData.CAR_NAME.BUGATTI_VEYRON;

    public string Name => "soak";

    public string Usage => "[--races N] [--seed S] [--players N] [--processes N]: random tracks, modes, cars, boosts and "
        + "pilots; --players games a process, --processes processes side by side";

    public Outcome Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1), races = arguments.Number("races", 50, min: 1);
        int players = arguments.Number("players", 2, min: 1, max: 64);
        int processes = arguments.Number("processes", 1, min: 1, max: 64);
        // The share argument is tested first, because a child is also given a process count above
        // 1 and would otherwise start children of its own. Shares are capped at the number of
        // races so that none is empty.
        var figures = arguments.Has("share")
            ? RunShare(seed, races, players, processes, arguments.Number("share", 0, max: processes - 1))
            : processes == 1
            ? RunShare(seed, races, players, 1, 0)
            : RunShares(seed, races, players, Math.Min(processes, races));
        return new Outcome(figures.Passed, figures);
    }

    /// <summary>
    /// One run of races in a row. The track goes round with the race's number, so each share has its part of every track.
    /// </summary>
    private static SoakFigures RunShare(int seed, int races, int players, int shares, int share)
    {
        int[] numbers = [.. Share(races, shares, share)];
        // Jobs count from 0 within the share, so they are mapped back to race numbers before
        // drawing.
        var results = Paddock.Run<Result>(
            numbers.Length, players, (session, job) => Drive(session, Draw(seed, numbers[job])));
        // OfType drops the null reports of races that threw, and SoakFigures.Of counts the gap as
        // exceptions.
        return SoakFigures.Of(numbers.Length, [.. results.Select(result => result.Report).OfType<RaceReport>()]);
    }

    /// <summary>A process for each share. The races of one that dies count as exceptions.</summary>
    private static SoakFigures RunShares(int seed, int races, int players, int shares)
    {
        var commands = Enumerable.Range(0, shares).Select(share => new[]
        {
            "soak", "--races", $"{races}", "--seed", $"{seed}", "--players", $"{players}",
            "--processes", $"{shares}", "--share", $"{share}",
        }).ToArray();
        var lasts = ChildProcesses.Run(commands);
        var total = new SoakFigures(0, 0, 0, 0, 0, 0, 0);
        for (int share = 0; share < shares; share++)
        {
            int count = Share(races, shares, share).Count();
            // No JSON from a child means that its figures are lost, so its whole share is entered
            // as both races and exceptions, which fails the soak.
            var figures = lasts[share] is { } json ? JsonSerializer.Deserialize<SoakFigures>(json, JsonSerializerOptions.Web) : null;
            total = total.Add(figures ?? new SoakFigures(count, 0, count, 0, 0, 0, 0));
        }

        return total;
    }

    /// <summary>
    /// Cuts the races into consecutive runs without gaps or overlaps, as each starts where the one
    /// before ends. With 10 races and 3 shares they are 0 to 2, 3 to 5 and 6 to 9.
    /// </summary>
    private static IEnumerable<int> Share(int races, int shares, int share) =>
        Enumerable.Range(races * share / shares, races * (share + 1) / shares - races * share / shares);

    /// <summary>
    /// The order of the draws is part of the result: adding, removing or moving one changes the
    /// values after it, and a seed noted earlier no longer gives the same race.
    /// </summary>
    private static RaceEntry Draw(int seed, int number)
    {
        var dice = new Random(unchecked(seed * 100_003 + number * 7919));
        bool isReckless = dice.Next(2) == 0;
        // The upper bound of Next is exclusive, so only combinations of the flags below Swerves
        // come up; Reckless is added separately, for about half the races.
        var tactics = (Tactics)dice.Next((int)Tactics.Swerves);
        // Three random bytes joined with "and" keep each boost in one race out of 8 on average, so
        // most boosts are off in a typical race.
        return new RaceEntry
        {
            Track = (GameData.MAP_NAME)(number % Enum.GetValues<GameData.MAP_NAME>().Length),
            Mode = (GameData.GAME_MODE)dice.Next(4),
            Laps = dice.Next(1, 3),
            Car = dice.Next(3) == 0 ? FastestCar : dice.Next(UserProfile.NUMBER_CAR),
            Upgrades = dice.Next(AllCarDescription.MAX_UPGRADE_LEVEL + 1),
            Boosts = (Boosts)(dice.Next(256) & dice.Next(256) & dice.Next(256)),
            Items = dice.GetItems(Enum.GetValues<BasePowerUp.POWER_UP_TYPE>(), dice.Next(4)),
            SteersByTouch = dice.Next(4) == 0,
            Pilot = isReckless ? tactics | Tactics.Reckless : tactics,
            Seed = dice.Next(),
        };
    }

    private static Result Drive(Session session, RaceEntry entry)
    {
        try
        {
            var report = new RaceRun(session, entry).Finish();
            // A finished race is run on for up to TourSeconds, so that a fault in what follows the
            // finish is caught here too.
            if (report.Finished)
            {
                session.RunUntil(() => Game.gameState > Game.GAME_STATE.PRE_GAME_OVER, TourSeconds);
            }

            string verdict = report is { Finished: true, Problems: [] } ? "ok  " : "FAIL";
            Console.WriteLine($"{verdict} place {report.Rank} {report.Seconds,4:0} s, respawns {report.Respawns}"
                + $"+{report.OpponentRespawns}: {entry} {string.Join("; ", report.Problems)}");
            return new Result(report);
        }
        catch (Exception fault)
        {
            // The entry is printed with the fault so that the race can be identified, and the null
            // report lets the remaining races go on.
            Console.WriteLine($"FAIL {entry}\n{fault}");
            return new Result(null);
        }
    }

    private sealed record Result(RaceReport? Report);
}
