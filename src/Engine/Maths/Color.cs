/*
 * Colours are worked on as floats and packed into 32-bit values, or unpacked from them. Nothing
 * clamps channels as they are made or multiplied, so a gain can push them past 1 until Pack limits
 * them through ToByte.
 */
namespace Dromoria.Engine;

/// <summary>A display colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Black without alpha, so a Lerp halfway from White gives half-transparent grey, not white.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// Alpha multiplies too: 0.5 by 0.5 leaves 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha as it is.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest: RGBA in memory.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Undoes Pack to within rounding: 0.5 returns as 128 / 255, about 0.502.
    /// </summary>
    public static Color Unpack(uint rgba) =>
        new((rgba & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 24) / 255f);

    /// <summary>
    /// Clamping keeps an overbright channel out of its neighbour's bits; adding 0.5 makes the
    /// truncating cast round to nearest.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
