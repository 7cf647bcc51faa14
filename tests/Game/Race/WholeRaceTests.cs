/*
 * Drives races from start to finish and checks the outcome: rank, pay, missions, police chases and
 * whether a seed gives the same race twice. A RaceEntry describes the race, RaceRun.Finish plays
 * it and returns a report, and DriveUntil stops part way where a test needs the live state. Three
 * tests share one session across their steps; the replay test makes its own sessions within
 * Sandbox.Run so that its two runs can be compared.
 */
using Dromoria.Core;
using Dromoria.Race;
using static Dromoria.Core.GameData.GAME_MODE;

namespace Dromoria.Tests.RaceTests;

public class WholeRaceTests
{
    [Fact]
    public void ACleanRunWinsTheFirstLevelAndIsPaidForIt() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Level = 0, Boosts = Boosts.DoubleScore });
        var report = run.Finish();
        var user = ProfileManager.userProfile;
        Assert.Equal((true, 1, 0, 1), (report.Finished, report.Rank, report.Respawns, report.Shortcuts));
        Assert.Empty(report.Problems);
        // Also a limit on memory: over the race, a frame may allocate at most 400 bytes on
        // average.
        Assert.InRange(report.BytesPerFrame, 0, 400);
        Assert.Equal((3, true, false),
            (user.MapProfile[0].MainMission, user.MapProfile[0].FirstMission, user.MapProfile[0].SecondMission));
        // The money is what was collected on the road plus the reward for first place, and nothing
        // else.
        Assert.Equal(report.Dollars + RewardData.getReward(0, CLASSIC, GameData.MAP_NAME.USA, 1, false), user.Money);
        Assert.Equal((GameData.score, 1, false), (user.Score, user.SelectedLevel, GameData.IsDoubleScore));

        session.RunUntil(() => Game.gameState == Game.GAME_STATE.WIN, 12);
        Assert.Contains(CarNames.Of(0), session.Texts());
        session.Click("Next");
        session.Run(3);
        Assert.Contains($"{user.Money}", session.Texts());
        session.Click("Restart");
        session.RunUntil(() => Game.gameState == Game.GAME_STATE.START);
        // A restart from the result must load the same map with time running at normal speed.
        Assert.Equal((1, "Map_8_USA"), (GameTime.Scale, Scenes.CurrentName));
    });

    /// <summary>
    /// Level 5 appears twice with only the pilot changed, and the rank goes from 1 to 2. Level 20
    /// is won with a plain car 3, yet the upgraded one with another pilot comes fourth, so a better
    /// car alone does not decide the rank.
    /// </summary>
    [Fact]
    public void EachModeRanksByItsOwnRule() => Session.Play(session =>
    {
        (RaceEntry Entry, int Rank)[] cases =
        [
            (new() { Level = 5 }, 1),
            (new() { Level = 5, Pilot = Tactics.None }, 2),
            (new() { Level = 94, Car = 12, Upgrades = 4, Pilot = Tactics.HandsOff }, 4),
            (new() { Level = 4, Pilot = Tactics.Dawdles }, 6),
            (new() { Level = 20, Car = 3 }, 1),
            (new() { Level = 20, Car = 3, Upgrades = 4, Pilot = Tactics.Clean | Tactics.Ramps | Tactics.Obstacles }, 4),
        ];
        // The races are built and finished one after another in the same session, so each case
        // also starts from what the previous one left.
        Assert.All(cases, test => Assert.Equal((true, test.Rank), Result(new RaceRun(session, test.Entry).Finish())));

        static (bool, int) Result(RaceReport report) => (report.Finished, report.Rank);
    });

    [Fact]
    public void AutoSteerAndARecklessPilotBothGetRoundAndASeedReplaysTheRace()
    {
        // Both runs return strings, so the comparison is exact: any drift in time or position
        // fails it.
        string[] first = Sandbox.Run(Races), second = Sandbox.Run(Races);
        Assert.Equal(first, second);

        static string[] Races()
        {
            using var session = new Session();
            RaceEntry[] entries =
            [
                new() { Boosts = Boosts.AutoSteer, Pilot = Tactics.HandsOff, Car = 4 },
                new() { Track = GameData.MAP_NAME.CHINA, Car = 3, Upgrades = 4, Pilot = Tactics.Reckless, Seed = 7 },
            ];
            return Array.ConvertAll(entries, entry =>
            {
                var run = new RaceRun(session, entry);
                var report = run.Finish();
                Assert.True(report is { Finished: true, Problems: [] }, string.Join(", ", report.Problems));
                // Holds the finishing time and the final position of the cars, which makes a
                // difference anywhere in the race likely to show.
                return $"{report.Seconds} {string.Join(' ', run.Game.carManager.player.Select(car => car.Transform.Position))}";
            });
        }
    }

    [Fact]
    public void ThePoliceCatchASlowCarAndAFastOneGetsAway() => Session.Play(session =>
    {
        var slow = new RaceRun(session, new RaceEntry { Mode = TIME_TRIAL, Laps = 4, Pilot = Tactics.None });
        Assert.True(slow.DriveUntil(() => slow.Game.carManager.isPoliceCaught));
        // The car may move at most 3 units during the 2.8 seconds of the hold, then must get above
        // 50 again. With no respawns counted, it was released and not put back on the road.
        Vector3 heldAt = slow.Car.Transform.Position;
        session.Run(2.8f);
        Assert.Contains("You are caught by police!", session.Texts());
        Assert.InRange(Vector3.Distance(heldAt, slow.Car.Transform.Position), 0, 3);
        Assert.True(slow.DriveUntil(() => slow.Car.VelocityMagnitude > 50));
        Assert.Equal(0, slow.Game.carManager.PlayerRespawns);

        var fast = new RaceRun(
            session, new RaceEntry { Mode = TIME_TRIAL, Laps = 5, Car = 5, Upgrades = 4, Boosts = Boosts.DoubleNitro })
            .Finish();
        // Being chased is required too; otherwise a race in which no police came would pass as an
        // escape.
        Assert.Equal((true, false), (fast.Chased, fast.Caught));
    });
}
