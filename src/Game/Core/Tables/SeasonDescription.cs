/*
 * Finds the season of a level and the size, bounds and star price of a season. The tables are
 * parallel, indexed by season minus one, and must change together. Seasons outside them get the
 * fallback given to At.
 */
namespace Dromoria.Core;

/// <summary>The career's seasons, numbered 1 to 8.</summary>
public static class SeasonDescription
{
    public const int NUMBER_SEASON = 8;

    private static readonly int[] Levels = [10, 12, 14, 16, 18, 18, 18, 18];
    /// <summary>
    /// How many levels come before the season, used by getSeason as an exclusive lower bound:
    /// season 2 holds levels 11 to 22.
    /// </summary>
    private static readonly int[] FirstLevel = [0, 10, 22, 36, 52, 70, 88, 106];
    private static readonly int[] LevelsSoFar = [10, 22, 36, 52, 70, 88, 106, 124];
    private static readonly int[] StarsToUnlock = [0, 30, 70, 120, 210, 300, 400, 500];

    public static bool isSeason(int season) => season is >= 1 and <= NUMBER_SEASON;

    /// <summary>The season of a level counted from 1. A race outside the career (-1) has season 0.</summary>
    public static int getSeason(int levelNumber)
    {
        for (int index = 0; index < NUMBER_SEASON; index++)
        {
            if (levelNumber > FirstLevel[index] && levelNumber <= LevelsSoFar[index])
            {
                return index + 1;
            }
        }

        // Level 0 and levels above 124 match no season and count as season 1.
        return levelNumber == -1 ? 0 : 1;
    }

    public static int getNumberLevelBySeason(int season) => Levels.At(season - 1, 10);

    public static int getNumberLevelBySeasonAccumulate(int season) => LevelsSoFar.At(season - 1, 10);

    public static int getFirstLevelInSeason(int season) => FirstLevel.At(season - 1, 1);

    public static int getNumberStarsToUnlock(int season) => StarsToUnlock.At(season - 1, 0);
}
