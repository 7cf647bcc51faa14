/*
 * Paints one square texture of temple wall, the same each time because the random seed is fixed.
 * Draw works from back to front: stone blocks, a border of tiles, two bands, then glyphs above the
 * upper band and figures between the two. Block shades and glyphs draw on one random sequence, so
 * an extra draw early on changes the picks after it.
 */
using Dromoria.Engine.Graphics;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Temple stone and its paints: a wall of hieroglyphs over a procession of figures.</summary>
internal static class Carvings
{
    public static readonly Color Sandstone = Color.Hex(0xEBC68A), Gold = Color.Hex(0xFFC93C);
    public static readonly Color Lapis = Color.Hex(0x1F56B0), Ochre = Color.Hex(0xB8452A), Turquoise = Color.Hex(0x1FA89A);

    /// <summary>Already coloured. One repeat is about two figures wide.</summary>
    public static readonly Material Relief = new() { Texture = new DrawnTexture(Size, Size, Draw) };

    private const int Size = 512, Glyph = 42, GlyphRows = 4, Figures = 4;

    private static readonly Color Incision = Color.Hex(0x7A4E28);
    private static readonly Color[] Paints = [Lapis, Ochre, Turquoise, Incision];

    /// <summary>Each glyph is a line through points of a square four units wide, written as pairs of digits.</summary>
    private static readonly string[] Glyphs =
    [
        "24 22 11 20 31 22 02 42", "02 11 22 31 42", "02 21 42 23 02 22", "04 20 44 04", "14 10 31 12", "04 00 40 44 24 22",
        "01 10 21 43 23 24 23 11", "03 13 21 33 43", "20 24 14 34",
    ];

    private static void Draw(SKCanvas canvas)
    {
        var random = new Random(3);
        canvas.Clear(Sandstone.ToInk());
        for (var block = 0; block < 64; block++)
        {
            // Each block is 1 short of its 128 by 32 cell both ways, so the clear colour shows
            // through as joints.
            canvas.Fill(new Rect(block % 4 * 128, block / 4 * 32, 127, 31), Sandstone * random.Between(0.92f, 1.05f));
        }

        for (var tile = 0; tile < Size / 16; tile++)
        {
            canvas.Fill(new Rect(tile * 16 + 1, 6, 14, 24), tile % 4 == 3 ? Gold : Paints[tile % 4]);
        }

        canvas.Fill(new Rect(0, 226, Size, 9), Lapis);
        canvas.Fill(new Rect(0, 492, Size, 9), Ochre);
        for (var i = 0; i < Size / Glyph * GlyphRows; i++)
        {
            // Fills 12 columns of 4, one column at a time. The pitch of 42.6 adds up to 511.2, so
            // the spacing carries on where the texture repeats. The lowest glyphs end by 211,
            // above the band at 226.
            DrawGlyph(canvas, new Vector2(i / GlyphRows * (Glyph + 0.6f) + 8, i % GlyphRows * (Glyph + 3) + 48), random);
        }

        for (var i = 0; i < Figures; i++)
        {
            DrawFigure(canvas, new Vector2((i + 0.4f) * Size / Figures, 488), Paints[i % 3]);
        }
    }

    private static void DrawGlyph(SKCanvas canvas, Vector2 corner, Random random)
    {
        // The digits 3 and 1 give a point 21 across and 7 down from the corner.
        var points = Array.ConvertAll(random.Pick(Glyphs).Split(' '), at => corner + new Vector2(at[0] - '0', at[1] - '0') * 7);
        var paint = random.Pick(Paints);
        for (var i = 1; i < points.Length; i++)
        {
            canvas.Stroke(points[i - 1], points[i], 4.5f, paint);
        }
    }

    /// <summary>
    /// Heights count up from the foot and are negated, because y grows downwards on the canvas.
    /// Later strokes cover earlier ones, so the white kilt must follow the legs and body.
    /// </summary>
    private static void DrawFigure(SKCanvas canvas, Vector2 foot, Color dress)
    {
        void Limb(float x, float y, float toX, float toY, float width, Color color) =>
            canvas.Stroke(foot + new Vector2(x, -y), foot + new Vector2(toX, -toY), width, color);

        Limb(-4, 90, -20, 5, 12, Ochre);
        Limb(4, 90, 24, 5, 12, Ochre);
        Limb(0, 110, 0, 158, 26, Ochre);
        Limb(-20, 164, 20, 164, 15, Ochre);
        Limb(-23, 162, -28, 104, 9, Ochre);
        Limb(22, 162, 54, 136, 9, Ochre);
        Limb(56, 4, 56, 200, 4, Incision);
        Limb(0, 108, -7, 78, 24, Color.White);
        Limb(0, 108, 13, 78, 24, Color.White);
        Limb(-9, 166, 9, 166, 11, Gold);
        Limb(2, 188, 7, 188, 22, Ochre);
        Limb(-8, 180, -3, 202, 17, dress);
        Limb(0, 224, 0, 225, 24, Gold);
    }
}
