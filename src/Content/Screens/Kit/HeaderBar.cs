/*
 * Lays out the bar over a menu in two stages, because its balances need the finished menu script.
 * MenuScreen's constructor calls Frame for the strip, title and back button. Its Run later calls
 * Fill and AddInvitation, and only for a BaseHeaderMenu. Those two move labels that the menu
 * already holds onto the bar and banner, so the labels must exist by then, and they store the
 * banner and its tween in the menu.
 */
using Dromoria.Engine.Ui;
using Dromoria.Core;

namespace Dromoria.Content.Screens;

/// <summary>Builds the bar along the top of the menus, and the invitation banner that drops from it.</summary>
internal static class HeaderBar
{
    public const float Height = 46;

    /// <summary>
    /// Centres a chip on the strip: 7 above, 32 of chip and 7 below make the 46 of Height, so the
    /// three change together.
    /// </summary>
    private const float Top = 7;
    private const float ChipHeight = 32;

    private static readonly Shape Strip = new()
    {
        Fill = Theme.Ink.WithAlpha(0.94f),
        FillTo = Theme.Slate.WithAlpha(0.86f),
    };

    private static readonly Shape Rule = new() { Fill = Theme.Accent, FillTo = Theme.White(0.06f), Horizontal = true };
    private static readonly ButtonStyle Chip =
        Theme.Secondary with { Normal = Theme.Tile with { Slant = Shape.Sides.Both, Radius = 3 } };

    /// <summary>The strip with a screen's title, or the logo for none, and its back button.</summary>
    public static Panel Frame(Control screen, string? title, Action? back)
    {
        var bar = screen.Panel(new Rect(0, 0, Canvas.Width, Height), Strip);
        bar.BlocksInput = true;
        bar.Panel(new Rect(0, Height - 1, Canvas.Width, 1), Rule);
        if (back != null)
        {
            bar.IconButton("Back", new Rect(8, Top, 52, ChipHeight), "back", back);
        }

        // The back button ends at 60, so the title starts at 68, or at 14 without the button. Its
        // width of 272 - left ends it at 272 either way, short of the star chip at 278.
        var left = back == null ? 14 : 68;
        if (title == null)
        {
            bar.Picture(new Rect(left, 1, 176, 44), Art.Get("brand/logo"));
        }
        else
        {
            bar.Label(new Rect(left, Top, 272 - left, ChipHeight), Theme.Title.Sized(23), title);
        }

        return bar;
    }

    /// <summary>Puts the menu's balances and header buttons on the strip.</summary>
    public static void Fill(Panel bar, BaseHeaderMenu menu)
    {
        // Each chip begins 3 units before its left neighbour ends, where both edges slant: this
        // one ends at 356 and the next starts at 353. Widening one means moving all that follow.
        var stars = bar.Panel(new Rect(278, Top, 78, ChipHeight), Chip.Normal);
        stars.Icon(9, 5, 22, "star");
        Place(stars, menu.starLabel, 35, 34);
        Balance(bar.Card("Add coins", new Rect(353, Top, 130, ChipHeight), menu.addMoney, Chip), "coin", menu.moneyLabel);
        Balance(
            bar.Card("Add diamonds", new Rect(480, Top, 100, ChipHeight), menu.addDiamond, Chip), "diamond", menu.diamondLabel);
        bar.Card("Buy VIP", new Rect(577, Top, 48, ChipHeight), menu.buyVIP, Chip).Icon(11, 3, 26, "vip");
        bar.Card("Free coins", new Rect(622, Top, 48, ChipHeight), menu.freeMoney, Chip).Icon(12, 4, 24, "video");

        var player = bar.Card("Player", new Rect(667, Top, 127, ChipHeight), menu.editUserInfo, Chip);
        player.Icon(11, 7, 18, "user", Theme.AccentLight);
        Place(player, menu.playerNameLabel, 34, 83);
        // Must come after Place, which replaces the label's whole style.
        menu.playerNameLabel.Style = menu.playerNameLabel.Style.Elided;
    }

    public static void AddInvitation(Control screen, BaseHeaderMenu menu)
    {
        var face = Theme.Window with { Stroke = Theme.Cyan, Glow = Theme.Cyan.WithAlpha(0.6f), GlowSize = 12 };
        var style = Theme.Card with { Normal = face };
        var banner = screen.Card("Invitation", new Rect(220, Height + 6, 360, 54), menu.joinInvitedRoom, style).Hidden();
        banner.Icon(10, 9, 36, "globe");
        banner.Panel(new Rect(292, 13, 58, 28), Theme.Hot)
            .Label(new Rect(6, 0, 46, 28), Theme.Heading.Sized(14).Centered, "Join");
        menu.inviteMessage.Bounds = new Rect(54, 6, 232, 42);
        menu.inviteMessage.Style = Theme.Body.Sized(14).Elided;
        banner.Add(menu.inviteMessage);
        menu.messageButton = banner;
        // Not started here. When played, it brings the banner from 46 units higher, at 6, down to
        // its place at 52.
        menu.messageAnimation = banner.FlyIn(0, -Height);
    }

    /// <summary>
    /// The amount gets the room between the icon and the plus: on the 130-wide coin chip it runs
    /// from 35 to 105, and the plus starts at 107.
    /// </summary>
    private static void Balance(Button chip, string icon, Label amount)
    {
        var width = chip.Bounds.Width;
        chip.Icon(9, 5, 22, icon);
        chip.Icon(width - 23, 9, 14, "plus", Theme.AccentLight);
        Place(chip, amount, 35, width - 60);
    }

    private static void Place(Control chip, Label label, float x, float width)
    {
        label.Bounds = new Rect(x, 0, width, ChipHeight);
        label.Style = Theme.Number.Sized(15);
        chip.Add(label);
    }
}
