namespace Dromoria.Online;

/// <summary>One player in the list of a local-network lobby.</summary>
public sealed class CompactWifiUserData : CompactUserData
{
    /// <summary>Address and port: the key of the list.</summary>
    public required string ip { get; init; }

    public int defaultAvatar { get; init; }
}
