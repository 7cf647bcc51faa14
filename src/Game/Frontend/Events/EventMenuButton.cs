/*
 * Shows one event of the menu's list and answers a press on it. Show must run first, as it stores
 * the menu and the list position that raceEvent looks up again. A press leads either to the prize
 * dialog or, with the race settings written to GameData, to the event's prize menu.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The card of one listed event.</summary>
public sealed class EventMenuButton
{
    private static readonly string[] Places = ["1st", "2nd", "3rd"];

    public required Button eventButton;
    public required EventPoster poster;
    public required Label eventTime;
    public required Label orderLabel;
    public required Control claimRewardLabel;

    private EventMenu? eventMenu;

    /// <summary>The event's position in the list.</summary>
    private int id;

    /// <summary>Offers the prize of an ended event, or else sets up its race.</summary>
    public void raceEvent()
    {
        // The position may no longer exist once an event has been removed, so a missing entry ends
        // the press quietly.
        if (eventMenu is null || EventMenu.Listed.ElementAtOrDefault(id) is not { EndTime: not null } listed)
        {
            return;
        }

        eventMenu.click.Play();
        if (listed.HasEnded && listed.finish > 0)
        {
            eventMenu.eventDialog.activate(listed);
            return;
        }

        GameData.isSinglePlayer = true;
        GameData.selectedMap = EventDescription.getEventMap(listed.id);
        GameData.selectedMode = GameData.GAME_MODE.CLASSIC;
        GameData.numberRaces = EventMenu.Laps;
        GameData.numberPlayers = EventMenu.Racers;
        // Marks a race outside the career, for which getSeason answers 0.
        GameData.level = -1;
        GameData.selectedEvent = listed.id;
        eventMenu.eventPrizeMenu.activate(listed);
    }

    public void Show(EventMenu menu, int index)
    {
        (eventMenu, id) = (menu, index);
        var listed = EventMenu.Listed[id];
        eventButton.Show();
        poster.Show(listed.id);
        // A finish of 0 gives index -1, and 4 gives index 3; both fall back to an empty label.
        orderLabel.Text = Places.At(listed.finish - 1, "");
        claimRewardLabel.Visible = listed.HasEnded && listed.finish != 0;
        eventTime.Text = listed switch
        {
            { HasEnded: true, finish: 0 } => "Not joined",
            { HasEnded: true } => "Completed",
            { EndTime: { } end } => TimeLeft.Until(end),
            _ => "",
        };
    }
}
