namespace Dromoria.Core;

/// <summary>The coins that a timed event pays for places 1, 2 and 3.</summary>
public sealed record EventReward(int firstReward, int secondReward, int thirdReward);
