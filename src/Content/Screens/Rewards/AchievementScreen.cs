/*
 * Builds the achievements scene: a tab bar over a container with one page for each list in
 * AchievementList.ByKind, and a last page of player titles. Build makes the tabs, then the pages,
 * then an AchievementMenu that receives the controls and goes to screen.Run. Page fills a list
 * page through Row, which takes its wording from AchievementCaptions, while Titles and Title lay
 * out the title cards. Tab clicks end in methods of the menu, claim clicks in the AchievementRow
 * itself.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene of the achievements and the player titles.</summary>
internal static class AchievementScreen
{
    private const string TitleTip = "Every race adds to your score. A higher title earns bigger daily rewards.";
    private const float RowHeight = 56;
    private const int TitlesInARow = 5;

    /// <summary>
    /// The order must match the order in which Build adds the pages: the lists of ByKind first, the
    /// titles last. New-achievement badges go to as many leading tabs as there are lists.
    /// </summary>
    private static readonly (string Name, Action<AchievementMenu> Open)[] Tabs =
    [
        ("Cars", m => m.changeToCarTab()),
        ("Challenges", m => m.changeToChallengesTab()),
        ("Skills", m => m.changeToSkillsTab()),
        ("Stars", m => m.changeToStarsTab()),
        ("Titles", m => m.changeToTitleTab()),
    ];

    private static readonly Rect FirstTitle = new(9, 9, 142, 156);

    public static void Build()
    {
        var screen = new MenuScreen<AchievementMenu>("Achievements", "garage", m => m.back());
        var body = screen.Body;
        var tabs = body.Tabs(new Rect(20, 58, 760, 34), [.. Tabs.Select(tab => (tab.Name, screen.On(tab.Open)))]);
        var container = body.Add(new TabContainer { Bounds = new Rect(20, 102, 760, 368) });
        // ConvertAll runs at once and in order, so the list pages are in the container before the
        // titles page. The menu below reads indexes 0 to 3, so ByKind needs at least four lists,
        // ordered car, challenge, skill, star.
        var pages = Array.ConvertAll(AchievementList.ByKind, list => Page(container, list, screen.Click));
        screen.Run(new AchievementMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            achievementTab = tabs,
            tabContainer = container,
            carAchivement = new(pages[0].Rows),
            challengeAchivement = new(pages[1].Rows),
            skillAchivement = new(pages[2].Rows),
            starAchivement = new(pages[3].Rows),
            pageTweens = [.. pages.Select(page => page.Tweens)],
            newAchievement = [.. tabs.Take(pages.Length).Select(Badge)],
            titleList = Titles(container.AddPage(new Panel())),
            upSprite = body.Icon(783, 102, 14, "up", Theme.Soft),
            downSprite = body.Icon(783, 456, 14, "down", Theme.Soft),
            titleTip = body.Label(new Rect(20, 442, 760, 26), Theme.Body.Centered.Shadowed, TitleTip),
        });
    }

    private static Label Badge(Button tab)
    {
        var badge = tab.Badge();
        // Shifts the badge's holder, so that the label moves along with it. The line relies on
        // Badge returning a label that already has a parent.
        badge.Parent!.Offset = new Vector2(-8, 0);
        return badge;
    }

    private static (AchievementRow[] Rows, Tween[] Tweens) Page(TabContainer pages, Achievement[] list, AudioSource click)
    {
        var page = pages.AddPage(new ScrollPanel());
        // The achievement's id, not its place in the list, goes to page.Row, and Row uses the same
        // id to find the caption.
        Panel[] panels = [.. list.Select(achievement => page.Row(achievement.Id, RowHeight))];
        // Rows and tweens keep the order of the list. The tweens are handed on without being
        // played here; index 4 gets a delay of 4 * 0.025 = 0.1, so the rows come in one after
        // another.
        return (
            [.. list.Zip(panels, (achievement, panel) => Row(panel, achievement, click))],
            [.. panels.Select((panel, index) => panel.FlyIn(50, 0, delay: index * 0.025f))]);
    }

    private static AchievementRow Row(Panel row, Achievement achievement, AudioSource click)
    {
        // Throws when the type or id has no entry, so a new achievement needs its caption at the
        // matching position.
        var (name, task, icon) = AchievementCaptions.All[(int)achievement.Type][achievement.Id];
        row.Icon(10, 7, 42, icon);
        row.Label(new Rect(64, 7, 270, 24), Theme.Heading.Sized(17), name);
        row.Label(new Rect(64, 30, 270, 18), Theme.Note, string.Format(task, achievement.Threshold));
        // Declared before it is built because the claim handler calls the row that is being
        // created. The lambda captures the variable, not its null, and so finds the finished row
        // when clicked.
        AchievementRow script = null!;
        return script = new AchievementRow
        {
            achievement = achievement,
            progressLabel = row.Label(new Rect(344, 10, 160, 20), Theme.Number.Sized(14).In(Theme.Soft).Right),
            progressIndicator = row.Bar(new Rect(344, 33, 160, 9)),
            rewardLabel = row.Amount(new Rect(528, 17, 92, 22), "coin"),
            receiveReward = row.Claim(name, new Rect(628, 11, 112, 34), () => script.receiveAchievementReward()),
            click = click,
        };
    }

    private static TitleColumn[] Titles(Panel page) =>
    [
        .. Enumerable.Range(0, RewardData.NUMBER_TITLE)
            .Select(id => Title(page.Panel(Widgets.Cell(id, TitlesInARow, FirstTitle), Theme.Glass), id)),
    ];

    private static TitleColumn Title(Panel card, int id)
    {
        var points = $"{RewardData.getTitleStart(id):n0} points";
        // The initialiser adds its children from top to bottom, so the highlight and the rays lie
        // beneath the badge picture.
        var column = new TitleColumn
        {
            frame = card.Panel(background: Theme.Highlight),
            lightSprite = card.Sunburst(new Vector2(71, 60), 136, Theme.Gold),
            titleIcon = card.Picture(new Rect(25, 12, 92, 92), TitleBadges.All[id]),
            description = card.Label(new Rect(6, 130, 130, 18), Theme.Number.Sized(14).Centered, points),
        };
        card.Label(new Rect(6, 106, 130, 24), Theme.Heading.Sized(17).Centered, RewardData.getTitleText(id));
        return column;
    }
}
