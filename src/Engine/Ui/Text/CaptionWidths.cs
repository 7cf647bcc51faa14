/*
 * Measures a text in a style once through TextLayout and answers repeated calls from a dictionary,
 * as when TextBox asks for the width up to its caret in each drawing.
 */
namespace Dromoria.Engine.Ui;

/// <summary>Remembers the widths of texts that are measured in every frame.</summary>
internal static class CaptionWidths
{
    private const int Capacity = 512;
    private static readonly Dictionary<(string, TextStyle), float> Widths = [];

    public static float Of(string text, in TextStyle style)
    {
        if (!Widths.TryGetValue((text, style), out var width))
        {
            // The whole table goes at once, and texts still in use are measured again on their
            // next call.
            if (Widths.Count >= Capacity)
            {
                Widths.Clear();
            }

            Widths[(text, style)] = width = TextLayout.Measure(text, style);
        }

        return width;
    }
}
