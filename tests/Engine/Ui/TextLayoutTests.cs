using Dromoria.Engine.Ui;

namespace Dromoria.Tests.EngineTests;

public class TextLayoutTests
{
    [Fact]
    public void Any_text_fits_its_box_and_shrinks_only_when_it_must() => Sandbox.Run(() =>
    {
        var box = new Vector2(120, 40);
        string[] texts = ["", "\n\n\n\n", new('W', 300), string.Join(' ', Enumerable.Range(0, 40)), "東京 🏁 \ud83c"];
        foreach (var style in (TextStyle[])[Theme.Title, Theme.Body.Wrapped])
        {
            Assert.Equal(style.Size, new TextLayout("Go", style, box).FontSize);
            Assert.All(texts, text =>
            {
                var size = new TextLayout(text, style, box).Size;
                Assert.True(size.X <= box.X + 0.01f && size.Y <= box.Y + 0.01f, $"{size}");
            });
        }

        Assert.Equal(Theme.Body.Size, new TextLayout("Too long for one line", Theme.Body.Wrapped, box).FontSize);
    });
}
