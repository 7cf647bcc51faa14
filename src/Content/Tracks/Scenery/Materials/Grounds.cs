/*
 * Computes each ground from a function of u and v, as a 256 by 256 texture in a static material
 * that users share.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Pale, seamless ground textures, sixteen metres across, for the land's own colours to tint.</summary>
public static class Grounds
{
    public static readonly Material Grass = Cover((u, v) =>
    {
        // Each period equals the scale beside it, so the noise meets itself at the texture's
        // edges; change the two together.
        var patches = Noise.Fractal(u * 5, v * 5, 3, seed: 1, period: 5);
        var blades = Noise.Fractal(u * 64, v * 64, 2, seed: 2, period: 64);
        var light = 0.6f + 0.22f * patches + 0.34f * blades;
        return new Color(light * (0.88f + 0.24f * patches), light, light * 0.94f);
    });

    public static readonly Material Sand = Cover((u, v) =>
    {
        // The factors 12 and 5 are whole, so the wave leaves each edge in the phase in which it
        // entered the opposite one.
        var ripple = float.SinPi(2 * (u * 12 + v * 5 + 2.2f * Noise.Fractal(u * 4, v * 4, 2, seed: 3, period: 4)));
        return Color.Grey(0.86f + 0.055f * ripple + 0.12f * Noise.Smooth(u * 128, v * 128, seed: 4, period: 128));
    });

    private static Material Cover(Func<float, float, Color> shade) => new() { Texture = new PixelTexture(256, 256, shade) };
}
