/*
 * Builds the scene in which a player picks a stake, one card for each entry of BetMenu.Rooms. The
 * controls come first, with handlers wrapped by MenuScreen.On, which looks the script up only when
 * clicked. Run then hands the finished BetMenu its labels, dialog and sounds, so it has to stay
 * the last step.
 */
using Dromoria.Engine.Ui;
using Dromoria.Online;

namespace Dromoria.Content.Screens;

/// <summary>The four pairs of rooms to stake coins in, under the banner of the Vashtorn event.</summary>
internal static class BetScreen
{
    private static readonly string[] Icons = ["coins-1", "coins-2", "coins-3", "chest"];

    /// <summary>
    /// Indexed by room, then by stake within the room. BetMenu.Rooms must keep the same order and
    /// have no more than four rooms of two stakes, or the lookups here and in Icons run out of
    /// range.
    /// </summary>
    private static readonly Action<BetMenu>[][] Joins =
    [
        [menu => menu.joinPrimary_1(), menu => menu.joinPrimary_2()],
        [menu => menu.joinAverage_1(), menu => menu.joinAverage_2()],
        [menu => menu.joinSenior_1(), menu => menu.joinSenior_2()],
        [menu => menu.joinChampion_1(), menu => menu.joinChampion_2()],
    ];

    public static void Build()
    {
        var screen = new MenuScreen<BetMenu>("High stakes", "city", menu => menu.quit());
        foreach (var (index, (name, stakes, needsVip)) in BetMenu.Rooms.Index())
        {
            // Cards step by 183 + 12 = 195, so they start at 16, 211, 406 and 601, and the last
            // ends at 784, level with the banner.
            var card = screen.Body.Panel(Widgets.Cell(index, Icons.Length, new Rect(16, 176, 183, 288), 12), Theme.Glass);
            card.Label(new Rect(10, 10, 163, 32), Theme.Title.Sized(24).Centered, name);
            card.Icon(36, 50, 110, Icons[index]);
            if (needsVip)
            {
                card.Icon(130, 46, 44, $"vip-{BetMenu.ChampionVipLevel}");
            }

            foreach (var (row, stake) in stakes.Index())
            {
                card.PriceButton($"Stake {stake}", new Rect(14, 178 + row * 52, 155, 44), "coin", stake,
                    screen.On(Joins[index][row]));
            }
        }

        var banner = screen.Body.Panel(new Rect(16, 62, 768, 102), Theme.Glass);
        banner.Icon(14, 13, 76, "vashtorn");
        // The dialog's cross runs the same handler as "No", since Question passes it on as the
        // close action.
        var (dialog, message) =
            screen.Root.Question("High stakes", screen.On(menu => menu.yesOnClick()), screen.On(menu => menu.noOnClick()));
        screen.Run(new BetMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            descriptionLabel = banner.Label(new Rect(104, 10, 650, 54), Theme.Number.Sized(20),
                "Finish first to win up to three times your stake\nand up to double the score"),
            timeBeforeEvent = banner.Label(new Rect(104, 68, 470, 24), Theme.Body.In(Theme.Soft)),
            eventDuration = banner.Label(new Rect(580, 68, 172, 24), Theme.Body.Right.In(Theme.Cyan)),
            dialogPanel = dialog,
            dialogMessage = message,
        });
    }
}
