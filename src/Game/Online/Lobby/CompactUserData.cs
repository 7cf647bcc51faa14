namespace Dromoria.Online;

/// <summary>One racer's entry in the roster that a lobby's host sends round.</summary>
public class CompactUserData
{
    public int carID { get; init; }

    /// <summary>None when an entry leaves it out, which keeps what its slot had.</summary>
    public string? name { get; init; }

    public string? facebookID { get; init; }
}
