/*
 * Cuts a line into the units that TextLayout measures, wraps and paints. Split walks the text
 * elements, follows the emphasis tags and gets each Letter from Of, which chooses a typeface,
 * measures once and shares the immutable result among all layouts.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Dromoria.Engine.Ui;

/// <summary>One character as a reader sees it, with the typeface that shows it and its width at size 1.</summary>
internal sealed record Letter(string Text, SKTypeface Typeface, float Width, bool Emphasised)
{
    private const string EmphasisOn = "<b>";
    private const string EmphasisOff = "</b>";
    private const float MeasuringSize = 100;

    private static readonly Dictionary<(string, Font, bool), Letter> Known = [];

    /// <summary>
    /// TextLayout breaks lines only at these, so a no-break space keeps its words together.
    /// </summary>
    public bool IsBlank => Text == " ";

    public static List<Letter> Split(string line, in TextStyle style)
    {
        var letters = new List<Letter>();
        // Emphasis starts switched off in each call, so it does not carry over from one paragraph
        // to the next.
        var emphasised = false;
        for (var rest = line.AsSpan(); !rest.IsEmpty;)
        {
            // Only the tag that would change the state is looked for; a stray closing tag or a
            // second opening one is shown as text.
            var tag = emphasised ? EmphasisOff : EmphasisOn;
            if (style.Markup && rest.StartsWith(tag))
            {
                emphasised = !emphasised;
                rest = rest[tag.Length..];
                continue;
            }

            var length = StringInfo.GetNextTextElementLength(rest);
            // A tab, or a carriage return left by the split into paragraphs, becomes a blank at
            // which a line can break.
            var text = char.IsControl(rest[0]) ? " " : rest[..length].ToString();
            letters.Add(Of(style.UpperCase ? text.ToUpperInvariant() : text, emphasised ? Font.Bold : style.Font, emphasised));
            rest = rest[length..];
        }

        return letters;
    }

    /// <summary>
    /// Without hinting and with linear metrics widths grow in step with the size, so Width times
    /// the font size holds at any size. The caller disposes the font.
    /// </summary>
    public SKFont CreateFont(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static Letter Of(string text, Font font, bool emphasised)
    {
        if (!Known.TryGetValue((text, font, emphasised), out var letter))
        {
            // Going through runes turns half a surrogate pair into the replacement character.
            var runes = text.EnumerateRunes().ToArray<Rune>();
            // The first rune picks the typeface for the whole element. The width is 0 at first
            // because CreateFont needs a Letter to measure with; a measured 56 at size 100 is then
            // stored as 0.56.
            letter = new Letter(string.Concat(runes), Fonts.For(font, runes[0].Value), 0, emphasised);
            using var measure = letter.CreateFont(MeasuringSize);
            Known[(text, font, emphasised)] = letter = letter with { Width = measure.MeasureText(letter.Text) / MeasuringSize };
        }

        return letter;
    }
}
