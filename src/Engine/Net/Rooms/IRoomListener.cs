namespace Dromoria.Engine.Net;

/// <summary>The notices of the room service.</summary>
public interface IRoomListener : INetListener
{
    /// <summary>Connected, and free to join or create a room.</summary>
    void OnJoinedLobby() { }

    /// <summary>Comes just before <see cref="OnJoinedRoom"/> when the room is a new one.</summary>
    void OnCreatedRoom() { }

    void OnJoinedRoom() { }

    void OnCreateRoomFailed() { }

    void OnJoinRoomFailed() { }

    void OnRandomJoinFailed() { }
}
