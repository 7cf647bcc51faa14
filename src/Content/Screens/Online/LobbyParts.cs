/*
 * Holds the layout and builders that the local-network and internet lobbies share, so a change
 * here moves both. Each builder adds its controls to the panel it is given and returns those that
 * the lobby's script will drive.
 */
using Dromoria.Content.Cars;
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Online;
using Dromoria.Race;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>What both lobbies show: the players on the left, the track on the right.</summary>
internal static class LobbyParts
{
    /// <summary>
    /// The right-hand column: Side ends at 288, Details runs from 296 to 408, and the buttons start
    /// at 418. The two buttons with their gap of 8 span the same 416 to 784 as the panels.
    /// </summary>
    public static readonly Rect Side = new(416, 62, 368, 226);
    public static readonly Rect Details = new(416, 296, 368, 112);
    public static readonly Rect MainButton = new(584, 418, 200, 46);
    public static readonly Rect OtherButton = new(416, 418, 160, 46);

    public static ChangeAvatar AvatarTable(SceneObject owner) => owner.Add(new ChangeAvatar { icon = Avatars.All });

    /// <summary>
    /// Makes one row per spawn point. Rows step by 59 from 42, so the sixth ends at 391 within the
    /// panel's 402, and a seventh would not fit.
    /// </summary>
    public static NetworkPlayerRow[] PlayerRows(Panel parent)
    {
        var list = parent.Panel(new Rect(16, 62, 390, 402), Theme.Glass);
        list.Heading(new Rect(14, 8, 300, 28), "Racers");
        return [.. Enumerable.Range(0, Map.NUMBER_SPAWN_POINTS).Select(slot =>
        {
            var row = list.Panel(new Rect(12, 42 + slot * 59, 366, 54), Theme.Tile);
            row.Label(new Rect(6, 0, 28, 54), Theme.Number.Sized(22).Centered.In(Theme.Muted), $"{slot + 1}");
            row.Panel(new Rect(38, 5, 44, 44), Theme.Well);
            return new NetworkPlayerRow
            {
                playerAvatar = row.Picture(new Rect(38, 5, 44, 44)),
                playerLoading = row.Spinner(47, 14, 26).Hidden(),
                playerName = row.Label(new Rect(94, 6, 160, 24), Theme.Number.Elided),
                playerCar = row.Label(new Rect(94, 30, 160, 18), Theme.Note),
                playerCarPicture = row.Picture(new Rect(256, 1, 104, 52)),
                carPicture = CarPictures.AsRaced,
                ownCarPicture = CarPictures.InPlayersPaint,
            };
        })];
    }

    /// <summary>
    /// All previews share one frame and start hidden, so nothing shows until the caller's script
    /// reveals one. The arrows are added after them and lie on top.
    /// </summary>
    public static (Control[] Previews, Button Previous, Button Next) TrackChooser(Panel parent, Action previous, Action next)
    {
        var frame = parent.Panel(Side, Theme.Glass);
        // GetValues sorts by value, so a preview's place in the array equals its map's number only
        // while the enum counts up from 0 without gaps. The pictures and layouts are looked up by
        // that number.
        Control[] previews = [.. Enum.GetValues<GameData.MAP_NAME>().Select(map =>
        {
            var preview = frame.Panel().Hidden();
            preview.Picture(frame.Area.Inset(2, 2), RacePictures.Tracks[(int)map], PictureFit.Cover);
            preview.Panel(new Rect(2, 124, 364, 100), Shades.Floor);
            preview.Label(new Rect(16, 182, 260, 36), Theme.Title, GameData.spell(map));
            preview.Picture(new Rect(292, 150, 68, 68), Minimap.Outline(TrackLayouts.All[(int)map]));
            return preview;
        })];
        return (
            previews,
            frame.IconButton("Previous track", new Rect(8, 88, 40, 44), "left", previous),
            frame.IconButton("Next track", new Rect(320, 88, 40, 44), "right", next));
    }
}
