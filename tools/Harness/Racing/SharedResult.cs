namespace Dromoria.Harness;

/// <summary>How a shared race ended for one of its players.</summary>
/// <param name="OffRoad">The share of the time that the cars were seen off the road.</param>
/// <param name="Standings">The names, in the order that this player's screen shows them.</param>
public sealed record SharedResult(int Slot, int Rank, float Seconds, int Stake, int Winnings, float OffRoad, string[] Standings);
