/*
 * Builds the week's rewards from the player's title and pays a chosen one. The position in the
 * array is the day minus one, which both DailyLogin and StreakDays rely on. Pay does not flush the
 * store, so its caller has to.
 */
using Dromoria.Core;
using static Dromoria.Race.BasePowerUp;

namespace Dromoria.Frontend;

/// <summary>What one day of the login streak pays: coins, an item or a boost. A higher title earns more.</summary>
public sealed record DailyReward(string Label, int Coins = 0, BasePowerUpData? Item = null, bool IsDoubleReward = false)
{
    private const int DoubleRewardBoost = 1;

    /// <summary>The rewards of days 1 to 7 at the player's title.</summary>
    public static DailyReward[] Week()
    {
        int title = RewardData.getTitleID(ProfileManager.userProfile.Score);
        // Integer division makes the item level rise at every second title. Title 7 gives level 3
        // and 25 seconds, 1200 and 2150 coins, 60% nitro on day 4 and 80% on day 6.
        int level = title / 2;
        int seconds = 5 * level + 10;
        return
        [
            OfCoins(100 * title + 500),
            OfCoins(200 * title + 750),
            OfItem($"Acceleration\n{seconds}s", POWER_UP_TYPE.ACCELERATION, level),
            OfNitro(title / 3),
            OfItem($"Police\nlicense {seconds}s", POWER_UP_TYPE.POLICE_PREVENT, level),
            OfNitro(level),
            new("Reward\nX2", IsDoubleReward: true),
        ];
    }

    public void Pay()
    {
        var player = ProfileManager.userProfile;
        player.EarnMoney(Coins);
        if (Item is not null)
        {
            // The item must be in the list before savePowerUp is called.
            player.powerUpList.Add(Item);
            player.savePowerUp();
        }

        if (IsDoubleReward)
        {
            GameData.IsDoubleReward = true;
            player.saveBoughtPowerUp(DoubleRewardBoost);
        }
    }

    private static DailyReward OfCoins(int coins) => new($"{coins}\ncoins", coins);

    private static DailyReward OfNitro(int level) => OfItem($"Nitro\n{20 * level + 20}%", POWER_UP_TYPE.NITRO_TANK, level);

    private static DailyReward OfItem(string label, POWER_UP_TYPE type, int level) =>
        new(label, Item: new BasePowerUpData { t = (int)type, l = level });
}
