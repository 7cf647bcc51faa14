/*
 * Builds the car shop scene and wires its controls to a ShopScripts instance. The constructor
 * makes the showroom and the panels, then Script() creates the remaining controls on those panels
 * and hands everything over as the script's fields. Build() runs that script first and then lets
 * the items tab add its own ItemsMenu, which shares the same shortfall notice. Clicks come back
 * either as direct calls, such as BuyCar, or through OnClick, which is given the clicked control
 * with its "Button ..." name.
 */
using Dromoria.Content.Cars;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's controls, laid round the car in the showroom.</summary>
internal sealed class CarShopScreen
{
    /// <summary>
    /// Name goes into the control's name, so the first tab reaches OnClick as "Button Buy Car",
    /// while Caption is only what the player reads. Script() picks the tabs by index, so a change
    /// of order here must be matched there.
    /// </summary>
    private static readonly (string Name, string Caption, string Icon)[] Tabs =
    [
        ("Buy Car", "Cars", "garage"),
        ("Color", "Paint", "paint"),
        ("Upgrade", "Upgrade", "upgrade"),
        ("Items", "Items", "items"),
    ];

    /// <summary>
    /// OnClick expects a control, so going back passes a bare panel that carries only the name.
    /// </summary>
    private readonly MenuScreen<ShopScripts> screen =
        new("Garage", null, shop => shop.OnClick(new Panel { Name = "Button Back" }));
    private readonly Showroom room;
    private readonly Panel windows, buyArea, buttons, names, buyTab, wallet;
    private readonly StatPanel stats;
    private readonly PaintTab paints;
    private readonly UpgradeTab upgrades;
    private readonly ItemsTab items;
    private readonly Button buy, special, light;
    private readonly (Button Button, Button Face)[] tabs;
    private readonly ShortfallNotice shortfall;

    /// <summary>Lays the panels out, from the back to the front.</summary>
    private CarShopScreen()
    {
        room = new Showroom();
        var body = screen.Body;
        (windows, buyArea, buttons) = (body.Panel(), body.Panel(), body.Panel());
        // Left empty here. Script() fills it with the name plates, which still lie under the
        // panels added to windows after this one.
        names = windows.Panel();
        stats = new StatPanel(windows.Panel(new Rect(574, 58, 216, 200), Theme.Glass));
        paints = new PaintTab(screen, windows.Panel().Hidden());
        upgrades = new UpgradeTab(screen, windows.Panel().Hidden());
        buy = buyArea.Button(new Rect(596, 266, 192, 44), "", screen.On(shop => shop.BuyCar()), Theme.Primary.Sized(21));
        buy.Label(new Rect(14, 0, 36, 44), Theme.Heading.Sized(14).Shadowed, "Buy");
        buyTab = windows.Panel();
        // Special offers and the wallet sit in buyTab, but the buy button sits in buyArea. The
        // script gets the two panels as separate fields, so it can show one without the other.
        special = Named("Special", buyTab.Button(new Rect(596, 316, 192, 34), "Special offers", null, icon: "offer"));
        wallet = buyTab.Panel(new Rect(596, 356, 192, 62), Theme.Glass);
        // Added to body after the tab and arrow panel, so the open items window covers the Prev
        // and Next arrows.
        items = new ItemsTab(screen, body.Panel(new Rect(10, 54, 780, 364), Theme.Window).Hidden());
        tabs = Tabs.Select((_, i) => Tab(buttons, i)).ToArray();
        light = body.Card("Light", new Rect(636, 428, 150, 40), screen.On(shop => shop.changeLight()),
            Theme.Secondary).Hidden();
        shortfall = screen.Shortfall(shop => shop.CloseError());
    }

    public static void Build()
    {
        if (!Frontend.MainMenu.isLoadingShop)
        {
            Tracks.TrackScenes.PrepareAhead(Core.GameData.selectedMap);
        }

        var shop = new CarShopScreen();
        shop.screen.Run(shop.Script());
        // The items tab's click handlers read a field that this call sets, so it must come before
        // the first click.
        shop.items.Run(shop.shortfall);
    }

