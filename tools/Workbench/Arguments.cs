/*
 * Reads the command line's words on demand, with a fallback for each absent option. Number, Size,
 * Choice and Choices all take their word from Text, and report a malformed value as a
 * UsageException that names the option.
 */
using System.Globalization;

namespace Dromoria.Workbench;

/// <summary>The words after the verb: plain ones first, then <c>--name value</c> pairs and <c>--flag</c>s.</summary>
public sealed class Arguments(string[] words)
{
    public string[] Plain => [.. words.TakeWhile(word => !word.StartsWith("--"))];

    public bool Has(string name) => words.Contains($"--{name}");

    /// <summary>
    /// The value is the word after the first occurrence of the name, so a repeated option keeps its
    /// first value.
    /// </summary>
    public string Text(string name, string fallback) => Has(name)
        ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{name}") + 1) ?? throw new UsageException($"--{name} needs a value.")
        : fallback;

    /// <summary>
    /// The range binds only a value that was given; the fallback is returned unchecked.
    /// </summary>
    public int Number(string name, int fallback, int min = 0, int max = int.MaxValue)
    {
        if (!Has(name))
        {
            return fallback;
        }

        return int.TryParse(Text(name, ""), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new UsageException($"--{name} takes a whole number from {min} to {max}.");
    }

    /// <summary>
    /// The fallback is written out and parsed like a given value, so it must be positive too.
    /// </summary>
    public (int Width, int Height) Size(string name, int width, int height) =>
        Text(name, $"{width}x{height}").Split('x') is [var across, var down]
        && int.TryParse(across, out width) && int.TryParse(down, out height) && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException($"--{name} is written as 800x480.");

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Parse<T>(name, Text(name, fallback.ToString()));

    /// <summary>Several choices, with commas between them.</summary>
    public T[] Choices<T>(string name, params T[] fallback) where T : struct, Enum =>
        Has(name) ? [.. Text(name, "").Split(',').Select(word => Parse<T>(name, word))] : fallback;

    /// <summary>
    /// TryParse also accepts numbers outside the enum, which IsDefined then rejects.
    /// </summary>
    private static T Parse<T>(string name, string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new UsageException($"--{name} is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}.");
}
