/*
 * Builds one swatch for each entry in ShopScripts.Paints and keeps its button, selection mark and
 * optional price for the shop script. A click passes the swatch's button to ChangeCarColor.
 */
using Dromoria.Content.Cars;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's paint tab: a row of swatches, with a price on those that are not free.</summary>
internal sealed class PaintTab
{
    public PaintTab(MenuScreen<ShopScripts> screen, Panel panel)
    {
        Panel = panel;
        Swatches = [.. ShopScripts.Paints.Select((_, color) => Swatch(screen, color))];
    }

    public Panel Panel { get; }

    public (Button Button, Control Mark, Control? Price)[] Swatches { get; }

    private (Button, Control, Control?) Swatch(MenuScreen<ShopScripts> screen, int color)
    {
        // The same index reads both tables, so CarPaints.Colors needs an entry for each paint, in
        // the same order.
        var (name, diamonds) = ShopScripts.Paints[color];
        var paint = CarPaints.Colors[color];
        var drop = Theme.Pill with
        {
            Fill = Color.Lerp(paint, Color.White, 0.3f),
            FillTo = paint * 0.7f,
            Stroke = Theme.White(0.5f),
        };
        var card = Panel.Card($"Button {name}", Widgets.Cell(color, 7, new Rect(18, 346, 70, 72)), null);
        card.Routed(screen, (shop, control) => shop.ChangeCarColor(control));
        // Added before the colour drop and the name, so the highlight lies behind them.
        var mark = card.Panel(background: Theme.Highlight);
        card.Panel(new Rect(15, 7, 40, 40), drop);
        card.Label(new Rect(4, 50, 62, 18), Theme.Caption.Centered.In(Theme.Soft), name);
        // A paint that costs 0 diamonds gets null instead of a tag.
        return (card, mark, diamonds == 0 ? null : card.PriceTag(new Rect(34, -7, 40, 20), Price.Diamonds(diamonds)));
    }
}
