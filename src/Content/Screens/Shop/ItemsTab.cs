/*
 * Lays out the shop's items window and connects it to an ItemsMenu. The constructor builds the
 * page buttons, the pages and a cell for each item level; Run() then adds the race slots and their
 * locks and creates the menu. Cells are numbered straight through the pages, as page * Levels +
 * level, and the arrays given to the menu use that number. Page and arrow buttons report to
 * ShopScripts, while buying, equipping and slot clicks go to ItemsMenu.
 */
using Dromoria.Engine.Ui;
using Dromoria.Race;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The car shop's items tab: a page for each kind, five levels on a page, and the three race slots.</summary>
internal sealed class ItemsTab
{
    private const float Left = 196;

    private static readonly string[] Ordinals = ["First", "Second", "Third"];

    private readonly MenuScreen<ShopScripts> screen;
    private readonly (Control Card, Button Equip, Label Count)[] cells;
    /// <summary>
    /// Null until Run(). The click handlers are made earlier but read this field only when clicked.
    /// </summary>
    private ItemsMenu menu = null!;

    public ItemsTab(MenuScreen<ShopScripts> screen, Panel panel)
    {
        this.screen = screen;
        Panel = panel;
        // The window lies over other shop controls, so clicks in its gaps must not reach them.
        panel.BlocksInput = true;
        var pages = ShopScripts.ItemPages;
        PageButtons = [.. pages.Select((page, i) => Routed(page.Name, PageButton(page.Title, i)))];
        Title = panel.Label(new Rect(Left, 10, 440, 30), Theme.Title.Sized(23));
        Info = panel.Add(new RichLabel { Bounds = new Rect(Left, 40, 460, 20), Style = Theme.Body.In(Theme.Soft) });
        Routed("Prev Items", panel.IconButton("", new Rect(672, 16, 50, 34), "left", null));
        Routed("Next Items", panel.IconButton("", new Rect(720, 16, 50, 34), "right", null));
        // Must be set before the cells, since Cell() puts its card on Pages[page].
        Pages = [.. pages.Select(_ => panel.Panel(new Rect(Left, 70, 574, 204)).Hidden())];
        cells = [.. Enumerable.Range(0, pages.Count * ItemsMenu.Levels).Select(Cell)];
        // Chunks of Levels cells match the pages. The last argument staggers the cards, from 0 for
        // the first to 0.12 for the fifth.
        PageTweens = [.. cells.Chunk(ItemsMenu.Levels)
            .Select(page => new TweenGroup(page.Select((cell, i) => cell.Card.FlyIn(24, 0, i * 0.03f))))];
    }

    public Panel Panel { get; }

    public Control[] Pages { get; }

    public Button[] PageButtons { get; }

    public TweenGroup[] PageTweens { get; }

    public Label Title { get; }

    public RichLabel Info { get; }

    public void Run(ShortfallNotice shortfall)
    {
        Panel.Heading(new Rect(Left, 290, 300, 24), "Race slots");
        Panel.Label(new Rect(Left, 316, 330, 36), Theme.Note.Wrapped.Top,
            "Fire them in the race with 1, 2 and 3.\nClick a slot to take its item out.");
        // Slots come before the locks made below, so that a lock, on the same bounds, covers its
        // slot.
        var slots = Ordinals.Select((_, slot) => Slot(slot)).ToArray();
        menu = screen.Owner.Add(new ItemsMenu
        {
            btnEquip = [.. cells.Select(cell => cell.Equip)],
            labelNumberPowerUp = [.. cells.Select(cell => cell.Count)],
            powerImage = [.. cells.Select((_, cell) => PictureOf(ItemsMenu.ItemOf(cell)))],
            FirstPowerUp = slots[0],
            SecondPowerUP = slots[1],
            ThirdPowerUp = slots[2],
            lockItem = [Lock(1), Lock(2)],
            shortfall = shortfall,
        });
    }

    /// <summary>
    /// Icons are grouped by type, Levels to a group. With five levels, type value 2 and item level
    /// 3 give picture 5 * 2 + 3 = 13.
    /// </summary>
    private static Texture PictureOf(BasePowerUp item) =>
        ItemIcons.All[ItemsMenu.Levels * (int)item.getPowerUpType() + item.PowerUpItemLevel];

