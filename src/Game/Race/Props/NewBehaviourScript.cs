namespace Dromoria.Race;

/// <summary>Marks a piece of decor that does nothing.</summary>
public sealed class NewBehaviourScript : Component;
