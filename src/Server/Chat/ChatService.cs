/*
 * Relays chat text between connected members without storing it. Admits checks the greeting,
 * Welcome turns it into a member, Handle acts on that member's packets, and Dismiss takes the
 * member out again so that nothing more is sent to it. A text reaches members who share both the
 * channel and the audience.
 */
using Dromoria.Wire;

namespace Dromoria.Server.Chat;

/// <summary>Passes what a subscriber publishes to all subscribers of the channel. It keeps no history.</summary>
/// <param name="appIds">All of them name the same game, so they share their channels.</param>
internal sealed class ChatService(IReadOnlyList<string> appIds, int maxPlayers) : UdpService<ChatMember>(maxPlayers)
{
    private const int MaxSubscriptions = 4;

    private readonly HashSet<ChatMember> members = [];

    protected override bool Admits(Packet hello) =>
        hello.Values is [string offered, _, _, _]
        && hello.Values.All(value => value is string { Length: <= Protocol.MaxNameLength })
        && appIds.Any(appId => Secrets.Match(offered, appId));

    protected override ChatMember Welcome(Connection connection, Packet hello)
    {
        // The casts and indexes rely on Admits having accepted exactly four strings.
        var member = new ChatMember(connection, (string)hello.Values[2], ((string)hello.Values[1], (string)hello.Values[3]));
        members.Add(member);
        return member;
    }

    protected override void Handle(ChatMember member, Packet packet, Delivery delivery)
    {
        // A packet that fits neither case is dropped without a reply, such as a fifth subscription
        // or a text for a channel the sender has not joined.
        switch (packet)
        {
            case (Op.Subscribe, [string { Length: <= Protocol.MaxNameLength } channel])
                when member.Channels.Count < MaxSubscriptions:
                member.Channels.Add(channel);
                break;
            case (Op.Publish, [string channel, string { Length: <= Protocol.MaxTextLength } text])
                when member.Channels.Contains(channel):
                Publish(member, channel, text);
                break;
        }
    }

    protected override void Dismiss(ChatMember member) => members.Remove(member);

    private void Publish(ChatMember sender, string channel, string text)
    {
        var message = new Packet(Op.Published, channel, sender.Name, text);
        // The sender meets both conditions too, so it receives its own text back.
        foreach (var member in members.Where(member => member.Audience == sender.Audience && member.Channels.Contains(channel)))
        {
            member.Connection.Send(message);
        }
    }
}
