/*
 * Checks what a race is worth at its end: the clock shown, the stars and missions stored, and the
 * coins and score paid. The tests write ranks, stakes and levels straight into GameData instead of
 * racing for them, then call the code that reads them. Those statics and the profile carry over
 * from one case to the next within a session, so the order of the rows matters where a result
 * builds on earlier ones.
 */
using Dromoria.Core;
using Dromoria.Frontend;
using Dromoria.Race;

namespace Dromoria.Tests.RaceTests;

public class RaceRewardTests
{
    /// <summary>
    /// Thousandths are cut, not rounded: 59.9996 stays at 59.999 instead of turning into a minute,
    /// and 125.0625 gives 2:05 and 62.
    /// </summary>
    [Theory]
    [InlineData(59.9996f, 0, 59, 999)]
    [InlineData(61.5f, 1, 1, 500)]
    [InlineData(125.0625f, 2, 5, 62)]
    [InlineData(0, 0, 0, 0)]
    public void ATimeTrialsClockCutsOffWhatItCannotShow(float seconds, int minutes, int wholeSeconds, int thousandths) =>
        Assert.Equal((minutes, wholeSeconds, thousandths), PreGameOverMenu.Clock(seconds));

    [Fact]
    public void AWorseRunKeepsTheStarsWonAndALossStillStoresAMission() => Session.Play(session =>
    {
        (int Rank, bool Shortcut, int Stars, bool Mission, int Selected)[] runs =
        [
            (4, true, 0, true, 0),
            (2, false, 2, true, 1),
            (3, false, 2, true, 1),
            (1, false, 3, true, 1),
        ];
        // All runs share one profile, so rank 3 still shows the 2 stars of the run before, and the
        // mission won by the first run's shortcut stays won.
        foreach (var (rank, shortcut, stars, mission, selected) in runs)
        {
            var run = new RaceRun(session, new RaceEntry { Level = 0 });
            var user = ProfileManager.userProfile;
            // Both are read before the race is settled, because settling changes them and the
            // expected reward depends on whether the level had stars already.
            var (money, wasCompleted) = (user.Money, user.MapProfile[0].MainMission > 0);
            GameData.isGoShortCut = shortcut;
            session.RunUntil(() => run.Game.StateTime > 0.2f);
            GameData.rank = rank;
            run.Game.preGameOver();
            // The second call must do nothing: the money below allows for one reward, and the
            // career count for one race per run.
            run.Game.preGameOver();

            Assert.Equal((stars, mission, selected),
                (user.MapProfile[0].MainMission, user.MapProfile[0].FirstMission, user.SelectedLevel));
            Assert.Equal(RewardData.getReward(0, GameData.selectedMode, GameData.selectedMap, rank, wasCompleted),
                user.Money - money);
        }

        Assert.Equal(runs.Length, ProfileManager.achievementProfile.NumberPlayCareer);
    });

    /// <summary>
    /// A won stake pays half the stake for each racer: 10,000 with 6 racers gives 30,000, and
    /// 500,000 with 3 gives 750,000.
    /// </summary>
    [Fact]
    public void OnlyAnInternetWinIsPaidOnItsStakeAndVashtornDoublesIt() => Session.Play(session =>
    {
        var car = new RaceRun(session, new RaceEntry()).Car;
        (bool Lan, int Rank, int Racers, int Stake, string Hour, int Winnings, int Score)[] cases =
        [
            (false, 1, 6, 10_000, "12", 30_000, 1500),
            (false, 1, 3, 500_000, "12", 750_000, 2000),
            (false, 1, 2, 0, "12", 0, 1000),
            (false, 2, 6, 10_000, "20", 0, 950),
            (true, 1, 6, 10_000, "20", 0, 1000),
            (false, 1, 6, 10_000, "20", 30_000, 3000),
        ];
        car.TotalDollarEarned = 730;
        GameData.isSinglePlayer = false;
        Assert.All(cases, test =>
        {
            (GameData.isWifiMode, GameData.rank, GameData.numberPlayers, GameData.betValue,
                string hour, int winnings, int score) = test;
            MainMenu.acceptServerTime($"2026-03-10 {hour}:30:00");
            int coins = 730 + winnings + RewardData.getReward(-1, GameData.selectedMode, GameData.selectedMap, test.Rank, false);
            // The score of 3000 doubles as the mark of the row whose coins are doubled, so another
            // doubled row with a different score would need its own mark here.
            Assert.Equal((score == 3000 ? 2 * coins : coins, score), RaceRewards.For(car, raceSeconds: 100, wasCompleted: false));
        });
    });

    /// <summary>
    /// What a step sets stays set for later ones: the shortcut taken at level 27 is what loses the
    /// second mission when level 112 comes round again.
    /// </summary>
    [Fact]
    public void MissionsFollowTheirTextAndCanBeLostAgain() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry());
        (int Level, Action Happens, bool First, bool Second)[] steps =
        [
            (10, () => run.Car.TotalNumberNitroEarned = 2, false, true),
            (10, () => run.Car.TotalNumberNitroEarned = 3, true, true),
            (10, () => GameData.isPoliceCaught = true, true, false),
            (112, () => GameData.maxVelocityLimit = 125, true, true),
            (99, () => { }, false, false),
            (27, () => GameData.isGoShortCut = true, true, true),
            (112, () => { }, true, false),
            (-1, () => { }, false, false),
        ];
        Assert.All(steps, step =>
        {
            GameData.level = step.Level;
            step.Happens();
            MissionChecker.checkMission(run.Game);
            Assert.Equal((step.First, step.Second), (GameData.FirstMission, GameData.SecondMission));
        });
    });
}
