namespace Dromoria.Frontend;

/// <summary>The count-downs of quests and events, which stop at zero.</summary>
internal static class TimeLeft
{
    public static string Until(DateTime end)
    {
        var left = end > Clock.Now ? end - Clock.Now : TimeSpan.Zero;
        return $"{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s";
    }
}
