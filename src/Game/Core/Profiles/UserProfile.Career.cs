namespace Dromoria.Core;

// Where the player stands in the career, and the counts that follow from the car and level records.
public sealed partial class UserProfile
{
    private readonly int[] lastSelectedLevelInSeason = new int[SeasonDescription.NUMBER_SEASON];

    public bool isLevelUnlocked(int level) => level == 0 || (level > 0 && level <= NUMBER_MAP && MapProfile[level - 1].IsWon);

    /// <param name="season">1 to 8.</param>
    public bool isSeasonUnlocked(int season) =>
        SeasonDescription.isSeason(season) && getNumberStar() >= SeasonDescription.getNumberStarsToUnlock(season);

    /// <param name="season">1 to 8.</param>
    public int getLastSelectedLevelInSeason(int season) => lastSelectedLevelInSeason[season - 1];

    /// <param name="season">1 to 8.</param>
    /// <param name="level">The career level, counted from 0.</param>
    public void saveLastSelectedLevelInSeason(int season, int level) =>
        setInt(lastSelectedTag(season), lastSelectedLevelInSeason[season - 1] = level);

    public int getNumberStar() => MapProfile.Sum(map => map.Stars);

    /// <param name="season">The season's index, 0 to 7.</param>
    public int getNumberStarsBySeason(int season) => mapsOfSeason(season + 1).Sum(map => map.Stars);

    /// <param name="season">The season's index, 0 to 7.</param>
    public int getPlayedMapsBySeason(int season) => mapsOfSeason(season + 1).Count(map => map.IsWon);

    /// <summary>The furthest level with any star, counted from 1; 1 when there is none.</summary>
    public int getHighestLevel() => Math.Max(1, Array.FindLastIndex(MapProfile, map => map.Stars > 0) + 1);

    public int getNumberCar() => CarProfile.Count(car => car.IsBought);

    public int getNumberFullyUpgradeCars() => CarProfile.Count(car => car.IsFullyUpgraded);

    public bool isBuyFirstUpgrade() => CarProfile.Any(car => car.IsUpgraded);

    private static string lastSelectedTag(int season) => $"{LAST_SELECTED_LEVEL_IN_SEASON}_{season - 1}";

    private IEnumerable<MapProfile> mapsOfSeason(int season) => SeasonDescription.isSeason(season)
        ? MapProfile.Skip(SeasonDescription.getFirstLevelInSeason(season)).Take(SeasonDescription.getNumberLevelBySeason(season))
        : [];

    private void loadLastSelectedLevels()
    {
        for (int season = 1; season <= SeasonDescription.NUMBER_SEASON; season++)
        {
            // A level of another season would send the career map to the wrong page.
            int first = SeasonDescription.getFirstLevelInSeason(season);
            int offset = getInt(lastSelectedTag(season)) - first;
            lastSelectedLevelInSeason[season - 1] = first + indexOrZero(offset, SeasonDescription.getNumberLevelBySeason(season));
        }
    }
}
