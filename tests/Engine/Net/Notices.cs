/*
 * Turns callbacks into short lines in the order they come, so tests can await a Count and compare
 * the whole list.
 */
using Dromoria.Engine.Net;
using Dromoria.Wire;

namespace Dromoria.Tests.EngineTests;

/// <summary>Writes down the notices that a session or a chat client gives.</summary>
internal sealed class Notices : List<string>, IRoomListener, IChatListener
{
    public void OnDisconnected(DisconnectCause cause) => Add($"{cause}");

    /// <summary>
    /// Tests expect just the address for a LAN player and just the name for a room player.
    /// </summary>
    public void OnPlayerLeft(NetPlayer player) => Add($"{player.Name}{player.Address} left");

    public void OnCreatedRoom() => Add("created");

    public void OnJoinRoomFailed() => Add("no such room");

    public void OnRandomJoinFailed() => Add("no room");

    public void OnConnected() => Add("connected");

    public void OnDisconnected() => Add("disconnected");

    /// <summary>
    /// Adds one line for each message, pairing senders and messages by position.
    /// </summary>
    public void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages) =>
        AddRange(senders.Zip(messages, (sender, message) => $"{sender} on {channel}: {message}"));
}
