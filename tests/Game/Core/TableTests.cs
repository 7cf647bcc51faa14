/*
 * Pins the numbers in the game's tables: race rewards, title thresholds, car speeds and prices,
 * seasons and offers. The first three methods call the lookups directly, at their boundaries and
 * outside their ranges. The last one walks a new profile through the career inside a session and
 * checks that unlocking, modes and star totals agree with each other.
 */
using Dromoria.Core;
using static Dromoria.Core.AllCarDescription;
using static Dromoria.Core.GameData;

namespace Dromoria.Tests.CoreTests;

public sealed class TableTests
{
    /// <summary>
    /// Winning the same race again pays 648, which is 0.4 of the first 1620, and fourth place pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, GAME_MODE.CLASSIC, MAP_NAME.USA, 1, false, 1620)]
    [InlineData(0, GAME_MODE.CLASSIC, MAP_NAME.USA, 1, true, 648)]
    [InlineData(10, GAME_MODE.CLASSIC, MAP_NAME.USA, 1, false, 1620)]
    [InlineData(123, GAME_MODE.CLASSIC, MAP_NAME.USA, 1, false, 3509)]
    [InlineData(-1, GAME_MODE.ELIMINATION, MAP_NAME.THAILAND, 1, false, 1700)]
    [InlineData(50, GAME_MODE.TIME_TRIAL, MAP_NAME.INDIA, 4, false, 0)]
    public void RacesPayByModeTrackPlaceAndSeason(int level, GAME_MODE mode, MAP_NAME map, int place, bool again, int coins) =>
        Assert.Equal(coins, RewardData.getReward(level, mode, map, place, again));

    /// <summary>
    /// A threshold belongs to the higher title: 19999 is still Beginner, 20000 is already Amateur.
    /// </summary>
    [Theory]
    [InlineData(-5, "Beginner", "-5/20000")]
    [InlineData(19_999, "Beginner", "19999/20000")]
    [InlineData(20_000, "Amateur", "20000/50000")]
    [InlineData(16_000_000, "Overlord", "16000000")]
    public void ATitleShowsTheNextOnesScoreUnlessItIsTheTop(int score, string title, string text) =>
        Assert.Equal((title, text), (RewardData.getTitleText(RewardData.getTitleID(score)), RewardData.getTitleScoreText(score)));

    [Fact]
    public void LookupsOutsideATableAnswerItsFallback()
    {
        Assert.Equal((420f, 200f, 200f), (getCarSpeed((CAR_NAME)3, 4), getCarSpeed(0, 5), getCarSpeed((CAR_NAME)15, 0)));
        Assert.Equal((0, 200), (getCarSpeedUpgradePrice(0, 0), getCarNitroUpgradePrice((CAR_NAME)20, 1)));
        // Levels count from one here: 1 to 10 are season 1, 11 starts season 2 and 124 is in
        // season 8. Both 0 and 125 fall back to season 1.
        Assert.Equal([0, 1, 1, 2, 8, 1], new[] { -1, 0, 10, 11, 124, 125 }.Select(SeasonDescription.getSeason));
        Assert.Equal(("Map_1_Egypt", ""), (getMapPath(8), EventDescription.getEventName(18)));
        Assert.Equal(3, OfferProfile.convertIntToCarID(10));
    }

    [Fact]
    public void TheCareerAddsUp() => Session.Play(_ =>
    {
        ProfileManager.init();
        var player = ProfileManager.userProfile;
        var modes = new int[4];
        foreach (var map in player.MapProfile)
        {
            // The checks come before this level's stars are set, so each level must be open
            // through the wins before it and must itself still hold the next one shut.
            Assert.True(player.isLevelUnlocked(map.ID) && player.isSeasonUnlocked(SeasonDescription.getSeason(map.ID + 1)));
            Assert.False(player.isLevelUnlocked(map.ID + 1));
            LevelDescription.configLevel(map.ID);
            // configLevel sets selectedMode, so the tally has to follow it.
            modes[(int)selectedMode]++;
            (map.MainMission, map.FirstMission, map.SecondMission) = (3, true, true);
        }

        Assert.Equal([34, 31, 29, 30], modes);
        Assert.Equal([50, 60, 70, 80, 90, 90, 90, 90, 0], Enumerable.Range(0, 9).Select(player.getNumberStarsBySeason));
        // Each level gives 3 + 1 + 1 = 5 stars, and the mode counts add up to 124 levels: 124 × 5
        // = 620.
        Assert.Equal(620, player.getNumberStar());
    });
}
