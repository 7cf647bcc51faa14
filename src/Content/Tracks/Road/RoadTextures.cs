using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>The materials of the road and its signs. A surface texture is one lane wide.</summary>
internal static class RoadTextures
{
    public static readonly Material Asphalt = Surface((u, v) => Wear(u, v) * Grit(u, v) * Tar(u, v));

    public static readonly Material Slabs = Surface((u, v) =>
    {
        var joint = MathF.Abs(u * 2 % 1 - 0.5f) > 0.488f || MathF.Abs(v * 2 % 1 - 0.5f) > 0.492f;
        return Wear(u, v) * Grit(u, v) * (0.92f + 0.12f * Noise.Hash((int)(u * 2), (int)(v * 2))) * (joint ? 0.6f : 1);
    });

    /// <summary>Lines and kerbs. It glows a little, as road paint does in headlights.</summary>
    public static readonly Material Paint = new()
    {
        IsDecal = true,
        Emission = Color.Grey(0.06f),
        Texture = new PixelTexture(64, 64, (u, v) => Color.Grey(0.78f + 0.3f * Noise.Fractal(u * 8, v * 8, 3, period: 8))),
    };

    /// <summary>Arrows that point right.</summary>
    public static readonly Material Chevrons = new()
    {
        Shading = Shading.Unlit,
        Texture = new PixelTexture(128, 64, (u, v) =>
            Color.Hex(Maths.Repeat(u * 2 + MathF.Abs(v - 0.5f) * 0.8f - 0.4f, 1) < 0.45f ? 0xFFC531 : 0x16181E)),
    };

    public static readonly SignSheet Signs = new(
        isLit: true,
        new("DROMORIA", "START  -  FINISH", 0xFFFFFF, 0xFF5A1F),
        new("SHORTCUT", "<<<  KEEP LEFT", 0x0A0D14, 0x3DDC84),
        new("SHORTCUT", "KEEP RIGHT  >>>", 0x0A0D14, 0x3DDC84));

    private static Material Surface(Func<float, float, float> light) =>
        new() { Shading = Shading.Satin, Gloss = 0.6f, Texture = new PixelTexture(512, 512, (u, v) => Color.Grey(light(u, v))) };

    // Darker in the two wheel tracks, in streaks that run with the traffic.
    private static float Wear(float u, float v) =>
        0.82f + 0.045f * float.CosPi(4 * u) + 0.1f * Noise.Fractal(u * 20, MathF.Abs(v - 0.5f) * 3, 2, period: 20)
        + 0.14f * (Noise.Fractal(u * 3, v * 3, 3, seed: 1, period: 3) - 0.5f);

    private static float Grit(float u, float v) => 0.84f + 0.3f * Noise.Fractal(u * 128, v * 128, 2, seed: 2, period: 128);

    private static float Tar(float u, float v) =>
        MathF.Abs(Noise.Fractal(u * 2, v * 2, 4, seed: 7, period: 2) - 0.68f) < 0.002f ? 0.86f : 1;
}
