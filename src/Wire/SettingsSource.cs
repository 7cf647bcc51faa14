using Microsoft.Extensions.Configuration;

namespace Dromoria.Wire;

/// <summary>
/// Where the game and the server take their settings from: appsettings.json, then DROMORIA_ environment variables, then
/// <c>--Section:Key=value</c>, each over the one before.
/// </summary>
public static class SettingsSource
{
    public const string DataDirectoryKey = "data-dir";
    public const string FileName = "appsettings.json";
    public const string EnvironmentPrefix = "DROMORIA_";

    private static readonly string[] HelpWords = ["--help", "-h", "-?"];

    /// <summary>Where the save and the scores live: <c>--data-dir</c>, or a folder in the user's application data.</summary>
    public static string DataDirectory(IConfiguration values) =>
        values[DataDirectoryKey] is { Length: > 0 } chosen ? chosen : DefaultDataDirectory;

    public static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dromoria2");

    public static bool AsksForHelp(IEnumerable<string> arguments) => arguments.Any(HelpWords.Contains);

    /// <exception cref="FormatException">The file or an argument is malformed. The message is one plain line.</exception>
    public static IConfiguration Read(string[] arguments)
    {
        CheckArguments(arguments);
        try
        {
            // The arguments are read here directly: a configuration chained in would take an empty value for an unset one.
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddCommandLine(arguments)
                .Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"{FileName} cannot be read: {error.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>
    /// A warning for each name set in a section that the known names use, but which is none of them: most likely a typing
    /// mistake, which would otherwise leave the setting meant at its default without a word.
    /// </summary>
    public static IEnumerable<string> Unknown(IConfiguration values, IEnumerable<string> known)
    {
        var names = known.ToHashSet(StringComparer.OrdinalIgnoreCase);
        return names.Select(name => name.Split(':')[0])
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .SelectMany(section => values.GetSection(section).GetChildren())
            .Where(setting => !names.Contains(setting.Path))
            .Select(setting => $"There is no setting {setting.Path}; it is ignored.");
    }

    // The command-line reader skips what it does not understand, which would hide a typing mistake.
    private static void CheckArguments(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            var name = arguments[i].Split('=')[0];
            var hasValue = arguments[i].Contains('=') || ++i < arguments.Length;
            var isKnown = name == $"--{DataDirectoryKey}" || (name.StartsWith("--") && name.Contains(':'));
            if (!isKnown || !hasValue)
            {
                throw new FormatException($"Cannot understand \"{name}\": write --data-dir DIR or --Section:Key=value.");
            }
        }
    }
}
