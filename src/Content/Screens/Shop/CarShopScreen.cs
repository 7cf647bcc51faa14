using Dromoria.Content.Cars;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's controls, laid round the car in the showroom.</summary>
internal sealed class CarShopScreen
{
    private static readonly (string Name, string Icon)[] Stats =
        [("0-100 km/h", "acceleration"), ("Top speed", "speed"), ("Handling", "handling"), ("Nitro", "nitro")];

    private static readonly (string Name, string Caption, string Icon)[] Tabs =
        [("Buy Car", "Cars", "garage"), ("Color", "Paint", "paint"), ("Upgrade", "Upgrade", "upgrade"), ("Items", "Items", "items")];

    private readonly MenuScreen<ShopScripts> screen = new("Garage", null, shop => shop.OnClick(new Panel { Name = "Button Back" }));

    public void Build()
    {
        var room = new Showroom();
        var body = screen.Body;
        var (windows, buyArea, buttons) = (body.Panel(), body.Panel(), body.Panel());
        var (names, statPanel) = (windows.Panel(), windows.Panel(new Rect(574, 58, 216, 200), Theme.Glass));
        var stats = Stats.Select((_, i) => StatRow(statPanel, i)).ToArray();
        var (paintTab, upgradeTab) = (windows.Panel().Hidden(), windows.Panel().Hidden());
        var swatches = ShopScripts.Paints.Select((_, color) => Swatch(paintTab, color)).ToArray();
        var upgrades = Stats.Select((_, i) => UpgradeCard(upgradeTab, i)).ToArray();
        var buy = buyArea.Button(new Rect(596, 266, 192, 44), "", screen.On(shop => shop.BuyCar()), Theme.Primary.Sized(21));
        buy.Label(new Rect(14, 0, 36, 44), Theme.Heading.Sized(14).Shadowed, "Buy");
        var buyTab = windows.Panel();
        var special = Named("Special", buyTab.Button(new Rect(596, 316, 192, 34), "Special offers", null, icon: "offer"));
        var items = new ItemsTab(screen, body.Panel(new Rect(10, 54, 780, 364), Theme.Window).Hidden());
        var tabs = Tabs.Select((_, i) => Tab(buttons, i)).ToArray();
        var light = body.Card("Light", new Rect(636, 428, 150, 40), screen.On(shop => shop.changeLight()), Theme.Secondary).Hidden();
        var shortfall = screen.Shortfall(shop => shop.CloseError());

        screen.Run(new ShopScripts
        {
            cars = room.Cars,
            NameOfCar = [.. room.Models.Select((model, position) => NamePlate(names, model, position))],
            statTweens = [.. stats.Select(stat => stat.Tween)],
            LabelIndicatorOfCar = [.. stats.Select(stat => stat.Value), .. upgrades.Select(card => card.NextValue)],
            btnPrev = Named("Prev", buttons.IconButton("", new Rect(10, 206, 48, 56), "left", null)),
            btnNext = Named("Next", buttons.IconButton("", new Rect(518, 206, 48, 56), "right", null)),
            btnRace = Named("Race", buttons.Button(new Rect(594, 424, 196, 48), "Race", null, Theme.Primary.Sized(24), "flag")),
            btnSpecial = special,
            btnBuyCar = buy.Named("Buy"),
            iconPrice = [Art.Get("icons/coin"), Art.Get("icons/diamond")],
            shortfall = shortfall,
            sound = screen.Sound,

            btnBuy = tabs[0].Button,
            btnColor = tabs[1].Button,
            btnUpgrade = tabs[2].Button,
            btnItems = tabs[3].Button,
            labelBuycar = tabs[0].Face,
            labelColor = tabs[1].Face,
            labelUpgrade = tabs[2].Face,
            labelItems = tabs[3].Face,
            panelBuyCar = buyTab,
            panelColor = paintTab,
            panelUpgrade = upgradeTab,
            panelItems = items.Panel,
            panelNamOfCar = names,
            panelLabelCarIndicator = statPanel,
            panel = items.Pages,
            pageButtons = items.PageButtons,
            pageTweens = items.PageTweens,
            labelInfo = items.Title,
            labelItemsInfo = items.Info,
            labelFly = items.Title.FlyIn(30, 0),

            colors = CarPaints.Colors,
            colorMaterial = [.. room.Models.Select(model => model.Paint)],
            secondTone = room.Models[^1].SecondTone,
            btnColors = [.. swatches.Select(swatch => swatch.Button)],
            colorMarks = [.. swatches.Select(swatch => swatch.Mark)],
            colorPrice = [.. swatches.Select(swatch => swatch.Price).OfType<Control>()],

            LabelUpdatePrice = [.. upgrades.Select(card => card.Price)],
            LabelUpdateLevel = [.. upgrades.Select(card => card.Level)],
            IndicatorUpdate = [.. upgrades.Select(card => card.Bar), .. upgrades.Select(card => card.NextBar)],

            freeLookCam = room.Rig,
            cameraPath = room.CameraPath,
            viewCarButton = body.IconButton("View", new Rect(510, 60, 54, 36), "eye", screen.On(shop => shop.viewCar())),
            buyCarButtonPanel = buyArea,
            buttonPanel = buttons,
            windowsPanel = windows,
            turnOnLightButton = light,
            changeLightLabel = light.Label(light.Area.Inset(12, 0), Theme.Heading.Sized(16).Centered, "LIGHT: ON"),
        });
        items.Run(shortfall);
    }

