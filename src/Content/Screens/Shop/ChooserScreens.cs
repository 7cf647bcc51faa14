/*
 * Builds the avatar and nation screens, each a scrolling grid of cards below a title row. Clicking
 * a card passes that card to the screen's script, and the card's name carries the picture's id
 * plus one. The arrays handed to the scripts follow id order, even where the cards are laid out in
 * another order.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The avatar and nation choosers: a scrolling grid under the player's title.</summary>
internal static class ChooserScreens
{
    private static readonly Rect Grid = new(16, 112, 772, 360);

    /// <summary>A frame that shows only while it is enabled.</summary>
    private static readonly ButtonStyle Mark = new(Theme.Highlight, Theme.Highlight, Theme.Highlight, null, Theme.Body);

    public static void BuildAvatars()
    {
        var screen = new MenuScreen<ChooseAvatarScripts>("Avatar", "garage", menu => menu.Back());
        var grid = screen.Body.Scroll(Grid);
        // Ends in ToArray because the cards are read twice below; a lazy sequence would build a
        // second set of controls.
        var cards = Avatars.All.Select((picture, id) =>
        {
            var card = grid.Card($"Avatar {id + 1}", Widgets.Cell(id, 8, new Rect(6, 6, 87, 87)), null);
            card.Picture(card.Area.Inset(4, 4), picture);
            return card.Routed(screen, (menu, control) => menu.ChooseAvatar(control));
        }).ToArray();
        // Index() runs before Skip, so each price is looked up by the real avatar id. The button
        // list itself starts later: btnBuy[0] belongs to avatar NUMBER_FREE_AVATAR.
        screen.Run(new ChooseAvatarScripts
        {
            btnSelected = [.. cards.Select(card => card.Panel(background: Theme.Highlight with { StrokeWidth = 4 }))],
            btnBuy = [.. cards.Index().Skip(UserProfile.NUMBER_FREE_AVATAR)
                .Select(card => card.Item.PriceTag(new Rect(12, 63, 64, 19), ChooseAvatarScripts.PriceOf(card.Index)))],
            titleRow = TitleRow(screen, "Choose your face"),
            shortfall = screen.Shortfall(menu => menu.CloseError()),
            sound = screen.Sound,
        });
    }

    public static void BuildNations()
    {
        var screen = new MenuScreen<EditNational>("Country", "garage", menu => menu.Back());
        var grid = screen.Body.Scroll(Grid);
        var alphabet = Flags.Names.Order(StringComparer.Ordinal).ToList();
        // Lazy, so the cards are built when the initializer below spreads this sequence. Enumerate
        // it only once.
        var marks = Flags.Names.Select((name, id) =>
        {
            // The name keeps the flag's id while the cell follows the alphabet: if the first
            // flag's name sorts tenth, "Panel 1" lands in cell 9.
            var card = grid.Card($"Panel {id + 1}", Widgets.Cell(alphabet.IndexOf(name), 7, new Rect(6, 6, 100.5f, 84)), null);
            // The mark covers the card, so it takes over the card's click. Routed must come first
            // to set that handler, which still reports the card and not the mark.
            var mark = card.Routed(screen, (menu, control) => menu.ChooseNation(control)).Card("", card.Area, card.Click, Mark);
            // A long name takes two lines rather than shrinking below what can be read.
            card.Picture(new Rect(14, 6, 72, 48), Flags.All[id]);
            card.Label(new Rect(4, 55, 92, 27), Theme.Body.Sized(12).Centered.Wrapped, name);
            return mark;
        });
        screen.Run(new EditNational
        {
            chooseFlag = [.. marks],
            titleRow = TitleRow(screen, "Choose your flag"),
            sound = screen.Sound,
        });
    }

    private static TitledMenu.TitleRow TitleRow<T>(MenuScreen<T> screen, string heading) where T : TitledMenu
    {
        screen.Body.Heading(new Rect(22, 66, 400, 30), heading);
        var card = screen.Body.Card("Title", new Rect(474, 54, 300, 52), screen.On(menu => menu.titleOnClick()));
        return new TitledMenu.TitleRow(
            TitleBadges.All,
            card.Picture(new Rect(6, 3, 46, 46)),
            card.Label(new Rect(58, 6, 130, 22), Theme.Heading.Sized(15)),
            card.Label(new Rect(188, 6, 102, 22), Theme.Note.Right),
            card.Bar(new Rect(58, 34, 232, 8)));
    }
}
