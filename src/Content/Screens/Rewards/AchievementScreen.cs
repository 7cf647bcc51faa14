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

    private static readonly string[] TabNames = ["Cars", "Challenges", "Skills", "Stars", "Titles"];
    private static readonly Rect FirstTitle = new(9, 9, 142, 156);

    public static void Build()
    {
        var screen = new MenuScreen<AchievementMenu>("Achievements", "garage", m => m.back());
        var body = screen.Body;
        var choices = TabNames.Select((name, tab) => (name, screen.On(m => m.changeToTab(tab))));
        var tabs = body.Tabs(new Rect(20, 58, 760, 34), [.. choices]);
        var container = body.Add(new TabContainer { Bounds = new Rect(20, 102, 760, 368) });
        screen.Run(new AchievementMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            achievementTab = tabs,
            tabContainer = container,
            pages = [.. AchievementLists.All.Select((list, kind) => Page(screen, container, list, tabs[kind]))],
            titleList = Titles(container.AddPage(new Panel())),
            upSprite = body.Icon(783, 102, 14, "up", Theme.Soft),
            downSprite = body.Icon(783, 456, 14, "down", Theme.Soft),
            titleTip = body.Label(new Rect(20, 442, 760, 26), Theme.Body.Centered.Shadowed, TitleTip),
        });
    }

    private static AchievementPage Page(MenuScreen<AchievementMenu> screen, TabContainer pages, Achievement[] list, Button tab)
    {
        var page = pages.AddPage(new ScrollPanel());
        Panel[] panels = [.. list.Select(achievement => page.Row(achievement.Id, RowHeight))];
        var badge = tab.Badge();
        badge.Parent!.Offset = new Vector2(-8, 0);
        return new AchievementPage
        {
            rows = [.. list.Zip(panels, (achievement, panel) => Row(screen, panel, achievement))],
            tweens = [.. panels.Select((panel, index) => panel.FlyIn(50, 0, delay: index * 0.025f))],
            newAchievement = badge,
        };
    }

    private static AchievementRow Row(MenuScreen<AchievementMenu> screen, Panel row, Achievement achievement)
    {
        var (name, task, icon) = AchievementCaptions.All[(int)achievement.Type][achievement.Id];
        row.Icon(10, 7, 42, icon);
        row.Label(new Rect(64, 7, 270, 24), Theme.Heading.Sized(17), name);
        row.Label(new Rect(64, 30, 270, 18), Theme.Note, string.Format(task, achievement.Threshold));
        return new AchievementRow
        {
            achievement = achievement,
            progressLabel = row.Label(new Rect(344, 10, 160, 20), Theme.Number.Sized(14).In(Theme.Soft).Right),
            progressIndicator = row.Bar(new Rect(344, 33, 160, 9)),
            rewardLabel = row.Amount(new Rect(528, 17, 92, 22), "coin"),
            receiveReward = row.Claim(name, new Rect(628, 11, 112, 34), screen.On(m => m.receiveAchievementReward(achievement))),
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
