using Dromoria.Core;
using static Dromoria.Core.GameData;

namespace Dromoria.Frontend;

/// <summary>One achievement: a figure of the player's that must reach a threshold, for coins that are paid once.</summary>
public sealed record Achievement(ACHIEVEMENT_TYPE Type, int Id, Func<float> Value, int Threshold)
{
    public int Reward => RewardData.getAchievementReward(Type, Id);

    public bool IsReached => Value() >= Threshold;

    public bool IsClaimed => ProfileManager.achievementProfile.isGetReward(Type, Id);

    public bool CanClaim => !IsClaimed && IsReached;

    public void Claim()
    {
        if (CanClaim)
        {
            ProfileManager.userProfile.EarnMoney(Reward);
            ProfileManager.achievementProfile.saveGetRewardAchievement(Type, Id);
            Store.Flush();
        }
    }
}
