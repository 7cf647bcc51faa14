using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>A daily gift for running ten races of one kind.</summary>
public sealed class RaceGift(int slot, Func<AchievementProfile, int> counter) : Gift(slot, coins: 3000)
{
    public const int RacesNeeded = 10;

    public int Races => counter(ProfileManager.achievementProfile);

    public override bool IsEarned => Races >= RacesNeeded;
}
