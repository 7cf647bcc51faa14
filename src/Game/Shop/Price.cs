using Dromoria.Core;

namespace Dromoria.Shop;

/// <summary>An amount of coins, or of diamonds, which the messages call cash.</summary>
public readonly record struct Price(int Amount, bool IsInDiamonds = false)
{
    /// <summary>How much the player lacks; 0 or less when it can be paid.</summary>
    public long Missing => (long)Amount - (IsInDiamonds ? ProfileManager.userProfile.Diamond : ProfileManager.userProfile.Money);

    public static Price Diamonds(int amount) => new(amount, IsInDiamonds: true);

    /// <summary>Takes the amount from the player, unless the player lacks it.</summary>
    public bool TryPay()
    {
        if (Missing > 0)
        {
            return false;
        }

        if (IsInDiamonds)
        {
            ProfileManager.userProfile.Diamond -= Amount;
        }
        else
        {
            ProfileManager.userProfile.Money -= Amount;
        }

        return true;
    }
}
