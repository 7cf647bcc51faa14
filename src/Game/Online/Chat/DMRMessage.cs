namespace Dromoria.Online;

/// <summary>A message on the chat channel. The game sends only invitations, whose text is the name of a room.</summary>
public sealed record DMRMessage(bool isInvite, string? mes);