    /// <summary>
    /// Call this once for a screen, because many initializers create controls as they run; their
    /// order is also the stacking order within a shared parent. Some arrays join two lists:
    /// LabelIndicatorOfCar holds the four stat values first, so upgrade card 0's next value is at
    /// index 4, and in IndicatorUpdate with n cards, card i's next bar is at n + i. colorPrice
    /// leaves out free paints, so its index is not the colour number.
    /// </summary>
    private ShopScripts Script() => new()
    {
        cars = room.Cars,
        NameOfCar = [.. room.Models.Select((model, position) => NamePlate(names, model, position))],
        statTweens = [.. stats.Rows.Select(stat => stat.Tween)],
        LabelIndicatorOfCar = [.. stats.Rows.Select(stat => stat.Value), .. upgrades.Cards.Select(card => card.NextValue)],
        btnPrev = Named("Prev", buttons.IconButton("", new Rect(10, 206, 48, 56), "left", null)),
        btnNext = Named("Next", buttons.IconButton("", new Rect(518, 206, 48, 56), "right", null)),
        btnRace = Named("Race", buttons.Button(new Rect(594, 424, 196, 48), "Race", null, Theme.Primary.Sized(24), "flag")),
        btnSpecial = special,
        btnBuyCar = buy.Named("Buy"),
        starText = wallet.Amount(new Rect(12, 6, 168, 22), "star"),
        moneyText = wallet.Amount(new Rect(12, 34, 168, 22), "coin"),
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
        panelColor = paints.Panel,
        panelUpgrade = upgrades.Panel,
        panelItems = items.Panel,
        panelNamOfCar = names,
        panelLabelCarIndicator = stats.Panel,
        panel = items.Pages,
        pageButtons = items.PageButtons,
        pageTweens = items.PageTweens,
        labelInfo = items.Title,
        labelItemsInfo = items.Info,
        labelFly = items.Title.FlyIn(30, 0),

        colors = CarPaints.Colors,
        colorMaterial = [.. room.Models.Select(model => model.Paint)],
        secondTone = room.Models[^1].SecondTone,
        btnColors = [.. paints.Swatches.Select(swatch => swatch.Button)],
        colorMarks = [.. paints.Swatches.Select(swatch => swatch.Mark)],
        colorPrice = [.. paints.Swatches.Select(swatch => swatch.Price).OfType<Control>()],

        LabelUpdatePrice = [.. upgrades.Cards.Select(card => card.Price)],
        LabelUpdateLevel = [.. upgrades.Cards.Select(card => card.Level)],
        IndicatorUpdate = [.. upgrades.Cards.Select(card => card.Bar), .. upgrades.Cards.Select(card => card.NextBar)],

        freeLookCam = room.Rig,
        cameraPath = room.CameraPath,
        viewCarButton = screen.Body.IconButton("View", new Rect(510, 60, 54, 36), "eye", screen.On(shop => shop.viewCar())),
        buyCarButtonPanel = buyArea,
        buttonPanel = buttons,
        windowsPanel = windows,
        turnOnLightButton = light,
        changeLightLabel = light.Label(light.Area.Inset(12, 0), Theme.Heading.Sized(16).Centered, "LIGHT: ON"),
    };

    /// <summary>
    /// The plates share the same bounds and so lie on top of each other. Position counts from zero:
    /// position 0 reads "Car 1 of 15", where the total is fixed text.
    /// </summary>
    private static Control NamePlate(Panel names, CarModel model, int position)
    {
        var plate = names.Panel(new Rect(18, 56, 480, 64));
        // Starts 18 to the left of the plate, which is itself at x = 18, so the shade reaches the
        // left edge of the names panel.
        plate.Panel(new Rect(-18, -2, 480, 68), Shades.LeftWall);
        plate.Panel(new Rect(0, 8, 16, 46), Theme.Hot);
        plate.Label(new Rect(26, 2, 200, 18), Theme.Caption.In(Theme.AccentLight).Shadowed, $"Car {position + 1} of 15");
        plate.Label(new Rect(22, 18, 450, 42), Theme.Title.Sized(36), model.Name);
        return plate;
    }

    /// <summary>
    /// Routed sets the button's Click, replacing any handler given at creation; that is why callers
    /// pass null.
    /// </summary>
    private Button Named(string name, Button button) =>
        button.Named($"Button {name}").Routed(screen, (shop, control) => shop.OnClick(control));

    /// <summary>
    /// A tab is two buttons on the same bounds. The face draws the caption and icon and has no
    /// handler; the card above it has no normal background, so the face shows through, and it takes
    /// the click.
    /// </summary>
    private (Button Button, Button Face) Tab(Panel row, int index)
    {
        var (name, caption, icon) = Tabs[index];
        // Tabs step by 138 but are 143 wide, so neighbours overlap by 5. Tab 3 runs from 424 to
        // 567.
        var bounds = new Rect(10 + index * 138, 428, 143, 42);
        var face = row.Button(bounds, caption, null, Theme.Choice, icon);
        var outline = Theme.Slab with { Fill = Theme.White(0.08f), Stroke = Theme.AccentLight };

        // Only the upgrade tab is ever out of reach; the others are disabled just when they are the current one.
        var veil = name == "Upgrade" ? Theme.Slab with { Fill = Theme.Ink.WithAlpha(0.65f) } : null;
        return (Named(name, row.Card("", bounds, null, new ButtonStyle(null, outline, outline, veil, Theme.Body))), face);
    }
}
