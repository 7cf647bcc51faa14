namespace Dromoria.Wire;

/// <summary>What is promised about a packet's arrival.</summary>
public enum Delivery
{
    /// <summary>Arrives once and in order.</summary>
    Reliable,

    /// <summary>May be lost, and is dropped when a newer one came first. For state that is sent again and again.</summary>
    Latest,
}