    /// <summary>
    /// Item types without an arm of their own show only their duration, so a type whose Value
    /// matters to the player needs one.
    /// </summary>
    private static string EffectOf(BasePowerUp item) => item switch
    {
        NitroTankPowerUp => $"+{item.Value}%",
        NitroRatePowerUp or NitroMultiplierPowerUp => $"x{item.Value}  {item.Duration} s",
        _ => $"{item.Duration} s",
    };

    private static Rect SlotBounds(int slot) => Widgets.Cell(slot, 3, new Rect(544, 284, 70, 70));

    private Button Routed(string name, Button button) =>
        button.Named($"Button {name}").Routed(screen, (shop, control) => shop.OnClick(control));

    /// <summary>
    /// Calls go to ItemsMenu and not to the screen's own script, so the click sound is played here.
    /// </summary>
    private Action Clicking(Action<ItemsMenu> handler) => () =>
    {
        screen.Sound.ButtonClick();
        handler(menu);
    };

    private Button PageButton(string title, int page)
    {
        var button = Panel.Card("", Widgets.Cell(page, 1, new Rect(10, 10, 174, 52), 6.4f), null, Theme.ChoiceCard);
        // Offset 2 is the third of the five levels, so a page is pictured by its middle item.
        button.Picture(new Rect(6, 6, 40, 40), PictureOf(ItemsMenu.ItemOf(page * ItemsMenu.Levels + 2)));
        button.Label(new Rect(52, 4, 116, 44), Theme.Heading.Sized(14).Wrapped, title);
        return button;
    }

    private (Control, Button, Label) Cell(int cell)
    {
        // With five levels, cell 7 is page 1, level 2; its controls are named from one, as "Panel
        // 8" and "Button Equip ... 3".
        var (item, page, level) = (ItemsMenu.ItemOf(cell), cell / ItemsMenu.Levels, cell % ItemsMenu.Levels);
        var card = Pages[page].Panel(Widgets.Cell(level, ItemsMenu.Levels, new Rect(0, 0, 108.4f, 204)), Theme.Tile);
        card.Picture(new Rect(16, 10, 76, 76), PictureOf(item));
        card.Label(new Rect(4, 92, 100, 24), Theme.Number.Sized(17).Centered, EffectOf(item));
        card.PriceButton($"Panel {cell + 1}", new Rect(6, 124, 96, 34), "coin", ItemsMenu.PriceOf(cell),
            Clicking(items => items.BuyItemsClick(cell)));
        var name = $"Button Equip {ShopScripts.ItemPages[page].Name} {level + 1}";
        var equip = card.Card(name, new Rect(6, 164, 96, 32), Clicking(items => items.EquipItemsClick(cell)), Theme.Secondary);
        equip.Label(new Rect(13, 0, 46, 32), Theme.Heading.Sized(14), "Equip");
        return (card, equip, equip.Label(new Rect(60, 0, 28, 32), Theme.Number.Sized(14).In(Theme.AccentLight)));
    }

    private Sprite Slot(int slot)
    {
        var well = Panel.Card($"{Ordinals[slot]} powerUp", SlotBounds(slot),
            Clicking(items => items.UnEquippedItems(slot)), Theme.Card with { Normal = Theme.Well });
        well.Label(well.Area, Theme.Number.Sized(30).Centered.In(Theme.Steel), $"{slot + 1}");
        // Drawn over the slot's number, so an item's picture hides it. The menu receives this
        // sprite and not the button.
        return well.Picture(well.Area.Inset(3, 3));
    }

    /// <summary>
    /// Takes slot 1 or 2, counted from zero; slot 0 has no lock and would index before the start of
    /// SlotPrices. Lock(1) covers the second slot and uses SlotPrices[0].
    /// </summary>
    private Button Lock(int slot)
    {
        var style = Theme.Card with { Normal = Theme.Glass with { Fill = Theme.Steel, FillTo = Theme.Slate } };
        var cover = Panel.Card($"Lock {Ordinals[slot]} Power Up", SlotBounds(slot),
            Clicking(items => items.BuyItemSlot(slot)), style);
        cover.Icon(18, 6, 34, "lock");
        cover.PriceTag(new Rect(10, 44, 50, 20), Price.Diamonds(ItemsMenu.SlotPrices[slot - 1]));
        return cover;
    }
}
