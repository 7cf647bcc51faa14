/*
 * Brings the saved events up to date on opening, then ties the cards to list positions. Refresh
 * repeats the tie, because claiming a prize removes an event and moves the later ones up a card.
 */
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

    internal static List<EventProfileData> Listed => ProfileManager.eventProfile.eventProfileList;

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
                card.Show(this, index);
            }
            else
            {
                // Cards past the end of the list have no event to show.
                card.eventButton.Hide();
            }
        }
    }
}
