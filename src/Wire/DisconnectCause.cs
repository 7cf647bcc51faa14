namespace Dromoria.Wire;

/// <summary>Why a connection could not be made, or ended.</summary>
public enum DisconnectCause
{
    /// <summary>The system would not give a socket.</summary>
    Blocked = 1022,

    /// <summary>Nobody answers at that address.</summary>
    Unreachable = 1023,

    SocketFailure = 1039,

    /// <summary>This side heard nothing for too long.</summary>
    Timeout = 1040,

    /// <summary>The other side gave up on a peer that could not keep pace.</summary>
    ServerTimeout = 1041,

    ServerFull = 1042,
    ClosedByPeer = 1043,
    InvalidAuthentication = 32767,
}
