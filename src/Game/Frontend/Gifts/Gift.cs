using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>Coins that are paid once when a condition is met.</summary>
/// <param name="slot">The gift's bit in the saved set of claimed gifts.</param>
/// <param name="coins">What it pays.</param>
public abstract class Gift(int slot, int coins)
{
    public int Coins => coins;

    public abstract bool IsEarned { get; }

    public bool IsClaimed => ProfileManager.dailyBonusProfile.isReceiveGift(slot);

    public bool CanClaim => IsEarned && !IsClaimed;

    /// <summary>Pays, if the gift is earned and has not paid yet.</summary>
    public void Claim()
    {
        if (CanClaim)
        {
            ProfileManager.userProfile.EarnMoney(coins);
            ProfileManager.dailyBonusProfile.receiveGift(slot);
            Store.Flush();
        }
    }
}
