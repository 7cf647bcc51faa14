/*
 * Picks what the two banners show and sets the end times that OnFrame turns into count-downs.
 * startBanners brings the event and offer profiles up to date before it reads their lists, shows a
 * random offer at once, and leaves the event to a routine that waits behind the loading sign.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

// The banners of the first timed event and of one car offer, with their count-downs.
public partial class MainMenu
{
    private const float EventBannerDelay = 3;

    public required IReadOnlyList<Control> mapEvent, offerImage;
    public required Control loadingEvent, offerPanel;
    public required Label mapLabel, eventTime, offerTime;

    /// <summary>
    /// Until set, these hold the earliest date, which timeUntil shows as an empty text.
    /// </summary>
    private DateTime offerEndTime, eventEndTime;

    /// <summary>
    /// With 26 hours and 5 minutes left this gives "1d 2h 5m"; at or past the end it gives an empty
    /// text.
    /// </summary>
    private static string timeUntil(DateTime end) =>
        end - Clock.Now is { Ticks: > 0 } left ? $"{left.Days}d {left.Hours}h {left.Minutes}m" : "";

    private void startBanners()
    {
        ProfileManager.eventProfile.generateEventData();
        ProfileManager.offerProfile.generateOfferData();
        ProfileManager.eventProfile.updateEventProfileData();
        ProfileManager.offerProfile.updateOfferProfileData();
        StartRoutine(finishLoadingEvent());

        var offers = ProfileManager.offerProfile.offerProfileList;
        offerPanel.Visible = offers.Count > 0;
        if (offers.Count > 0)
        {
            var offer = offers[Rng.Range(0, offers.Count)];
            offerImage[OfferProfile.convertCarIDtoInt(offer.id)].Show();
            offerEndTime = offer.EndTime ?? Clock.Now;
        }
    }

    private IEnumerable<Wait> finishLoadingEvent()
    {
        yield return Wait.Seconds(EventBannerDelay);
        loadingEvent.Hide();
        if (ProfileManager.eventProfile.eventProfileList is [var first, ..])
        {
            mapLabel.Text = EventDescription.getEventName(first.id);
            mapEvent[(int)EventDescription.getEventMap(first.id)].Show();
            eventEndTime = first.EndTime ?? Clock.Now;
        }
    }
}
