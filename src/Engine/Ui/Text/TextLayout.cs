using SkiaSharp;

namespace Dromoria.Engine.Ui;

/// <summary>A text broken into lines and shrunk until it fits a box.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.711f;
    private const float ShrinkStep = 0.94f;
    private const string Ellipsis = "…";
    private const float ShadowDrop = 0.06f;
    private const float ShadowSigma = 0.07f;
    private static readonly SKColor ShadowColor = new(0, 0, 0, 220);

    private readonly TextStyle style;
    private readonly List<List<Letter>> lines;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var paragraphs = text.Split('\n').Select(paragraph => Letter.Split(paragraph, style)).ToList();
        lines = paragraphs;
        FontSize = style.Size;
        if (style.Wrap)
        {
            lines = Wrap(paragraphs, box.X);
            while (FontSize > 1 && (Size.X > box.X || Size.Y > box.Y))
            {
                FontSize *= ShrinkStep;
                lines = Wrap(paragraphs, box.X);
            }
        }

        var tallest = FontSize * Math.Min(1, box.Y / Size.Y);
        FontSize = Math.Min(tallest, FontSize * box.X / Size.X);
        if (style.Elide && !style.Wrap && FontSize < tallest * SmallestShare)
        {
            FontSize = tallest * SmallestShare;
            lines = [.. lines.Select(line => Elided(line, box.X / FontSize))];
        }

        Origin = (box - Size) * new Vector2(Share(style.Align), Share(style.VerticalAlign));
    }

    /// <summary>The least share of its size that an eliding text shrinks to before it is cut.</summary>
    public static float SmallestShare => 0.8f;

    public float FontSize { get; private set; }

    /// <summary>The top left corner of the text within the box.</summary>
    public Vector2 Origin { get; }

    public Vector2 Size => new Vector2(lines.Max(WidthOf), 1 + (lines.Count - 1) * LineHeight) * FontSize;

    /// <summary>The lines as they are drawn, after any cut.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Select(letter => letter.Text)));

    /// <summary>How far accents, tails, italics and the shadow may reach beyond <see cref="Size"/>.</summary>
    public float Overhang => FontSize * 0.3f + 1;

    /// <summary>The width of a text at the style's full size.</summary>
    public static float Measure(string text, in TextStyle style) => new TextLayout(text, style, new Vector2(1e6f)).Size.X;

    /// <summary>Paints the text with its top left corner at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, FontSize * ShadowSigma);
            paint.MaskFilter = blur;
            PaintLines(canvas, paint, FontSize * ShadowDrop, ShadowColor, ShadowColor);
            paint.MaskFilter = null;
        }

        PaintLines(canvas, paint, 0, style.Color.ToSkia(), Theme.Gold.ToSkia());
    }

    private static float Share(Align align) => (int)align / 2f;

    private void PaintLines(SKCanvas canvas, SKPaint paint, float drop, SKColor plain, SKColor emphasis)
    {
        // Capitals, not the whole em square, are what the eye centres.
        var baseline = drop + FontSize * (1 + CapHeight) / 2;
        var width = Size.X;
        foreach (var line in lines)
        {
            var x = (width - WidthOf(line) * FontSize) * Share(style.Align);
            foreach (var letter in line)
            {
                using var font = letter.CreateFont(FontSize);
                paint.Color = letter.Emphasised ? emphasis : plain;
                canvas.DrawText(letter.Text, x, baseline, SKTextAlign.Left, font, paint);
                x += (letter.Width + style.Tracking) * FontSize;
            }

            baseline += FontSize * LineHeight;
        }
    }

    // Letters go from the end until what is left and the ellipsis fit; a blank or a comma is not left before the ellipsis.
    private List<Letter> Elided(List<Letter> line, float width)
    {
        if (WidthOf(line) <= width)
        {
            return line;
        }

        var ellipsis = Letter.Split(Ellipsis, style with { UpperCase = false, Markup = false });
        var kept = line.Count;
        while (kept > 0 && (WidthOf(line[..kept]) + WidthOf(ellipsis) > width || IsLoose(line[kept - 1])))
        {
            kept--;
        }

        return [.. line[..kept], .. ellipsis];
    }

    private static bool IsLoose(Letter letter) =>
        letter.IsBlank || (letter.Text.Length == 1 && char.IsPunctuation(letter.Text[0]));

    private float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width + style.Tracking);

    private List<List<Letter>> Wrap(List<List<Letter>> paragraphs, float width) =>
        [.. paragraphs.SelectMany(paragraph => Break(paragraph, width / FontSize))];

    // A word that is too long is left whole; the text then shrinks instead.
    private IEnumerable<List<Letter>> Break(List<Letter> paragraph, float width)
    {
        var start = 0;
        var lastBlank = -1;
        for (var i = 0; i < paragraph.Count; i++)
        {
            if (paragraph[i].IsBlank)
            {
                lastBlank = i;
            }
            else if (lastBlank > start && WidthOf(paragraph[start..(i + 1)]) > width)
            {
                yield return paragraph[start..lastBlank];
                start = lastBlank + 1;
            }
        }

        yield return paragraph[start..];
    }
}
