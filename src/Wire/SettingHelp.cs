using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Dromoria.Wire;

/// <summary>One line of <c>--help</c>: a setting as it is written on the command line, its default, and what it does.</summary>
public sealed record SettingHelp(string Name, string Default, string Meaning)
{
    /// <summary>
    /// The described properties of a settings type, named under its section, with the type's own defaults. A required one
    /// has none that would be taken: its value comes from the settings file, and an empty one is refused.
    /// </summary>
    public static IReadOnlyList<SettingHelp> Of<T>(string section) where T : new()
    {
        var defaults = new T();
        return typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => (property, about: property.GetCustomAttribute<DescriptionAttribute>()))
            .Where(pair => pair.about is not null)
            .Select(pair => pair.property.IsDefined(typeof(RequiredAttribute))
                ? new SettingHelp($"{section}:{pair.property.Name}", "...",
                    $"{pair.about!.Description}; set in {SettingsSource.FileName}, and never empty")
                : new SettingHelp(
                    $"{section}:{pair.property.Name}", Text(pair.property.GetValue(defaults)), pair.about!.Description))
            .ToList();
    }

    /// <summary>The folder for the save and the scores, the one setting given without a section.</summary>
    public static SettingHelp DataDirectory(string meaning) =>
        new(SettingsSource.DataDirectoryKey, SettingsSource.DefaultDataDirectory, meaning);

    /// <summary>The whole of <c>--help</c>: a line of use, the settings in columns, and where else they can be set.</summary>
    public static string Page(string usage, IReadOnlyList<SettingHelp> settings, string note = "")
    {
        var lines = settings.Select(setting => setting.Name == SettingsSource.DataDirectoryKey
            ? (Left: $"--{setting.Name} DIR", Right: $"{setting.Meaning}; by default {setting.Default}")
            : (Left: $"--{setting.Name}={setting.Default}", Right: setting.Meaning)).ToList();
        int width = lines.Max(line => line.Left.Length) + 2;
        var page = new StringBuilder($"{usage}\n\n");
        foreach (var (left, right) in lines)
        {
            page.Append($"  {left.PadRight(width)}{right}\n");
        }

        var example = settings.First(setting => setting.Name.Contains(':')).Name.Replace(":", "__");
        page.Append($"\nEach can also be set in {SettingsSource.FileName}, or in an environment variable such as ")
            .Append($"{SettingsSource.EnvironmentPrefix}{example}.\n");
        return note.Length > 0 ? page.Append($"{note}\n").ToString() : page.ToString();
    }

    private static string Text(object? value) => value switch
    {
        IEnumerable<string> list => string.Join(',', list),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };
}
