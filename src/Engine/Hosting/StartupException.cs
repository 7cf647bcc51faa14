namespace Dromoria.Engine;

/// <summary>The game cannot start. The message is one plain line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
