namespace Dromoria.Online;

/// <summary>One racer's entry in the roster that a lobby's host sends round.</summary>
public class CompactUserData
{
    public int carID { get; init; }

    public string name { get; init; } = "";

    public string? facebookID { get; init; }
}
