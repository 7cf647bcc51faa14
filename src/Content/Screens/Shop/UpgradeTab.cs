/*
 * Lays out one card for each entry of StatPanel.Stats while it is constructed, and keeps the
 * labels and bars whose content changes in Cards, in the same order as the stats. No level, price
 * or bar value is set here; whoever holds the tab fills them in through Cards.
 */
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's upgrade tab: a card for each figure, with what its next level costs and brings.</summary>
internal sealed class UpgradeTab
{
    public UpgradeTab(MenuScreen<ShopScripts> screen, Panel panel)
    {
        Panel = panel;
        Cards = [.. StatPanel.Stats.Select((_, stat) => AddCard(screen, stat))];
    }

    public Panel Panel { get; }

    public Card[] Cards { get; }

    private Card AddCard(MenuScreen<ShopScripts> screen, int stat)
    {
        // The same index picks the stat and its panel name, so ShopScripts.UpgradePanels must run
        // parallel to StatPanel.Stats.
        var card = Panel.Card(ShopScripts.UpgradePanels[stat], Widgets.Cell(stat, 4, new Rect(10, 316, 189, 104)), null);
        card.Routed(screen, (shop, control) => shop.UpdateCarIndicator(control));
        card.Icon(10, 8, 36, StatPanel.Stats[stat].Icon);
        // The heading is the second word of the panel name; a name without a space would throw
        // here.
        card.Label(new Rect(52, 7, 128, 20), Theme.Heading.Sized(15), ShopScripts.UpgradePanels[stat].Split(' ')[1]);
        var nextBar = card.Add(new ProgressBar
        {
            Bounds = new Rect(12, 53, 165, 9),
            Fill = Theme.Slab with { Fill = Theme.Good },
        });
        // Bar takes the bounds of nextBar and has no track, so the two overlap as one gauge.
        return new Card(
            Level: card.Label(new Rect(52, 26, 128, 18), Theme.Note.In(Theme.AccentLight)),
            Price: card.Amount(new Rect(12, 72, 78, 22), "coin"),
            NextValue: card.Label(new Rect(92, 72, 86, 22), Theme.Number.Sized(15).Right.In(Theme.Good)),
            Bar: card.Add(new ProgressBar { Bounds = nextBar.Bounds, Track = null }),
            NextBar: nextBar);
    }

    public sealed record Card(Label Level, Label Price, Label NextValue, ProgressBar Bar, ProgressBar NextBar);
}
