using System.Collections.Concurrent;
using SkiaSharp;

namespace Dromoria.Engine.Ui;

/// <summary>Finds the typeface that can show a character: the game's own, or else one of the system's.</summary>
public static class Fonts
{
    private static readonly ConcurrentDictionary<Font, SKTypeface> Own = [];
    private static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = [];
    private static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(ListInstalled);

    private static readonly string[] FontFolders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];

    public static SKTypeface Typeface(Font font) => Own.GetOrAdd(font, Load);

    public static SKTypeface For(Font font, int codePoint) =>
        (Has(Typeface(font), codePoint) ? null : Fallbacks.GetOrAdd(codePoint, SearchSystem)) ?? Typeface(font);

    private static SKTypeface Load(Font font)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/Roboto-{font}");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    // The Linux build of Skia that needs no other library knows no system fonts, so there the usual folders are searched.
    private static SKTypeface? SearchSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? Installed.Value.Select(file => file.Value).FirstOrDefault(typeface => typeface != null && Has(typeface, codePoint));

    /// <summary>Sans-serif faces first, and of those the largest files, which hold the most scripts.</summary>
    private static Lazy<SKTypeface?>[] ListInstalled() =>
    [
        .. FontFolders.Where(Directory.Exists)
            .Select(folder => new DirectoryInfo(folder))
            .SelectMany(folder => folder.EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => file.Extension is ".ttf" or ".ttc" or ".otf")
            .OrderByDescending(file => (file.Name.Contains("Sans"), file.Length))
            .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file.FullName))),
    ];

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
