namespace Dromoria.Desktop.Graphics;

/// <summary>The pictures that effects use when they bring none of their own.</summary>
internal static class EffectTextures
{
    /// <summary>The share of the shadow picture's width, and of its length, that the vehicle itself covers.</summary>
    public static readonly Vector2 ShadowCore = new(0.7f, 0.84f);

    public static readonly Texture Glow = Mask(64, at => MathF.Pow(Maths.Clamp01(1 - at.Length()), 2.2f) * 1.5f);

    public static readonly Texture Smoke =
        Mask(64, at => Maths.SmoothStep(1, 0.1f, at.Length()) * (0.2f + Noise.Fractal(at.X * 2.5f + 9, at.Y * 2.5f + 9, 3)));

    public static readonly Texture TyreMark =
        Mask(32, at => Maths.SmoothStep(1, 0.6f, MathF.Abs(at.X)) * (0.82f + 0.18f * MathF.Cos(at.X * 12)));

    public static readonly Texture Shadow = Mask(64, at =>
    {
        var solid = new Vector2(0.36f, 0.66f);
        return Maths.SmoothStep(1, 0.25f, Vector2.Max((Vector2.Abs(at) - solid) / (Vector2.One - solid), Vector2.Zero).Length());
    });

    /// <summary>White, with an alpha that is a function of the place, from -1 to 1 each way.</summary>
    private static PixelTexture Mask(int size, Func<Vector2, float> alpha) =>
        new(size, size, (u, v) => Color.White.WithAlpha(alpha(new Vector2(u, v) * 2 - Vector2.One)));
}
