/*
 * Shows three posters side by side, one for each kind of online race, and wires them to a
 * ChooseOnlineMode script. Build calls Poster for the look of each card and then sets its click
 * handler. The script is handed over last, with the badge that marks the event on the high stakes
 * poster.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The choice between the kinds of shared race, a poster for each.</summary>
internal static class OnlineModeScreen
{
    private static readonly Rect FirstPoster = new(24, 78, 240, 370);

    public static void Build()
    {
        var screen = new MenuScreen<ChooseOnlineMode>("Multiplayer", "city", menu => menu.quit());
        var body = screen.Body;
        Poster(body, 0, "Local network", "wifi", "Host a game or join a friend's on the same network. Up to six cars.")
            .Click = screen.On(menu => menu.chooseWifiMode());
        Poster(body, 1, "Internet", "globe", "Join an open room and race whoever turns up.")
            .Click = screen.On(menu => menu.chooseInternetMode());
        var stakes = Poster(body, 2, "High stakes", "coins-3", "Put coins on an internet race, and win them from your rivals.");
        stakes.Click = screen.On(menu => menu.chooseBetMode());

        // Lies over the poster's picture because it is added after it. It starts hidden, and the
        // script receives it as vashtornEventIcon.
        var vashtorn = stakes.Panel(new Rect(10, 10, 170, 32), Theme.SlantedGlass).Hidden();
        vashtorn.Icon(10, 3, 26, "vashtorn");
        vashtorn.Label(new Rect(42, 0, 118, 32), Theme.Heading.Sized(13).In(Theme.Gold), "Vashtorn is on");
        screen.Run(new ChooseOnlineMode { audioSource = screen.Music, click = screen.Click, vashtornEventIcon = vashtorn });
    }

    /// <summary>
    /// Builds one poster without a click handler, which the caller must set. The index chooses both
    /// the place and the picture.
    /// </summary>
    private static Button Poster(Panel body, int index, string name, string icon, string text)
    {
        // The length of this list is also the number of columns, and an index beyond it throws.
        // With a step of 240 + 16 = 256 the posters start at 24, 280 and 536.
        GameData.MAP_NAME[] views = [GameData.MAP_NAME.BRAZIL, GameData.MAP_NAME.CHINA, GameData.MAP_NAME.USA];
        var card = body.Card(name, Widgets.Cell(index, views.Length, FirstPoster, 16), click: null);
        card.Picture(new Rect(2, 2, 236, 210), RacePictures.Tracks[(int)views[index]], PictureFit.Cover);
        card.Panel(new Rect(2, 112, 236, 100), Shades.Floor);
        card.Icon(72, 150, 96, icon);
        card.Label(new Rect(14, 254, 212, 32), Theme.Title.Sized(24).Centered, name);
        card.Label(new Rect(18, 292, 204, 62), Theme.Body.In(Theme.Soft).Centered.Wrapped.Top, text);
        // The last argument is 0, 0.06 and 0.12 for the three posters, which staggers their
        // entrance.
        card.FlyIn(0, 24, index * 0.06f).Play();
        return card;
    }
}
