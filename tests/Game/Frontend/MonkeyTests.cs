/*
 * Lets the Monkey play eight game days, once as a player with no money and once as a rich one.
 * Each day refills the purse, plays up to a running total of presses, walks home and opens the
 * daily login; at the end the visited scenes are compared with the full list.
 */
using System.Runtime.InteropServices;

namespace Dromoria.Tests.FrontendTests;

public class MonkeyTests
{
    private const int Presses = 20_000;
    private const int ActsBetweenWalksHome = 100;
    private const int PressesADay = 2_500;

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 30_000_000, 3_000)]
    public void Random_play_meets_no_fault_no_dead_end_and_no_debt(int seed, int coins, int diamonds) => Session.Play(session =>
    {
        var user = session.Register();

        // Whichever recent address the monkey joins, it stays on this machine.
        CollectionsMarshal.AsSpan(user.ipHistoryList).Fill("127.0.0.1");
        var monkey = new Monkey(session, seed);
        for (var day = 1; day <= Presses / PressesADay; day++)
        {
            (user.Money, user.Diamond) = (coins, diamonds);
            // Presses runs on across days, so day 3 ends at 7500. The clicks made by GoHome are
            // not part of it.
            for (var acts = 1; monkey.Presses < day * PressesADay; acts++)
            {
                monkey.Act();
                if (acts % ActsBetweenWalksHome == 0)
                {
                    monkey.GoHome();
                }
            }

            monkey.GoHome();
            // More than a day passes, so the next login falls on a new date.
            session.Host.Now += TimeSpan.FromHours(25);
            session.Open("DailyLogin");
        }

        string[] unseen = [.. Scenes.Names.Except(monkey.Visited).Where(scene => scene != "Splash" && !scene.StartsWith("Map_"))];
        // Only the player without money may miss Avatar and National, the two pages that need a
        // VIP level.
        Assert.Subset(coins == 0 ? new HashSet<string> { "Avatar", "National" } : [], unseen.ToHashSet());
    }, new SessionOptions { Settings = ["--Lan:Port=0"] });
}
