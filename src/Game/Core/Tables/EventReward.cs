namespace Dromoria.Core;

/// <summary>The coins that a timed event pays for places 1, 2 and 3.</summary>
public sealed record EventReward(int firstReward, int secondReward, int thirdReward)
{
    public int ForPlace(int place) => place switch { 1 => firstReward, 2 => secondReward, 3 => thirdReward, _ => 0 };
}
