using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// What scenery is built of. The textures are pale, to be coloured where they are used, and look right at about four metres.
/// Each material in view is a draw call for every square of the map, so a building should use few.
/// </summary>
public static class Surfaces
{
    /// <summary>Render, concrete, cloth, painted metal: anything plain.</summary>
    public static readonly Material Plaster = Textured((u, v) => 0.8f + 0.12f * Grain(u, v, 4) + 0.12f * Streaks(u, v));

    public static readonly Material Stone =
        Textured((u, v) => Masonry(u, v, across: 3, down: 6) * (0.78f + 0.3f * Grain(u, v, 8)));

    public static readonly Material Brick =
        Textured((u, v) => Masonry(u, v, across: 8, down: 18) * (0.85f + 0.2f * Grain(u, v, 4)));

    public static readonly Material Paving =
        Textured((u, v) => Masonry(u, v, across: 4, down: 4) * (0.9f + 0.14f * Grain(u, v, 16)));

    public static readonly Material RoofTiles = Textured((u, v) =>
        (0.6f + 0.4f * MathF.Abs(float.SinPi(u * 10))) * (0.76f + 0.24f * (v * 8 % 1)) * (0.9f + 0.25f * Grain(u, v, 5)));

    public static readonly Material Planks = Textured((u, v) =>
        (u * 12 % 1 < 0.12f ? 0.55f : 0.74f + 0.16f * Noise.Hash((int)(u * 12), 0)) + 0.2f * Streaks(u, v));

    public static readonly Material Thatch = Textured((u, v) => (0.55f + 0.6f * Streaks(u, v)) * (0.78f + 0.25f * (v * 5 % 1)));

    /// <summary>Weathered rock, for a texture size of twenty metres or more.</summary>
    public static readonly Material Rock = Textured((u, v) =>
    {
        var crack = Maths.SmoothStep(0, 0.035f, MathF.Abs(Noise.Fractal(u * 5, v * 5, 4, seed: 9, period: 5) - 0.5f));
        return (0.5f + 0.42f * Grain(u, v, 6) + 0.3f * Streaks(u, v)) * (0.8f + 0.2f * crack);
    });

    /// <summary>Lamps and lit signs.</summary>
    public static readonly Material Lamp = new() { Shading = Shading.Unlit };

    /// <summary>A soft round light on a panel: a halo, or a pool under a lamp.</summary>
    public static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DoubleSided = true,
        IsDecal = true,
        Texture = new PixelTexture(64, 64, (u, v) =>
            Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 2))),
    };

    private static Material Textured(Func<float, float, float> light) =>
        new() { Texture = new PixelTexture(256, 256, (u, v) => Color.Grey(light(u, v))) };

    private static float Grain(float u, float v, int scale) => Noise.Fractal(u * scale, v * scale, 4, seed: scale, period: scale);

    // Fine across and long down, as rain and wood grain are. Folding v makes the long direction tile.
    private static float Streaks(float u, float v) => Noise.Fractal(u * 28, MathF.Abs(v - 0.5f) * 4, 2, seed: 11, period: 28);

    private static float Masonry(float u, float v, int across, int down)
    {
        var course = (int)(v * down);
        var along = u * across + course % 2 * 0.5f;
        var joint = MathF.Min(Edge(along) / across, Edge(v * down) / down);
        return (0.84f + 0.16f * Noise.Hash((int)along % across, course))
            * (0.62f + 0.38f * Maths.SmoothStep(0.001f, 0.008f, joint));

        static float Edge(float place) => 0.5f - MathF.Abs(place % 1 - 0.5f);
    }
}
