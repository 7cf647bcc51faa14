using Dromoria.Frontend;

namespace Dromoria.Online;

// What other scenes read of the internet lobby: its made-up opponents and the clock of the twice-daily Vashtorn event.
public partial class InternetGameMenu
{
    /// <summary>Seconds that a room waits for players.</summary>
    public const float WAITING_TIME = 31;

    /// <summary>The least seconds between two count-down messages of the room's master.</summary>
    public const float SYNC_LEVEL_TIME = 0.1f;

    private const int MorningEventHour = 8;
    private const int EveningEventHour = 20;

    public static readonly List<string> fakePlayerName = [];
    public static readonly List<int> fakePlayerAvatar = [];

    /// <summary>The last connection notice that the lobby showed.</summary>
    public static string serverConnectionDetails = "";

    public static bool isInVashtornEvent() =>
        MainMenu.IsClockSet && MainMenu.CorrectedNow.Hour is MorningEventHour or EveningEventHour;

    /// <summary>The time until the event next starts.</summary>
    public static TimeSpan getTimeBeforeVashtorn()
    {
        DateTime now = MainMenu.CorrectedNow;
        int startHour = now.Hour switch
        {
            < MorningEventHour => MorningEventHour,
            < EveningEventHour => EveningEventHour,
            _ => MorningEventHour + 24,
        };
        return now.Date.AddHours(startHour) - now;
    }

    /// <summary>The time left of the running event. It means nothing outside one.</summary>
    public static TimeSpan getVashtornDuration()
    {
        DateTime now = MainMenu.CorrectedNow;
        int startHour = now.Hour is > MorningEventHour and <= EveningEventHour ? EveningEventHour : MorningEventHour;
        return now.Date.AddHours(startHour + 1) - now;
    }
}
