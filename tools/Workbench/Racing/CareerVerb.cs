/*
 * Runs a LevelAssault on each level of the chosen range, spread over several sessions by Paddock,
 * and adds the results up into one verdict. A run that begins at the first level also plays the
 * first season on its winnings and checks that each season's star threshold is met; a later start
 * takes both as met.
 */
using Dromoria.Core;

namespace Dromoria.Workbench;

/// <summary>Drives the whole career, to show that it can be won and that it cannot be won without trying.</summary>
public sealed class CareerVerb : IVerb
{
    public string Name => "career";

    public string Usage => "[--from LEVEL] [--to LEVEL] [--players N]: every level, with as many runs as its stars need";

    public Outcome Run(Arguments arguments)
    {
        const int LastLevel = UserProfile.NUMBER_MAP - 1;
        // Levels count from 0, and "from" is also the lower bound given for "to", so the range
        // holds at least one level.
        int from = arguments.Number("from", 0, max: LastLevel), to = arguments.Number("to", LastLevel, from, LastLevel);
        int players = arguments.Number("players", 2, min: 1, max: 64);
        bool firstSeasonPays = from > 0 || Paddock.Run<bool>(1, 1, (session, _) => FirstSeason.PassOnWinnings(session))[0];

        Console.WriteLine("level  track        mode         place   time  stars  in own car  runs  idle  plain");
        var results = Paddock.Run<LevelResult>(to - from + 1, players, (session, i) => new LevelAssault(session, from + i).Run());
        // PlainRank is set for time trials only, which is how they are told from the other modes.
        var trials = results.Where(result => result.PlainRank is not null).ToList();
        var figures = new
        {
            levels = results.Length,
            podiums = results.Count(result => result.HasPodium),
            stars = results.Sum(result => result.Stars),
            starsInOwnCar = results.Sum(result => result.StarsInOwnCar),
            runs = results.Sum(result => result.Runs),
            firstSeasonPays,
            seasonsUnlock = from > 0 || SeasonsUnlock(results),
            idleWins = results.Count(result => result.IdleRank == 1),
            idlePodiums = results.Count(result => result.IdleRank < GameData.UNPLACED),
            timeTrials = trials.Count,
            timeTrialsNeedingNitroOrShortcut = trials.Count(result => result.PlainRank > 1),
        };
        // Podiums count only in the season's own car, while stars count from all attempts, boosted
        // ones too: 10 levels need 10 podiums and 50 stars.
        bool isWinnable = figures.podiums == figures.levels && figures.stars == figures.levels * LevelAssault.AllStars;
        // The idle podiums and the time trial counts are reported but do not decide the outcome.
        return new Outcome(isWinnable && figures is { firstSeasonPays: true, seasonsUnlock: true, idleWins: 0 }, figures);
    }

    /// <summary>Each season opens with the stars won before it in the cars of those seasons, without boosts.</summary>
    private static bool SeasonsUnlock(LevelResult[] results) => Enumerable.Range(1, SeasonDescription.NUMBER_SEASON)
        .Where(season => SeasonDescription.getFirstLevelInSeason(season) <= results.Length)
        .All(season => results.Take(SeasonDescription.getFirstLevelInSeason(season)).Sum(result => result.StarsInOwnCar)
            >= SeasonDescription.getNumberStarsToUnlock(season));
}
