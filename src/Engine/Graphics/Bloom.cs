namespace Dromoria.Engine.Graphics;

/// <summary>While enabled beside a camera, makes the brightest parts of its picture glow.</summary>
public sealed class Bloom : Component
{
    public float Strength { get; init; } = 0.6f;
}
