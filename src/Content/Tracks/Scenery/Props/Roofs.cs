/*
 * Builds a hipped roof from four curved slopes, each with a lining under its eaves, and caps the
 * ridge if there is one. The slopes are made in a frame turned about the eaves point; the cap
 * comes after the loop and so adds that point itself.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Roofs that more than one country builds.</summary>
public static class Roofs
{
    /// <summary>A hipped roof of tiles whose slopes sag and whose corners sweep up. Its ridge runs along x.</summary>
    public static void Sweeping(ModelBuilder model, Vector3 eaves, Vector3 size, Color tiles, int fineness = 4)
    {
        // A 10 by 6 roof gets a ridge of 4, while one no longer than it is deep rises to a point.
        var ridge = MathF.Max(size.X - size.Z, 0);
        for (var side = 0; side < 4; side++)
        {
            var (width, depth, top) = side % 2 == 0
                ? (size.X, size.Z, new Vector2(ridge, 0))
                : (size.Z, size.X, new Vector2(0, ridge));
            Vector3 Point(float u, float v) => new(
                (u - 0.5f) * float.Lerp(width, top.X, v),
                size.Y * (MathF.Pow(v, 1.6f) + 0.38f * MathF.Pow(2 * u - 1, 4) * (1 - v) * (1 - v)),
                -float.Lerp(depth, top.Y, v) / 2);

            using var turned = model.At(eaves, side * 90);
            model.Use(Surfaces.RoofTiles, tiles, 5).Surface(fineness, 2, Point);
            // Reversing u turns the lining to face down, and sharing the edge at v = 0 leaves no
            // gap.
            model.Use(Surfaces.RoofTiles, Color.Hex(0x9A5238), 5)
                .Surface(fineness, 1, (u, v) => v == 0 ? Point(1 - u, 0) : Point(1 - u, 0.6f) with { Y = -0.1f * size.Y });
        }

        if (ridge > 0)
        {
            model.Use(Surfaces.RoofTiles, tiles * 0.8f, 5)
                .Block(eaves + Vector3.UnitY * size.Y * 0.92f, new(ridge, size.Y * 0.22f, size.Y * 0.15f), 1.15f);
        }
    }
}
