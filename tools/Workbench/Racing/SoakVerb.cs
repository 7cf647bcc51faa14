using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Workbench;

/// <summary>Drives many random races, to find the ones that cannot end, lose a car or throw.</summary>
public sealed class SoakVerb : IVerb
{
    private const float TourSeconds = 15;
    private const int FastestCar = (int)GameData.CAR_NAME.BUGATTI_VEYRON;

    public string Name => "soak";

    public string Usage => "[--races N] [--seed S] [--players N]: random tracks, modes, cars, boosts and pilots";

    public Outcome Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1), races = arguments.Number("races", 50, min: 1);
        var results = Paddock.Run<Result>(
            races, arguments.Number("players", 2, min: 1, max: 64), (session, number) => Drive(session, Draw(seed, number)));

        RaceReport[] reports = [.. results.Select(result => result.Report).OfType<RaceReport>()];
        var figures = new
        {
            races,
            unfinished = reports.Count(report => !report.Finished),
            exceptions = races - reports.Length,
            problems = reports.Sum(report => report.Problems.Length),
            respawns = reports.Sum(report => report.Respawns),
            opponentRespawns = reports.Sum(report => report.OpponentRespawns),
            topSpeed = reports.Select(report => MathF.Round(report.TopSpeed)).DefaultIfEmpty().Max(),
        };
        return new Outcome(figures is { unfinished: 0, exceptions: 0, problems: 0 }, figures);
    }

    private static RaceEntry Draw(int seed, int number)
    {
        var dice = new Random(unchecked(seed * 100_003 + number * 7919));
        bool isReckless = dice.Next(2) == 0;
        var tactics = (Tactics)dice.Next((int)Tactics.Swerves);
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
            Console.WriteLine($"FAIL {entry}\n{fault}");
            return new Result(null);
        }
    }

    private sealed record Result(RaceReport? Report);
}
