namespace Dromoria.Wire;

/// <summary>What a packet says. Each member lists the values that follow it.</summary>
public enum Op : byte
{
    /// <summary>Rides on the connection request. Rooms: app id, version, name. Chat: those and a region. LAN: nothing.</summary>
    Hello = 1,

    /// <summary>A LAN host to a new guest: the guest's id, and its address as the host sees it.</summary>
    Welcome,

    /// <summary>Player id (the target into a room, the sender out of it), level prefix, name, arguments.</summary>
    Call,

    /// <summary>Pairs of key and value that replace the sender's player properties.</summary>
    SetProperties,

    /// <summary>No values.</summary>
    JoinRandom,

    /// <summary>The room's name.</summary>
    JoinNamed,

    /// <summary>The most players the room takes.</summary>
    CreateRoom,

    /// <summary>Open, visible. From the master to the room, and from the room to all.</summary>
    RoomAccess,

    /// <summary>The request that could not be met, as the number of its <see cref="Op"/>.</summary>
    Refused,

    /// <summary>Id, name, property pairs of a player who is new to the receiver or has changed.</summary>
    Player,

    /// <summary>The leaver's id, the master's id from now on.</summary>
    PlayerLeft,

    /// <summary>Room name, own id, master's id, whether the room was made for the receiver. Follows the player list.</summary>
    Entered,

    /// <summary>A chat channel's name.</summary>
    Subscribe,

    /// <summary>Channel, text.</summary>
    Publish,

    /// <summary>Channel, sender, text.</summary>
    Published,
}
