/*
 * Checks that TextLayout keeps text inside its box by wrapping, shrinking or cutting it, and that
 * it does no more of these than it must. The theme's styles are tried with awkward texts, then one
 * elided style with names of different lengths.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Tests.EngineTests;

public class TextLayoutTests
{
    [Fact]
    public void Any_text_fits_its_box_and_shrinks_only_when_it_must() => Sandbox.Run(() =>
    {
        var box = new Vector2(120, 40);
        // The hard cases are no text, only line breaks, a word with no place to break, many short
        // words, and wide characters with half a surrogate pair at the end.
        string[] texts = ["", "\n\n\n\n", new('W', 300), string.Join(' ', Enumerable.Range(0, 40)), "東京 🏁 \ud83c"];
        foreach (var style in (TextStyle[])[Theme.Title, Theme.Body.Wrapped, Theme.Number.Elided])
        {
            Assert.Equal(style.Size, new TextLayout("Go", style, box).FontSize);
            Assert.All(texts, text =>
            {
                var size = new TextLayout(text, style, box).Size;
                Assert.True(size.X <= box.X + 0.01f && size.Y <= box.Y + 0.01f, $"{size}");
            });
        }

        // A wrapped style has to use a second line before it makes the letters smaller.
        Assert.Equal(Theme.Body.Size, new TextLayout("Too long for one line", Theme.Body.Wrapped, box).FontSize);
    });

    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("Wilhelmina Von Hohenzollern-Sigmaringen", "Wilhelmina Von Hohenzo…")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWW…")]
    public void A_long_name_keeps_a_readable_size_and_is_cut_at_the_end(string name, string shown) => Sandbox.Run(() =>
    {
        var style = Theme.Number.Sized(17).Elided;
        var layout = new TextLayout(name, style, new Vector2(160, 24));

        Assert.Equal(shown, Assert.Single(layout.Lines));
        // An elided text may shrink only down to SmallestShare of its size. What still does not
        // fit is cut and ends in "…".
        Assert.InRange(layout.FontSize, style.Size * TextLayout.SmallestShare, style.Size);
        Assert.InRange(layout.Size.X, 0, 160);
    });
}
