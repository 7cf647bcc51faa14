using System.Collections.Concurrent;
using SkiaSharp;

namespace Dromoria.Engine.Ui;

/// <summary>Finds the typeface that can show a character: the game's own, or else one of the system's.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<Font, SKTypeface> Own = [];
    private static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = [];

    public static SKTypeface Typeface(Font font) => Own.GetOrAdd(font, Load);

    public static SKTypeface For(Font font, int codePoint) =>
        (Has(Typeface(font), codePoint) ? null : Fallbacks.GetOrAdd(codePoint, SearchSystem)) ?? Typeface(font);

    private static SKTypeface Load(Font font)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/Roboto-{font}");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    // Without fontconfig, Skia lists the installed families but cannot match a character by itself.
    private static SKTypeface? SearchSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKFontManager.Default.FontFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface != null && Has(typeface, codePoint));

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
