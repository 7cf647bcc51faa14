using System.Collections.Concurrent;
using System.IO;

namespace Dromoria.Content;

/// <summary>The SVG files of this folder, by path without the ending: <c>Art.Get("icons/coin")</c>.</summary>
public static class Art
{
    private const string Prefix = "Art/";

    private static readonly ConcurrentDictionary<string, SvgTexture> Loaded = [];

    // Resource names keep the path separator of the machine that built them.
    private static readonly Dictionary<string, string> Files = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix))
        .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    public static SvgTexture Get(string key) => Files.ContainsKey(key)
        ? Loaded.GetOrAdd(key, _ => new SvgTexture(() => Markup(key)))
        : throw new KeyNotFoundException($"There is no picture called \"{key}\".");

    internal static string Markup(string key)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(Files[key])!);
        return reader.ReadToEnd();
    }
}
