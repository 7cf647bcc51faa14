/*
 * Builds the special offers scene: one page for each offer slot in a scroll panel that the user
 * cannot scroll, with Previous and Next buttons instead. Page converts a slot to a car, shows its
 * picture and countdown and makes the OfferMenuItem; AddDetails adds the stats, the price and the
 * buy button. Build passes the items to an OfferMenu, together with the scroll panel and a tween
 * that writes its scroll position. The pages start hidden.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Shop;
using static Dromoria.Core.GameData;

namespace Dromoria.Content.Screens;

/// <summary>The scene of the timed car offers, a page for each car.</summary>
internal static class OfferScreen
{
    /// <summary>What a car does as bought, and the figure at which its bar is full.</summary>
    private static readonly (string Name, Func<CAR_NAME, int, float> Value, float Full, string Unit)[] Stats =
    [
        ("Top speed", AllCarDescription.getCarSpeed, 420, " Km/h"),
        ("Handling", AllCarDescription.getCarHandling, 1, " Gs"),
        ("Nitro", AllCarDescription.getCarNitro, 15, " s"),
    ];

    public static void Build()
    {
        var screen = new MenuScreen<OfferMenu>("Special offers", "garage", m => m.back());
        var pages = screen.Body.Add(new ScrollPanel { Bounds = Canvas.Screen, UserScrolls = false });
        screen.Body.IconButton("Previous", new Rect(6, 226, 44, 60), "left", screen.On(m => m.prev()));
        screen.Body.IconButton("Next", new Rect(750, 226, 44, 60), "right", screen.On(m => m.next()));
        screen.Run(new OfferMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            offerPanelList = [.. Enumerable.Range(0, OfferProfile.NUMBER_OFFER).Select(slot => Page(screen, pages, slot))],
            scrollPanel = pages,
            scrollAnimation = new VectorTween(pages, position => pages.ScrollPosition = position),
        });
    }

    private static OfferMenuItem Page(MenuScreen<OfferMenu> screen, Panel pages, int slot)
    {
        var page = pages.Panel().Hidden();
        var car = (CAR_NAME)OfferProfile.convertIntToCarID(slot);
        // Rays, picture and countdown share the centre line x = 276: the picture runs from 50 to
        // 502, the countdown from 132 to 420.
        page.Sunburst(new Vector2(276, 240), 460, Theme.AccentLight);
        page.Picture(new Rect(50, 100, 452, 280), CarPictures.Of(car));
        var countDown = page.Panel(new Rect(132, 386, 288, 62));
        // Made before the details pane, because the buy button there is bound to this item's
        // buyNow.
        var item = new OfferMenuItem
        {
            carName = car,
            click = screen.Click,
            background = page,
            countDown = countDown,
            day = Digits(countDown, 0, "Days"),
            hour = Digits(countDown, 1, "Hours"),
            minute = Digits(countDown, 2, "Min"),
            second = Digits(countDown, 3, "Sec"),
        };
        AddDetails(page.Panel(new Rect(506, 76, 236, 372), Theme.Glass), car, item.buyNow);
        return item;
    }

    private static void AddDetails(Panel pane, CAR_NAME car, Action buy)
    {
        pane.Icon(16, 16, 22, "offer");
        pane.Label(new Rect(44, 16, 176, 22), Theme.Caption.Sized(12).In(Theme.AccentLight), "For a limited time");
        pane.Label(new Rect(16, 44, 204, 44), Theme.Title.Sized(30), CarModels.Of(car).Name);
        // Lines are 46 apart: the first has its text from 104 to 124 and its bar from 127 to 135,
        // and the next starts at 150. Name and figure share one rectangle, the figure set to the
        // right. The bar shows a share of Full, so a top speed of 210 fills half of it.
        foreach (var (index, stat) in Stats.Index())
        {
            var line = new Rect(16, 104 + index * 46, 204, 20);
            pane.Label(line, Theme.Caption.Sized(12), stat.Name);
            pane.Label(line, Theme.Number.Sized(17).Right, stat.Value(car, 0) + stat.Unit);
            pane.Bar(line with { Y = line.Bottom + 3, Height = 8 }).Value = stat.Value(car, 0) / stat.Full;
        }

        // The currency picks only the icon; the amount is formatted the same way for both.
        var price = ShopScripts.PriceOf(car);
        pane.Amount(new Rect(16, 254, 204, 38), price.IsInDiamonds ? "diamond" : "coin", $"{price.Amount:n0}");
        pane.Button(new Rect(16, 308, 204, 48), "Buy now", buy, Theme.Primary.Sized(19));
    }

    private static Label Digits(Panel countDown, int index, string unit)
    {
        // Boxes are 78 wide but 70 apart, so neighbours overlap by 8. Four of them take 3 * 70 +
        // 78 = 288, exactly the width of the countdown panel.
        var box = countDown.Panel(new Rect(index * 70, 0, 78, 62), Theme.SlantedGlass);
        box.Label(new Rect(0, 40, 70, 16), Theme.Caption.Centered, unit);
        return box.Label(new Rect(2, 4, 76, 38), Theme.Number.Sized(30).Centered);
    }
}
