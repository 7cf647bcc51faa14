using Dromoria.Wire;

namespace Dromoria.Server.Chat;

/// <summary>A client of the chat service.</summary>
internal sealed class ChatMember(Connection connection, string name, (string Version, string Region) audience)
{
    public Connection Connection => connection;

    public string Name => name;

    /// <summary>Members hear only those of the same audience.</summary>
    public (string Version, string Region) Audience => audience;

    public HashSet<string> Channels { get; } = [];
}