    private static Control NamePlate(Panel names, CarModel model, int position)
    {
        var plate = names.Panel(new Rect(18, 56, 480, 64));
        plate.Panel(new Rect(-18, -2, 480, 68), Shades.LeftWall);
        plate.Panel(new Rect(0, 8, 16, 46), Theme.Hot);
        plate.Label(new Rect(26, 2, 200, 18), Theme.Caption.In(Theme.AccentLight).Shadowed, $"Car {position + 1} of 15");
        plate.Label(new Rect(22, 18, 450, 42), Theme.Title.Sized(36), model.Name);
        return plate;
    }

    private static (Label Value, FloatTween Tween) StatRow(Panel panel, int stat)
    {
        var row = panel.Panel(new Rect(10, 10 + stat * 47, 196, 40));
        row.Icon(0, 4, 30, Stats[stat].Icon);
        row.Label(new Rect(38, 2, 80, 20), Theme.Caption, Stats[stat].Name);
        var bar = row.Bar(new Rect(38, 26, 158, 8));
        return (row.Label(new Rect(114, 2, 82, 20), Theme.Number.Sized(16).Right), new(bar, share => bar.Value = share) { Continues = true });
    }

    private Button Named(string name, Button button) => button.Named($"Button {name}").Routed(screen, (shop, control) => shop.OnClick(control));

    private (Button Button, Button Face) Tab(Panel row, int index)
    {
        var (name, caption, icon) = Tabs[index];
        var bounds = new Rect(10 + index * 138, 428, 143, 42);
        var face = row.Button(bounds, caption, null, Theme.Choice, icon);
        var outline = Theme.Slab with { Fill = Theme.White(0.08f), Stroke = Theme.AccentLight };

        // Only the upgrade tab is ever out of reach; the others are disabled just when they are the current one.
        var veil = name == "Upgrade" ? Theme.Slab with { Fill = Theme.Ink.WithAlpha(0.65f) } : null;
        return (Named(name, row.Card("", bounds, null, new ButtonStyle(null, outline, outline, veil, Theme.Body))), face);
    }

    private (Button Button, Control Mark, Control? Price) Swatch(Panel tab, int color)
    {
        var (name, diamonds) = ShopScripts.Paints[color];
        var paint = CarPaints.Colors[color];
        var card = tab.Card($"Button {name}", Widgets.Cell(color, 7, new Rect(18, 346, 70, 72)), null);
        card.Routed(screen, (shop, control) => shop.ChangeCarColor(control));
        var mark = card.Panel(background: Theme.Highlight);
        card.Panel(new Rect(15, 7, 40, 40), Theme.Pill with { Fill = Color.Lerp(paint, Color.White, 0.3f), FillTo = paint * 0.7f, Stroke = Theme.White(0.5f) });
        card.Label(new Rect(4, 50, 62, 18), Theme.Caption.Centered.In(Theme.Soft), name);
        return (card, mark, diamonds == 0 ? null : card.PriceTag(new Rect(34, -7, 40, 20), Price.Diamonds(diamonds)));
    }

    private (Label Level, Label Price, Label NextValue, ProgressBar Bar, ProgressBar NextBar) UpgradeCard(Panel tab, int stat)
    {
        var card = tab.Card(ShopScripts.UpgradePanels[stat], Widgets.Cell(stat, 4, new Rect(10, 316, 189, 104)), null);
        card.Routed(screen, (shop, control) => shop.UpdateCarIndicator(control));
        card.Icon(10, 8, 36, Stats[stat].Icon);
        card.Label(new Rect(52, 7, 128, 20), Theme.Heading.Sized(15), ShopScripts.UpgradePanels[stat].Split(' ')[1]);
        var nextBar = card.Add(new ProgressBar { Bounds = new Rect(12, 53, 165, 9), Fill = Theme.Slab with { Fill = Theme.Good } });
        return (
            card.Label(new Rect(52, 26, 128, 18), Theme.Note.In(Theme.AccentLight)),
            card.Amount(new Rect(12, 72, 78, 22), "coin"),
            card.Label(new Rect(92, 72, 86, 22), Theme.Number.Sized(15).Right.In(Theme.Good)),
            card.Add(new ProgressBar { Bounds = nextBar.Bounds, Track = null }),
            nextBar);
    }
}
