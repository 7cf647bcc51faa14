using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Dromoria.Engine;

/// <summary>Settings: appsettings.json, then DROMORIA_ environment variables, then <c>--Section:Key=value</c>.</summary>
public static class Config
{
    private const string FileName = "appsettings.json";
    private const string DataDirectoryKey = "data-dir";
    private const string GameFolder = "Dromoria2";

    public static IConfiguration Values { get; private set; } = new ConfigurationBuilder().Build();

    /// <summary>Where the save lives: <c>--data-dir</c>, or a folder in the user's application data.</summary>
    public static string DataDirectory => Get(DataDirectoryKey) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameFolder);

    /// <summary>
    /// Where what the game can make again is kept: in the data folder's "cache" when <c>--data-dir</c> is given, so that a
    /// chosen folder holds all of that game's files, and otherwise in the system's cache folder.
    /// </summary>
    public static string CacheDirectory => Get(DataDirectoryKey) is { Length: > 0 } chosen
        ? Path.Combine(chosen, "cache")
        : SystemCacheDirectory;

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

    private static string SystemCacheDirectory
    {
        get
        {
            const Environment.SpecialFolderOption AsItIs = Environment.SpecialFolderOption.DoNotVerify;
            if (OperatingSystem.IsWindows())
            {
                var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, AsItIs);
                return Path.Combine(local, GameFolder, "Cache");
            }

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, AsItIs);
            if (OperatingSystem.IsMacOS())
            {
                return Path.Combine(home, "Library", "Caches", GameFolder);
            }

            // A relative path there is to be ignored, as the XDG rules ask.
            var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            return Path.Combine(Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, ".cache"), GameFolder);
        }
    }
}
