namespace Dromoria.Engine.Graphics;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>How much of its life is over, 0 to 1.</summary>
    public float Age;

    public float Lifetime;

    /// <summary>Its turn about the line of sight, in radians.</summary>
    public float Angle;
}
