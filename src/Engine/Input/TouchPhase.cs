namespace Dromoria.Engine;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
