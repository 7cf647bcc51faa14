using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Dromoria.Engine;

/// <summary>Settings: appsettings.json, then DROMORIA_ environment variables, then <c>--Section:Key=value</c>.</summary>
public static class Config
{
    private const string FileName = "appsettings.json";
    private const string DataDirectoryKey = "data-dir";

    public static IConfiguration Values { get; private set; } = new ConfigurationBuilder().Build();

    /// <summary>Where the save lives: <c>--data-dir</c>, or a folder in the user's application data.</summary>
    public static string DataDirectory => Get(DataDirectoryKey) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Dromoria2");

    /// <exception cref="StartupException">The file or an argument is malformed.</exception>
    public static void Load(params string[] arguments)
    {
        CheckArguments(arguments);
        try
        {
            Values = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddEnvironmentVariables("DROMORIA_")
                .AddCommandLine(arguments)
                .Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{FileName} cannot be read: {error.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }

        Log.CheckLevel();
    }

    /// <summary>A setting's text; empty when it is not set.</summary>
    public static string Get(string key) => Values[key] ?? "";

    /// <exception cref="StartupException">The setting is not a whole number in the range.</exception>
    public static int GetInt(string key, int fallback, int min, int max)
    {
        if (Get(key).Length == 0)
        {
            return fallback;
        }

        return int.TryParse(Get(key), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new StartupException($"The setting {key} must be a whole number from {min} to {max}.");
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
                throw new StartupException($"Cannot understand \"{name}\": write --data-dir DIR or --Section:Key=value.");
            }
        }
    }
}
