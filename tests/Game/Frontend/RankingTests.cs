/*
 * Covers the nation given to a new player and the ranking screen that shows it. The nation cases
 * swap the system language and create the profile anew. The board cases open RankingMenu, once
 * with a score posted to a local server on an earlier visit and once with rows planted in
 * ServerHighscore.topWeek, and read the visible rows through ShownRows.
 */
using System.Globalization;
using Dromoria.Content;
using Dromoria.Core;
using Dromoria.Frontend;

namespace Dromoria.Tests.FrontendTests;

public class RankingTests
{
    /// <summary>System languages, and the nation a new player gets from each; "" is a system that names none.</summary>
    public static TheoryData<string, int> Languages => new()
    {
        { "vi-VN", 84 }, { "en-GB", 80 }, { "zh-CN", 81 }, { "zh-TW", 81 }, { "zh-HK", 81 }, { "zh", 15 }, { "ca-ES", 71 },
        { "eu", 71 }, { "fo-FO", 21 }, { "nb-NO", 55 }, { "sr-Latn-RS", 18 }, { "hi-IN", 84 }, { "", 84 },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_new_players_nation_follows_the_system_language(string language, int nation) => Session.Play(_ =>
    {
        var system = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(language);
            // Run again after the language change, because the nation is chosen while the profile
            // is being set up.
            ProfileManager.init();
            Assert.Equal(nation, ProfileManager.userProfile.Nation);
        }
        finally
        {
            // Put back even if the assertion fails, or the language would leak into whatever runs
            // next on this thread.
            CultureInfo.CurrentUICulture = system;
        }
    });

    [Fact]
    public void A_score_posted_on_one_visit_is_the_players_own_row_at_the_next_start()
    {
        using var server = new LocalServer();
        using var folder = new TempFolder();
        var options = new SessionOptions { DataDirectory = folder.Path, Settings = server.Arguments, Now = DateTime.Now };
        Session.Play(
            session =>
            {
                session.Register("Robin").Score = 54_321;
                session.Follow("Rankings", "RankingMenu");
                var client = Scenes.Find<ServerHighscore>()!;
                var frames = 0;

                // Asks again once a second, not every frame: on a slow machine a fetch a frame piles up open
                // connections, and the next visit would find its address's share taken.
                session.Await(() =>
                {
                    // True at frames 0, 30, 60 and so on. The old board is cleared first, so the
                    // wait ends only on a reply to a recent request.
                    if (frames++ % 30 == 0)
                    {
                        ServerHighscore.topAllTime = null;
                        client.getScoreAllTime(Device.Id, 1);
                    }

                    return ServerHighscore.topAllTime?.top_list?.Count > 0;
                });
            },
            options);

        Session.Play(
            session =>
            {
                session.Open("RankingMenu");
                session.Await(() => session.Texts().Contains("54321"));
                // Only the player's own row has a background that isn't transparent; Single also
                // fails if a second row is marked.
                Assert.Equal("Robin", Assert.Single(ShownRows(), row => row.background.BackgroundColor.A > 0).nameLabel.Text);
                session.Click("Vashtorn");
                session.Await(() => session.Texts().Contains("No scores to show here yet"));
                Assert.Empty(ShownRows());
            },
            options);
    }

    [Fact]
    public void A_board_with_too_many_rows_and_nonsense_in_them_is_shown_without_a_fault() => Session.Play(session =>
    {
        // An empty text, a negative number, one past the accepted nations, one too large for an
        // int and a letter. The rows repeat them in turn, and each must fall back to flag 84.
        string[] nonsense = ["", "-1", "86", "99999999999", "x"];
        ServerHighscore.topWeek = new UserScoreCollections
        {
            success = true,
            top_list =
                [.. Enumerable.Range(0, 80).Select(i => new UserScore { score = nonsense[i % 5], nation = nonsense[i % 5] })],
        };
        session.Open("RankingMenu");
        // The screen opens on another board, which has no reply yet; the planted week shows only
        // after its button is clicked.
        session.AssertShows("Waiting for the score server");

        session.Click("This week");
        // Of the 80 rows sent, the screen has room for 50 and must leave out the rest.
        Assert.Equal(50, ShownRows().Length);
        Assert.All(ShownRows(), row => Assert.Same(Flags.All[84], row.flagIcon.Texture));
    });

    /// <summary>
    /// The screen keeps its unused rows and hides their frames, so visibility tells which ones are
    /// filled.
    /// </summary>
    private static RankingRow[] ShownRows() => [.. Scenes.Find<RankingMenu>()!.myPositionList.Where(row => row.frame.Visible)];
}
