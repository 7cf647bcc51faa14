/*
 * Checks everything that depends on the date: daily quests and gifts, VIP time, events, offers and
 * the online event. The tests set the session's clock, then call what makes the game look at it:
 * loading the profiles, checkVIP, opening the main menu, or the server's time. Limits are tried
 * just before and exactly at the moment they fall due.
 */
using Dromoria.Core;
using Dromoria.Frontend;
using Dromoria.Online;

namespace Dromoria.Tests.CoreTests;

public sealed class CalendarTests
{
    private static UserProfile Player => ProfileManager.userProfile;

    [Fact]
    public void QuestsAndDailyGiftsRenewAfterADayAndVipLapses() => Session.Play(session =>
    {
        ProfileManager.init();
        var start = session.Host.Now;
        var (quest, gifts) = (ProfileManager.questProfile.dailyQuest, ProfileManager.dailyBonusProfile);
        quest.data.receive = true;
        quest.save();
        // Gift 12 renews daily and gift 7 does not, so 7 must still count as received after the
        // day.
        gifts.receiveGift(7);
        gifts.receiveGift(12);
        ProfileManager.achievementProfile.NumberPlayClassic = 10;

        foreach (var (hours, isRenewed) in new[] { (23.99, false), (24, true) })
        {
            session.Host.Now = start.AddHours(hours);
            // The renewal happens as the profiles load, so moving the clock is not enough.
            SaveTests.LoadAll();
            Assert.Equal((!isRenewed, !isRenewed, true), (quest.data.receive, gifts.isReceiveGift(12), gifts.isReceiveGift(7)));
            Assert.Equal(isRenewed ? 0 : 10, ProfileManager.achievementProfile.NumberPlayClassic);
        }

        (int, double, int)[] vips = [(1, 71.9, 1), (1, 72, 0), (2, 167.9, 2), (2, 168, 0), (3, 359.9, 3), (3, 360, 0)];
        // Each level is tried just before its end and at it: 72 hours for level 1, 168 for level 2
        // and 360 for level 3. Here the purchase is moved into the past and the clock stands
        // still.
        foreach (var (level, hours, left) in vips)
        {
            (Player.VipLevel, Player.LastBuyVip) = (level, session.Host.Now.AddHours(-hours));
            Player.checkVIP();
            Assert.Equal(left, Player.VipLevel);
        }
    });

    [Fact]
    public void EventsAndOffersEndAndAreRefilled() => Session.Play(session =>
    {
        ProfileManager.init();
        var (events, offers) = (ProfileManager.eventProfile, ProfileManager.offerProfile);
        // Opening the menu is what drops and refills the lists, so each step in time needs a
        // visit.
        void Visit(double afterHours)
        {
            session.Host.Now += TimeSpan.FromHours(afterHours);
            session.Open("MainMenu");
        }

        Visit(0);
        var (won, lost) = (events.eventProfileList[0], events.eventProfileList[1]);
        // A later, worse place must not replace a better one: of 4, 2 and 3 the 2 remains.
        Array.ForEach([4, 2, 3], place => events.finishEvent(won.id, place));
        events.finishEvent(lost.id, 5);
        var bought = offers.offerProfileList[0].id;
        Player.CarProfile[bought].IsBought = true;

        Visit(11);
        Assert.Equal((2, 4), (won.finish, events.eventProfileList.DistinctBy(listed => listed.id).Count()));
        Assert.Equal(2, offers.offerProfileList.Count);

        // The menu fills before it drops, so only the place freed by the bought car has a new offer yet.
        Visit(120);
        // After 120 more hours the unfinished events have run out, while the one that was won
        // stays listed.
        Assert.Equal([won], events.eventProfileList);
        Assert.True(StoredDate.Parse(Assert.Single(offers.offerProfileList).start) > won.EndTime);

        // No time passes here. This second visit fills the places that the last one emptied.
        Visit(0);
        Assert.Equal(3, events.getNumberUnfinishedEvent());
        Assert.Equal(3, offers.offerProfileList.Select(offer => offer.id).Except([bought]).Count());
    });

    [Fact]
    public void TheVashtornEventFollowsTheServersClock() => Session.Play(session =>
    {
        // The machine's date is months from the server's, so an answer taken from the wrong clock
        // would show.
        session.Host.Now = new DateTime(2026, 3, 10, 8, 30, 0);
        // An answer that is no date is refused, and without a server time there is no event.
        Assert.False(MainMenu.acceptServerTime("<html>"));
        Assert.False(InternetGameMenu.isInVashtornEvent());

        Assert.True(MainMenu.acceptServerTime("2026-12-31 07:59:30"));
        Assert.Equal(TimeSpan.FromSeconds(30), InternetGameMenu.getTimeBeforeVashtorn());
        Assert.False(InternetGameMenu.isInVashtornEvent());

        // The server's time is now 20:10:00. The running event ends at 21:00, in 50 minutes, and
        // the next start is at 08:00 the next day, in 11 hours and 50 minutes.
        session.Host.Now += new TimeSpan(12, 10, 30);
        Assert.True(InternetGameMenu.isInVashtornEvent());
        Assert.Equal(TimeSpan.FromMinutes(50), InternetGameMenu.getVashtornDuration());
        Assert.Equal(new TimeSpan(11, 50, 0), InternetGameMenu.getTimeBeforeVashtorn());

        // This is 21:00 exactly, and the end no longer belongs to the event.
        session.Host.Now += TimeSpan.FromMinutes(50);
        Assert.False(InternetGameMenu.isInVashtornEvent());
    });
}
