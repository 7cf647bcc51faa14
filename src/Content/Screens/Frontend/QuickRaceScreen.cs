/*
 * Lays out the choice of track and mode for a quick race and wires it to a QuickRace script. Build
 * stacks a full-screen picture for each track, then adds a shade and two strips made by Picker.
 * The room that Picker answers takes a single name label for the track but a whole page for each
 * mode, built by ModePage. The script receives the pictures and pages as arrays in the order of
 * their enumerations.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The quick race screen: the chosen track fills it, with the two pickers along the foot.</summary>
internal static class QuickRaceScreen
{
    /// <summary>By mode.</summary>
    private static readonly string[] Aims =
    [
        "Two laps against five rivals.\nFirst over the line wins.",
        "One lap alone against the clock, and the police.",
        "Take eight check points, then beat your rivals to the line.",
        "The last car drops out, until one is left.",
    ];

    public static void Build()
    {
        var screen = new MenuScreen<QuickRace>("Quick race", "highway", menu => menu.back());
        var body = screen.Body;
        // These cover the whole screen one above another, so they must be added before the shade,
        // the pickers and the buttons, or they would hide them.
        Sprite[] tracks = [.. RacePictures.Tracks.Select(track => body.Picture(Canvas.Screen, track, PictureFit.Cover))];
        body.Panel(new Rect(0, 250, Canvas.Width, 230), Shades.Floor);
        var track = Picker(
            body, new Rect(14, 328, 340, 76), "track", screen.On(menu => menu.prevMap()), screen.On(menu => menu.nextMap()));
        var mode = Picker(
            body, new Rect(356, 328, 430, 76), "mode", screen.On(menu => menu.prevMode()), screen.On(menu => menu.nextMode()));
        track.Label(new Rect(0, 10, track.Bounds.Width, 16), Theme.Caption.In(Theme.AccentLight).Centered, "Track");
        body.Button(new Rect(14, 418, 180, 48), "Random", screen.On(menu => menu.random()), icon: "random");
        body.Button(new Rect(556, 418, 230, 48), "Race", screen.On(menu => menu.raceNow()), Theme.Primary.Sized(22), "flag");

        screen.Run(new QuickRace
        {
            audioSource = screen.Music,
            click = screen.Click,
            mapImage = tracks,
            mapName = track.Label(new Rect(0, 28, track.Bounds.Width, 36), Theme.Title.Sized(30).Centered),
            modeImage = [.. Enum.GetValues<GameData.GAME_MODE>().Select(each => ModePage(mode, each))],
        });
    }

    /// <summary>A slanted strip with an arrow at each end. Answers the room between them.</summary>
    private static Panel Picker(Panel body, Rect bounds, string what, Action previous, Action next)
    {
        var strip = body.Panel(bounds, Theme.SlantedGlass);
        // Both arrows share this shape. On the 340 wide track strip the right one is moved to 340
        // - 58 = 282, flush with the end.
        var arrow = new Rect(0, 0, 58, bounds.Height);
        strip.IconButton("Previous " + what, arrow, "left", previous);
        strip.IconButton("Next " + what, arrow with { X = bounds.Width - arrow.Width }, "right", next);
        // Leaves 58 + 4 = 62 free on each side, so the track strip has 216 left and the mode strip
        // 306. The texts in ModePage reach to 64 + 236 = 300 and just fit.
        return strip.Panel(strip.Area.Inset(arrow.Width + 4, 0));
    }

    /// <summary>
    /// The mode's number indexes both RacePictures.Modes and Aims. Each has four entries in the
    /// order of the enumeration, so a new mode needs one in both, or building the screen throws.
    /// </summary>
    private static Panel ModePage(Panel picker, GameData.GAME_MODE mode)
    {
        var page = picker.Panel();
        page.Picture(new Rect(2, 12, 52, 52), RacePictures.Modes[(int)mode]);
        page.Label(new Rect(64, 8, 236, 28), Theme.Title.Sized(23), GameData.spell(mode));
        page.Label(new Rect(64, 36, 230, 34), Theme.Note.In(Theme.Soft).Wrapped, Aims[(int)mode]);
        return page;
    }
}
