/*
 * Makes four random variants each of boulders and crags by pushing a simple surface in and out
 * with noise. Each variant draws its own seed and proportions, and the point functions turn those
 * into a shape.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Boulders, and crags too steep for the terrain's grid.</summary>
public static class Rocks
{
    public static Prop[] Boulders(Color stone, float radius = 2.5f) =>
        Prop.Variants(4, random => new Prop(radius).With(Sight.Near, model =>
    {
        var seed = random.Next();
        var radii = new Vector3(1, random.Between(0.55f, 0.9f), random.Between(0.7f, 1)) * radius;
        model.Use(Surfaces.Rock, stone, radius * 3).Surface(7, 3, (u, v) =>
        {
            // Starts at 0.35, which leaves the first part of the sphere unbuilt. The noise is read
            // by direction, which is equal at u = 0 and u = 1, so it needs no period to close the
            // seam.
            var direction = Solids.OnSphere(u, 0.35f + 0.65f * v);
            return direction * radii
                * (0.7f + 0.55f * Noise.Smooth(direction.X * 2 + 5, direction.Z * 2 + direction.Y * 3, seed));
        });
    }));

    /// <summary>
    /// A fluted tower of rock with growth on its top and ledges. Bulge runs from 0, a peak, to 1, a sheer stack.
    /// </summary>
    public static Prop[] Crags(Color stone, Color growth, float radius, float height, float bulge = 0.7f) =>
        Prop.Variants(4, random =>
    {
        var seed = random.Next(1000);
        var tall = height * random.Between(0.7f, 1.2f);
        float Rough(float u, float v, int salt) => Noise.Fractal(u * 6, v * 3, 3, seed + salt, period: 6);
        Vector3 Point(float u, float v)
        {
            var up = float.SinPi(v / 2);
            // Max stops a rounding error from giving Pow a negative base, which would yield NaN.
            // At up = 0.5 a bulge of 0 leaves 73% of the girth, and one of 0.95 about 91%, before
            // the noise.
            var girth = MathF.Pow(MathF.Max(1 - up * up, 0), float.Lerp(1.1f, 0.28f, bulge)) * (0.55f + 0.8f * Rough(u, up, 0));
            return Solids.OnSphere(u, 0.5f) * radius * girth + Vector3.UnitY * tall * (up * 1.15f - 0.15f);
        }

        Color Shade(float u, float v) =>
            Color.Lerp(stone, growth, Maths.SmoothStep(0.75f, 0.95f, Rough(u, v * 2, 1) + v * 0.75f));
        return new Prop(radius).With(Sight.Always,
            model => model.Use(Surfaces.Rock, textureSize: radius).Surface(16, 8, Point, Shade));
    });
}
