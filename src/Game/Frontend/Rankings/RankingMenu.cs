/*
 * Requests the boards once, in OnStart, and from then on redraws the selected one each frame from
 * the static results on ServerHighscore. No callback is needed: a reply shows up as soon as Board
 * stops being null. All tabs share one set of rows, which fillPosition or fillTopList fills and
 * OnFrame then shows or hides by the number of entries. The player's own score is posted on the
 * same visit.
 */
using System.Globalization;
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The score server's five boards. Each shows as soon as its reply has arrived.</summary>
public sealed partial class RankingMenu : BaseHeaderMenu
{
    public const int VashtornRows = 50;
    private const int TopRows = 25;

    private static readonly Color OwnRow = Color.Grey(0.5f);

    public required AudioSource audioSource, click;
    public required ServerHighscore serverHighScore;

    /// <summary>By board.</summary>
    public required IReadOnlyList<Button> tabs;

    public required Control loadingIndicator, emptyNotice;
    public required ScrollPanel scrollPanel;
    public required IReadOnlyList<RankingRow> myPositionList;

    private TOP_SCORE_TYPE selectedTopScoreType;

    /// <summary>
    /// The values index the tabs list, so the buttons must stand in this order.
    /// </summary>
    public enum TOP_SCORE_TYPE { MY_POSITION, TOP_WEEK, TOP_MONTH, TOP_ALL_TIME, VASHTORN }

    /// <summary>
    /// Null until the reply is there. MY_POSITION has no reply of its own: it falls to the last arm
    /// and uses the player's standing in the all-time board.
    /// </summary>
    private UserScoreCollections? Board => selectedTopScoreType switch
    {
        TOP_SCORE_TYPE.TOP_WEEK => ServerHighscore.topWeek,
        TOP_SCORE_TYPE.TOP_MONTH => ServerHighscore.topMonth,
        TOP_SCORE_TYPE.VASHTORN => ServerHighscore.topVashtorn,
        _ => ServerHighscore.topAllTime,
    };

    public void chooseMyPositionRank() => choose(TOP_SCORE_TYPE.MY_POSITION);

    public void chooseTopWeekRank() => choose(TOP_SCORE_TYPE.TOP_WEEK);

    public void chooseTopMonthRank() => choose(TOP_SCORE_TYPE.TOP_MONTH);

    public void chooseTopAllTimeRank() => choose(TOP_SCORE_TYPE.TOP_ALL_TIME);

    public void chooseVashtornRank() => choose(TOP_SCORE_TYPE.VASHTORN);

    public void back()
    {
        click.Play();
        AutoFade.LoadLevel("MainMenu");
        AdsSettings.showInterstitialCombination();
    }

    protected override void OnStart()
    {
        ProfileManager.init();
        startSounds(audioSource, click);
        // Goes through choose like a press on the tab, so the click sounds on entry too.
        chooseMyPositionRank();
        serverHighScore.getScoreWeek(Device.Id, TopRows);
        serverHighScore.getScoreMonth(Device.Id, TopRows);
        serverHighScore.getScoreAllTime(Device.Id, TopRows);
        serverHighScore.getScoreVashtorn(Device.Id, VashtornRows);

        var user = ProfileManager.userProfile;
        // Sent as invariant digits, the form that RankingRow parses back into a flag index.
        var nation = user.Nation.ToString(CultureInfo.InvariantCulture);
        serverHighScore.postScore(user.Score, user.getNumberStar(), Device.Id, user.PlayerName, nation);
    }

    protected override void OnFrame()
    {
        if (leaveOnBackKey("MainMenu"))
        {
            AdsSettings.showInterstitialCombination();
            return;
        }

        // A missing or unsuccessful reply counts as zero entries, which hides whatever rows the
        // previous tab had filled.
        var filled = Board is not { success: true } board ? 0
            : selectedTopScoreType == TOP_SCORE_TYPE.MY_POSITION ? fillPosition(board.user_score)
            : fillTopList(board.top_list ?? []);
        // Rows past the count still hold old texts and are only hidden. With 25 entries, rows 0 to
        // 24 show; a count above the number of rows just shows them all.
        for (var i = 0; i < myPositionList.Count; i++)
        {
            myPositionList[i].setVisible(i < filled);
        }

        // Tells waiting from empty: no reply shows the indicator, while a failed reply or one
        // without entries shows the notice.
        loadingIndicator.Visible = Board is null;
        emptyNotice.Visible = Board is not null && filled == 0;
    }

    private void choose(TOP_SCORE_TYPE board)
    {
        selectedTopScoreType = board;
        for (var i = 0; i < tabs.Count; i++)
        {
            // The button of the open board is disabled, which marks it and stops it being chosen
            // again.
            tabs[i].Enabled = i != (int)board;
        }

        scrollPanel.ScrollPosition = Vector2.Zero;
        click.Play();
    }

    /// <summary>Answers the number of entries.</summary>
    private int fillPosition(CurrentUserScore? standing)
    {
        if (standing?.user is not { } own)
        {
            return 0;
        }

        // In display order: with two neighbours on each side, the player's own entry is at index
        // 2.
        HighScoreUserInfo[] entries = [.. standing.prev_user, own, .. standing.next_user];
        foreach (var (row, entry) in myPositionList.Zip(entries))
        {
            row.updateMyPositionScore(entry);
            row.background.BackgroundColor = entry == own ? OwnRow : Color.Clear;
        }

        // The server still knows the player by another name than the profile does, so the
        // profile's name is sent to it.
        if (own.username != ProfileManager.userProfile.PlayerName)
        {
            serverHighScore.changeName(Device.Id, ProfileManager.userProfile.PlayerName);
        }

        return entries.Length;
    }

    /// <summary>Answers the number of entries.</summary>
    private int fillTopList(List<UserScore> entries)
    {
        // The place comes from the order of the reply, not from the entry: index 0 is shown as 1.
        foreach (var (index, (row, entry)) in myPositionList.Zip(entries).Index())
        {
            row.updateMyPositionScore(entry, index + 1);
            // The rows are shared with the position board, whose grey mark would otherwise stay on
            // one of them.
            row.background.BackgroundColor = Color.Clear;
        }

        return entries.Count;
    }
}
