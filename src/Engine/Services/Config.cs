using System.Globalization;
using Dromoria.Engine.Net;
using Dromoria.Wire;
using Microsoft.Extensions.Configuration;

namespace Dromoria.Engine;

/// <summary>Settings: appsettings.json, then DROMORIA_ environment variables, then <c>--Section:Key=value</c>.</summary>
public static class Config
{
    private const string GameFolder = "Dromoria2";

    // Those that no settings type describes. They are few, and live in appsettings.json with the rest.
    private static readonly string[] UndescribedNames =
    [
        "Save:KeyPhrase", "Save:SaltKey", "Save:IVKey", "Pictures:Address",
        "Analytics:Host", "Analytics:PropertyId", "Analytics:BundleId", "Ads:InterstitialUnit", "Ads:RewardedVideoUnit",
        "Links:PublisherPage", "Links:Trailer", "Links:OtherTrailer", "Links:FanPage", "Links:RateGame", "Links:MoreGames1",
        "Links:MoreGames2", "Links:FeedbackAddress",
    ];

    public static IConfiguration Values { get; private set; } = new ConfigurationBuilder().Build();

    /// <summary>Where the save lives: <c>--data-dir</c>, or a folder in the user's application data.</summary>
    public static string DataDirectory => SettingsSource.DataDirectory(Values);

    /// <summary>
    /// Where what the game can make again is kept: in the data folder's "cache" when <c>--data-dir</c> is given, so that a
    /// chosen folder holds all of that game's files, and otherwise in the system's cache folder.
    /// </summary>
    public static string CacheDirectory => Get(SettingsSource.DataDirectoryKey) is { Length: > 0 } chosen
        ? Path.Combine(chosen, "cache")
        : SystemCacheDirectory;

    /// <summary>What <c>--help</c> prints.</summary>
    public static string Help => SettingHelp.Page(
        $"Usage: {AppDomain.CurrentDomain.FriendlyName} [--data-dir DIR] [--Section:Key=value]...",
        Described,
        "The key and the ids are set there, and so are Save, Links, Analytics, Pictures and Ads.");

    private static IReadOnlyList<SettingHelp> Described =>
    [
        SettingHelp.DataDirectory("The folder of the save"), Log.Described, .. LanSettings.Described, .. ServerSettings.Described,
    ];

    /// <summary>Reads the settings, and warns of each name that the game does not know.</summary>
    /// <exception cref="StartupException">The file or an argument is malformed.</exception>
    public static void Load(params string[] arguments)
    {
        try
        {
            Values = SettingsSource.Read(arguments);
        }
        catch (FormatException problem)
        {
            throw new StartupException(problem.Message);
        }

        Log.CheckLevel();
        var known = Described.Select(setting => setting.Name).Concat(UndescribedNames);
        foreach (var warning in SettingsSource.Unknown(Values, known))
        {
            Log.Warning(warning);
        }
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
