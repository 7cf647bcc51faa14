/*
 * Builds the quest scene: a panel for the remaining time and three rows for the daily, VIP and
 * random quests. Quest fills a row and returns a QuestItem with the labels, the bar and the claim
 * button. Build hands the items, in that order, to a QuestMenu and then starts the rows flying in.
 */
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene of the three quests.</summary>
internal static class QuestScreen
{
    private static readonly Rect FirstRow = new(20, 102, 760, 114);
    private static readonly Rect ButtonPlace = new(614, 35, 128, 44);

    public static void Build()
    {
        var screen = new MenuScreen<QuestMenu>("Quests", "highway", m => m.back());
        Panel[] rows = [.. Enumerable.Range(0, 3).Select(i => screen.Body.Panel(Widgets.Cell(i, 1, FirstRow), Theme.Glass))];
        var clock = screen.Body.Panel(new Rect(20, 60, 300, 32), Theme.SlantedGlass);
        clock.Icon(14, 7, 18, "clock", Theme.AccentLight);
        // An inner panel holds the VIP quest, while the "Get VIP" button sits directly on the row.
        // That button and the quest's claim button share ButtonPlace, so hiding the inner panel
        // clears the spot without hiding the row.
        var vipQuest = rows[1].Panel();
        screen.Run(new QuestMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            questRemainingTime = clock.Label(new Rect(40, 0, 250, 32), Theme.Number.Sized(16)),
            vipQuest = vipQuest,
            questItemList =
            [
                Quest(rows[0], "Daily quest", "calendar", Theme.AccentLight, screen.On(m => m.receiveDaily())),
                Quest(vipQuest, "VIP quest", "vip", Theme.Gold, screen.On(m => m.receiveVip())),
                Quest(rows[2], "Random quest", "quest", Theme.Cyan, screen.On(m => m.receiveRandom())),
            ],
            vipButton = rows[1].Button(ButtonPlace, "Get VIP", screen.On(m => m.buyVIP()), Theme.Primary.Sized(15)),
        });
        // The delays are 0, 0.06 and 0.12, so the rows arrive from top to bottom.
        foreach (var (index, row) in rows.Index())
        {
            row.FlyIn(60, 0, delay: index * 0.06f).Play();
        }
    }

    private static QuestItem Quest(Panel row, string kind, string icon, Color colour, Action claim)
    {
        // Fades across its width from an opacity of 0.3 to nothing. Its panel is added first, so
        // that the icon and the texts lie over it.
        var glow = new Shape { Fill = colour.WithAlpha(0.3f), FillTo = colour.WithAlpha(0), Horizontal = true, Radius = 5 };
        row.Panel(new Rect(0, 0, 150, FirstRow.Height), glow);
        row.Icon(21, 17, 76, icon);
        row.Label(new Rect(124, 14, 300, 18), Theme.Caption.Sized(12).In(colour), kind);
        row.Label(new Rect(490, 14, 100, 18), Theme.Caption, "Reward");
        return new QuestItem
        {
            questContent = row.Label(new Rect(124, 32, 340, 34), Theme.Number.Sized(25)),
            questProgress = row.Bar(new Rect(124, 80, 246, 12)),
            questProgressLabel = row.Label(new Rect(378, 74, 92, 24), Theme.Number.Sized(16).In(Theme.Soft)),
            moneyReward = row.Amount(new Rect(490, 38, 110, 26), "coin"),
            cashReward = row.Amount(new Rect(490, 70, 110, 26), "diamond"),
            receiveButton = row.Claim(kind, ButtonPlace, claim),
        };
    }
}
