namespace Dromoria.Workbench;

/// <summary>What came of all the runs at one career level. Own car means the season's, without boosts or items.</summary>
/// <param name="HasPodium">In the own car.</param>
/// <param name="IdleRank">The place of a pilot who never steers.</param>
/// <param name="PlainRank">In a time trial, the place without nitro or shortcut.</param>
public sealed record LevelResult(bool HasPodium, int Stars, int StarsInOwnCar, int Runs, int IdleRank, int? PlainRank);
