namespace Dromoria.Engine.Net;

/// <summary>The notices of the chat service, all given inside <see cref="ChatClient.Service"/>.</summary>
public interface IChatListener
{
    void OnConnected();

    /// <summary>The connection could not be made, or was lost.</summary>
    void OnDisconnected();

    /// <summary>What has arrived on one channel since the last service call; never empty.</summary>
    void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages);
}
