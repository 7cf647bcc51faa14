namespace Dromoria.Engine.Graphics;

/// <summary>Lets out particles, steadily while <see cref="Emitting"/> or in a burst on <see cref="Play"/>.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float LifetimeVariation = 0.25f;

    // Its own dice: what is only seen must not disturb the game's seeded random numbers.
    private static readonly Random Dice = new(1);

    private Particle[]? particles;
    private int count;
    private float owed;
    private Vector3? lastPosition;

    public ParticleStyle Style { get; } = style;

    public bool Emitting { get; set; }

    /// <summary>How many times faster than game time the particles live.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    /// <summary>In the emitter's axes when the style follows the emitter, else in world space.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts the effect from its beginning: the burst, then the steady flow.</summary>
    public void Play()
    {
        Emitting = true;
        for (int i = 0; Rendering.IsActive && i < Style.Burst; i++)
        {
            Spawn(Transform.Position, 0);
        }
    }

    public void Stop() => Emitting = false;

    public void Clear() => count = 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
        lastPosition = null;
    }

    protected override void OnLateFrame()
    {
        if (!Rendering.IsActive)
        {
            return;
        }

        float seconds = GameTime.Delta * PlaybackSpeed;
        for (int i = count - 1; i >= 0; i--)
        {
            if (!Advance(ref particles![i], seconds))
            {
                particles[i] = particles[--count];
            }
        }

        Flow(seconds);
    }

    private static Vector3 InCube() => new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) * 2 - Vector3.One;

    /// <summary>Births are spread over the frame and the way travelled in it, or a fast emitter would leave clumps.</summary>
    private void Flow(float seconds)
    {
        var position = Transform.Position;
        owed = Emitting ? owed + Style.Rate * seconds : 0;
        int births = (int)owed;
        owed -= births;
        for (int i = 0; i < births; i++)
        {
            float ago = (float)i / births;
            Spawn(Vector3.Lerp(position, lastPosition ?? position, ago), ago * seconds);
        }

        lastPosition = position;
    }

    private void Spawn(Vector3 origin, float secondsAgo)
    {
        particles ??= new Particle[Style.Burst + (int)(Style.Rate * Style.Lifetime * (1 + LifetimeVariation)) + 2];
        if (count == particles.Length)
        {
            return;
        }

        var axes = Style.FollowsEmitter ? Quaternion.Identity : Transform.Rotation;
        var scatter = InCube();
        particles[count] = new Particle
        {
            Position = (Style.FollowsEmitter ? Vector3.Zero : origin) + Vector3.Transform(InCube() * Style.Area, axes),
            Velocity = Vector3.Transform(Style.Velocity, axes) + scatter / MathF.Max(1, scatter.Length()) * Style.Spread,
            Lifetime = Style.Lifetime * (1 + (Dice.NextSingle() * 2 - 1) * LifetimeVariation),
            Angle = Dice.NextSingle() * MathF.Tau,
        };
        if (Advance(ref particles[count], secondsAgo))
        {
            count++;
        }
    }

    private bool Advance(ref Particle particle, float seconds)
    {
        particle.Velocity += Style.Acceleration * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Age += seconds / particle.Lifetime;
        return particle.Age < 1;
    }
}
