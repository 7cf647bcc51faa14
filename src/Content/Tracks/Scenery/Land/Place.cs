namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A point of the map, and how it lies to the track.</summary>
/// <param name="Lap">The lap fraction of the nearest point of the main road. It jumps midway between two stretches.</param>
/// <param name="Offset">Metres to the right of that point.</param>
/// <param name="Clearance">Metres beyond the nearest barrier of any road.</param>
/// <param name="RoadLevel">The height of the roads around, varying smoothly over the whole map.</param>
public readonly record struct Place(float X, float Z, float Lap, float Offset, float Clearance, float RoadLevel)
{
    /// <summary>Smooth bumps about <paramref name="size"/> metres across, from 0 to 1.</summary>
    public float Bumps(float size, int seed = 0, int octaves = 3) => Noise.Fractal(X / size, Z / size, octaves, seed);

    /// <summary>Sharp crests about <paramref name="size"/> metres apart, from 0 to 1: mountains, dunes.</summary>
    public float Ridges(float size, int seed = 0, int octaves = 3)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            // Each layer is turned, or the noise's lattice would show as a grid of crests.
            var (sin, cos) = MathF.SinCos(0.6f + octave * 1.1f);
            var scale = (1 << octave) / size;
            var noise = Noise.Smooth((X * cos - Z * sin) * scale, (X * sin + Z * cos) * scale, seed + octave);
            var crest = 1 - MathF.Abs(2 * noise - 1);
            sum += crest * crest / (1 << octave);
            total += 1f / (1 << octave);
        }

        return sum / total;
    }

    public float DistanceTo(Vector3 point) => new Vector2(X - point.X, Z - point.Z).Length();

    /// <summary>The distance to a line between two points: the middle of a river or a ridge.</summary>
    public float DistanceTo(Vector3 from, Vector3 to)
    {
        var along = (to - from).Flat();
        return DistanceTo(from + along * Maths.Clamp01(Vector3.Dot(new Vector3(X, 0, Z) - from, along) / along.LengthSquared()));
    }

    /// <summary>1 at a point, easing to 0 at a radius from it: a hill, or a hollow.</summary>
    public float Near(Vector3 point, float radius) => Maths.SmoothStep(radius, 0, DistanceTo(point));

    /// <summary>0 within one clearance of the road, easing to 1 at another.</summary>
    public float Away(float from, float to) => Maths.SmoothStep(from, to, Clearance);

    /// <summary>1 between two lap fractions, which may span the start line, easing to 0 just outside them.</summary>
    public float Along(float from, float to, float ease = 0.015f)
    {
        var half = Maths.Repeat(to - from, 1) / 2;
        return Maths.SmoothStep(half + ease, half, MathF.Abs(MathF.IEEERemainder(Lap - from - half, 1)));
    }
}
