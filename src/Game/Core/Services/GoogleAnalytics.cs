using System.Net;

namespace Dromoria.Core;

/// <summary>Reports which screens are opened. Nothing is sent while no analytics host is set.</summary>
public static class GoogleAnalytics
{
    private const string appName = "Fennalo";
    private const string appVersion = "1.0";

    private static readonly string host = Config.Get("Analytics:Host").TrimEnd('/');
    private static readonly string propertyID = Config.Get("Analytics:PropertyId");
    private static readonly string bundleID = Config.Get("Analytics:BundleId");
    private static readonly string screenRes = $"{Device.ScreenWidth}x{Device.ScreenHeight}";
    private static readonly string clientID = Device.Id;

    /// <summary>Sends one hit and does not wait for the reply.</summary>
    public static void LogScreen(string title)
    {
        if (host.Length == 0)
        {
            return;
        }

        string origin = host.Contains("://") ? host : "https://" + host;
        Http.Get($"{origin}/collect?v=1&ul=en-us&t=appview&sr={screenRes}&an={WebUtility.UrlEncode(appName)}&a=448166238"
            + $"&tid={propertyID}&aid={bundleID}&cid={WebUtility.UrlEncode(clientID)}&_u=.sB&av={appVersion}&_v=ma1b3"
            + $"&cd={WebUtility.UrlEncode(title)}&qt=2500&z=185");
    }
}
