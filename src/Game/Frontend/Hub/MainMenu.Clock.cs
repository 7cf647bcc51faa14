using System.Globalization;
using Dromoria.Engine.Net;

namespace Dromoria.Frontend;

// What other scenes read of the main menu: the browse-only flag and the server-corrected clock.
public partial class MainMenu
{
    private static readonly DateTime UnsetTime = new(2015, 1, 1);

    /// <summary>The car shop is opened for browsing only, with its race button off.</summary>
    public static bool isLoadingShop;

    /// <summary>The server's time at the last successful time check.</summary>
    public static DateTime currentTime { get; private set; } = UnsetTime;

    /// <summary>The device's time at that moment.</summary>
    public static DateTime currentSystemTime { get; private set; }

    public static bool isCheckTime { get; private set; }

    public static string requestURL => Network.Server.HttpRoot + "/check_time.php";

    public static bool IsClockSet => currentTime != UnsetTime;

    /// <summary>
    /// The server's present time, carried forward by the device's clock. It means something once the clock is set.
    /// </summary>
    public static DateTime CorrectedNow => currentTime + (Clock.Now - currentSystemTime);

    /// <summary>Sets the clock from the time server's reply. False, and nothing changes, when that is no usable date.</summary>
    public static bool acceptServerTime(string? reply)
    {
        // A date at either end of the calendar would overflow once it is carried forward.
        if (!DateTime.TryParse(reply, CultureInfo.InvariantCulture, out var serverTime) || serverTime.Year is < 1000 or > 9000)
        {
            return false;
        }

        currentTime = serverTime;
        currentSystemTime = Clock.Now;
        isCheckTime = true;
        return true;
    }

    private IEnumerable<Wait> checkTimeOnline()
    {
        var request = Http.Get(requestURL);
        yield return request.Done;
        if (request.Error is not null || !acceptServerTime(request.Text))
        {
            vashtornEventIcon.Hide();
        }
    }
}
