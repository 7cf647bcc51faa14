namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The finished ground at a place.</summary>
public readonly record struct Ground(float Height, Vector3 Normal)
{
    /// <summary>Degrees from level.</summary>
    public float Slope => MathF.Acos(Maths.Clamp01(Normal.Y)) * Maths.RadiansToDegrees;
}
