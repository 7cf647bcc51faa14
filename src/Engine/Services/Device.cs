using System.Globalization;

namespace Dromoria.Engine;

/// <summary>What the game may ask of the machine it runs on.</summary>
public static class Device
{
    /// <summary>The screen as the game sees it, whatever the size of the window.</summary>
    public const int ScreenWidth = 800, ScreenHeight = 480;

    private static readonly string[] LinkSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>The most frames a second that the host should run.</summary>
    public static int FrameRateCap { get; set; } = 30;

    /// <summary>A random id, made once and kept in the data folder.</summary>
    public static string Id => field ??= ReadOrMakeId(Path.Combine(Config.DataDirectory, "device-id"));

    /// <summary>The system's language.</summary>
    public static CultureInfo Language => CultureInfo.CurrentUICulture;

    public static void Vibrate() => FrameLoop.Host.Vibrate();

    public static void Quit() => FrameLoop.IsQuitRequested = true;

    /// <summary>Opens a web or mail address with the system's handler; anything else is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && LinkSchemes.Contains(link.Scheme))
        {
            FrameLoop.Host.OpenLink(link);
        }
        else if (address.Length > 0)
        {
            Log.Warning($"Not a web or mail address: {address}");
        }
    }

    private static string ReadOrMakeId(string path)
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
            {
                return kept.ToString("N");
            }

            File.WriteAllText(path, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id cannot be kept: {error.Message}");
        }

        return id;
    }
}
