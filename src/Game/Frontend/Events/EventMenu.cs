using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>Lists the timed events: an open one can be raced, an ended one pays its prize.</summary>
public sealed class EventMenu : MainMenuPage
{
    public const int Laps = 2;
    public const int Racers = 6;

    public required EventMenuButton[] eventButtonList;
    public required EventDialog eventDialog;
    public required EventPrizeMenu eventPrizeMenu;

    private static List<EventProfileData> Listed => ProfileManager.eventProfile.eventProfileList;

    public void raceEvent(int index)
    {
        if (Listed.ElementAtOrDefault(index) is not { EndTime: not null } listed)
        {
            return;
        }

        click.Play();
        if (listed.HasEnded && listed.finish > 0)
        {
            eventDialog.activate(listed);
            return;
        }

        GameData.isSinglePlayer = true;
        GameData.selectedMap = EventDescription.getEventMap(listed.id);
        GameData.selectedMode = GameData.GAME_MODE.CLASSIC;
        GameData.numberRaces = Laps;
        GameData.numberPlayers = Racers;
        GameData.level = -1;
        GameData.selectedEvent = listed.id;
        eventPrizeMenu.activate(listed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ProfileManager.eventProfile.updateEventProfileData();
    }

    protected override void Refresh()
    {
        foreach (var (index, card) in eventButtonList.Index())
        {
            if (index < Listed.Count)
            {
                card.Show(Listed[index]);
            }
            else
            {
                card.eventButton.Hide();
            }
        }
    }
}
