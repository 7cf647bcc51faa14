/*
 * Shows the prizes and a running countdown before an event's race. The race itself is set up in
 * GameData by EventMenuButton before activate is called, so race only has to leave the menu.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The dialog that shows an event's prizes and leads to its race.</summary>
public sealed class EventPrizeMenu : Component
{
    public required Control eventPrizeDialog;
    public required EventPoster poster;
    public required Label eventTime;

    private EventProfileData? eventProfileData;

    public void activate(EventProfileData listed)
    {
        eventProfileData = listed;
        poster.Show(listed.id);
        eventPrizeDialog.Show();
    }

    public void race() => LevelLoader.leaveForRace();

    public void quit() => eventPrizeDialog.Hide();

    protected override void OnFrame()
    {
        // Nothing is written until activate has supplied an event.
        if (eventProfileData?.EndTime is { } end)
        {
            eventTime.Text = TimeLeft.Until(end);
        }
    }
}
