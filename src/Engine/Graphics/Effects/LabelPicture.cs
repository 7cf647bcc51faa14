using Dromoria.Engine.Ui;
using SkiaSharp;

namespace Dromoria.Engine.Graphics;

/// <summary>The picture that a <see cref="TextMesh"/> is drawn with: white letters with a dark outline.</summary>
public static class LabelPicture
{
    public const int Height = 64;

    private const int Margin = 12;
    private const float Baseline = 49, LetterSize = 48, OutlineWidth = 8;

    public static Texture Draw(string text)
    {
        int width = WidthOf(text);
        return new DrawnTexture(width, Height, canvas =>
        {
            using var font = Face(text);
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var outline = new SKPaint { Color = new SKColor(10, 13, 20, 220), IsAntialias = true, IsStroke = true };
            (outline.StrokeWidth, outline.StrokeJoin) = (OutlineWidth, SKStrokeJoin.Round);
            canvas.DrawText(text, width / 2f, Baseline, SKTextAlign.Center, font, outline);
            canvas.DrawText(text, width / 2f, Baseline, SKTextAlign.Center, font, fill);
        });
    }

    /// <summary>How wide the picture is for each unit of its height.</summary>
    public static float Aspect(string text) => (float)WidthOf(text) / Height;

    /// <summary>
    /// Where the letters and their outline lie in the picture, from its top left in shares of its width and height: the
    /// glyphs' own outlines, so that slants, tails and accents are all in.
    /// </summary>
    public static Rect Ink(string text)
    {
        if (text.Length == 0)
        {
            return default;
        }

        using var font = Face(text);
        float width = WidthOf(text);
        using var path = font.GetTextPath(text, new SKPoint((width - font.MeasureText(text)) / 2, Baseline));
        if (path.IsEmpty)
        {
            return default;
        }

        // The outline's round joins reach half its width beyond the letters all round.
        var ink = path.TightBounds;
        ink.Inflate(OutlineWidth / 2, OutlineWidth / 2);
        return new Rect(ink.Left / width, ink.Top / Height, ink.Width / width, ink.Height / Height);
    }

    // A name is nearly always in one script, so its rarest letter picks the typeface.
    private static SKFont Face(string text) =>
        new(Fonts.For(Font.BlackItalic, text.EnumerateRunes().Max().Value), LetterSize);

    // A width that is a power of two spares a software renderer from compiling other code to sample it, a tenth of a
    // second on the first frame of a race.
    private static int WidthOf(string text)
    {
        using var font = Face(text);
        return (int)BitOperations.RoundUpToPowerOf2((uint)(font.MeasureText(text) + 2 * Margin));
    }
}
