namespace Dromoria.Engine;

/// <summary>Puts a finger on the screen while one of its keys is held, so that touch controls work from a keyboard.</summary>
public sealed class KeyFinger : Component
{
    private Finger finger;

    public required Key[] Keys { get; init; }

    /// <summary>Where the finger goes, from the top left; null while there is nothing for it to press.</summary>
    public required Func<Vector2?> Target { get; init; }

    protected override void OnEnable() => Input.KeyFingers.Add(this);

    protected override void OnDisable() => Input.KeyFingers.Remove(this);

    internal Touch? Sample() => finger.MoveTo(Input.IsAnyHeld(Keys) ? Target() : null);
}
