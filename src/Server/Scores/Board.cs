namespace Dromoria.Server.Scores;

/// <summary>A ranking, by the stretch of time it covers. The numbers are stored in the database.</summary>
internal enum Board
{
    Day = 0,
    Week = 1,
    Month = 2,
    AllTime = 3,
}
