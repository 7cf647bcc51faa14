using Dromoria.Wire;

namespace Dromoria.Engine.Net;

/// <summary>The notices that every kind of session gives. A listener implements the ones it cares about.</summary>
public interface INetListener
{
    /// <summary>The connection could not be made or was lost. Leaving of one's own accord gives no notice.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    /// <summary>Another player is gone. If that was a room's master, the new one is already in place.</summary>
    void OnPlayerLeft(NetPlayer player) { }
}
