namespace Dromoria.Wire;

/// <summary>The limits and reserved numbers that both ends of a connection go by.</summary>
public static class Protocol
{
    public const int MaxPacketBytes = 4096;
    public const int MaxValues = 32;

    /// <summary>The longest name of a player, room, channel, version or region.</summary>
    public const int MaxNameLength = 64;

    /// <summary>The longest chat message or player property.</summary>
    public const int MaxTextLength = 256;

    public const int MaxProperties = 8;

    /// <summary>In place of a call's target: every player but the sender.</summary>
    public const int ToOthers = -1;

    /// <summary>In place of a call's target: whoever is the master when the call reaches the room.</summary>
    public const int ToHost = -2;

    /// <summary>Never cuts between the two halves of a character.</summary>
    public static string ClipName(string name) => name.Length <= MaxNameLength
        ? name
        : name[..(char.IsHighSurrogate(name[MaxNameLength - 1]) ? MaxNameLength - 1 : MaxNameLength)];

    /// <summary>Whether the values are pairs of a short key and a number or text, and not too many of them.</summary>
    public static bool AreProperties(object[] pairs) =>
        pairs.Length <= 2 * MaxProperties
        && pairs.Chunk(2).All(pair => pair is [string { Length: <= MaxNameLength }, int or string { Length: <= MaxTextLength }]);
}
