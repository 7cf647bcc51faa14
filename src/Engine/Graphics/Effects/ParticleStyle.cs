namespace Dromoria.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and fade.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without one, added particles are soft glows and blended ones are puffs of smoke.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Particles a second while the emitter emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>In seconds; each particle's differs by up to a quarter.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The starting velocity, in the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed added to <see cref="Velocity"/>, in any direction.</summary>
    public float Spread { get; init; }

    /// <summary>The half size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>Particles travel with the emitter, as flames do, and are not left behind, as smoke is.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Draws each particle as a streak as long as this many seconds of its travel: sparks, rain.</summary>
    public float Stretch { get; init; }

    public float StartSize { get; init; } = 0.5f;

    public float EndSize { get; init; } = 0.5f;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = new(1, 1, 1, 0);
}
