namespace Dromoria.Content.Tracks;

/// <summary>A circle on the ground plan that the road wraps around, as a belt wraps around a pulley.</summary>
/// <param name="Radius">Positive for a right-hand bend, negative for a left-hand one.</param>
public readonly record struct Bend(Vector2 Centre, float Radius)
{
    public static Bend Left(float x, float z, float radius) => new(new Vector2(x, z), -radius);

    public static Bend Right(float x, float z, float radius) => new(new Vector2(x, z), radius);

    /// <summary>The point of the circle at which the road has the given heading (radians from +z towards +x).</summary>
    public Vector2 PointAt(float heading) => Centre - Radius * new Vector2(MathF.Cos(heading), -MathF.Sin(heading));

    /// <summary>The heading of the straight that leaves this bend and touches the next.</summary>
    public float HeadingTo(Bend next)
    {
        var between = next.Centre - Centre;
        float sine = (next.Radius - Radius) / between.Length();
        if (MathF.Abs(sine) > 1)
        {
            throw new InvalidOperationException($"The bends around {Centre} and {next.Centre} overlap.");
        }

        return MathF.Atan2(between.X, between.Y) - MathF.Asin(sine);
    }
}
