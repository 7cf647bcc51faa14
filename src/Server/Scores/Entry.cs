namespace Dromoria.Server.Scores;

/// <summary>One player's line on a board.</summary>
internal sealed record Entry(string UserId, string Name, string Nation, int Score, int Level)
{
    /// <summary>From 1; known only of entries read from a board.</summary>
    public int Rank { get; init; }
}
