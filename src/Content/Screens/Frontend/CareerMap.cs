/*
 * Builds the career panel and connects it to a LevelPanel script, which gets the controls that
 * change with the level. The world map is a scrolling panel of its own beneath, moved by the
 * script's tween and not by the user. The pin lives in the career panel, so it follows the map by
 * reading its scroll position every frame. Build must create the map first, then the pin, then the
 * script, and wire the buttons last.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>
/// The main menu's career panel: the world map with its pin, the season picker and the card of the shown level.
/// </summary>
internal static class CareerMap
{
    /// <summary>
    /// The position gives the season number, counted from 1. A name added here also makes a banner,
    /// which asks SeasonDescription for that season's levels.
    /// </summary>
    private static readonly string[] SeasonNames =
        ["Street rookies", "Rising heat", "Nitro fever", "Most wanted", "Redline", "World tour", "Masters", "Legends"];

    /// <summary>The point of the map picture that the pins' places are measured from.</summary>
    private static readonly Vector2 PinAnchor = new(200, 130);

    private static readonly Shape Ripple =
        new() { Radius = Shape.Round, Fill = Theme.Accent.WithAlpha(0.3f), Stroke = Theme.AccentLight };
    private static readonly Shape Plate =
        Theme.SlantedGlass with { Stroke = Theme.AccentLight, Glow = Color.Black, GlowSize = 8 };

    /// <summary>Answers the panel. The world stays when it is hidden, as the backdrop of the whole menu.</summary>
    public static Panel Build(Panel body, SceneObject owner, MainMenuSound sound)
    {
        // The world goes into the body and the rest into a panel above it, so hiding the answered
        // panel leaves the world in view.
        var map = AddWorld(body);
        var panel = body.Panel();
        var pin = AddPin(panel, map);
        // A child of the pin, placed relative to its tip, so the level's number travels with it.
        var plate = pin.Panel(new Rect(-48, -76, 96, 28), Plate);
        plate.Label(new Rect(12, 0, 40, 28), Theme.Caption.In(Theme.Soft), "Level");
        var seasons = panel.Panel(new Rect(250, 58, 300, 46), Theme.SlantedGlass);
        var card = panel.Panel(new Rect(200, 284, 590, 138), Theme.Glass);
        card.FlyIn(0, 16, delay: 0.1f).Play();
        var preview = card.Panel(new Rect(8, 8, 200, 122), Theme.Well);
        preview.Spinner(86, 47, 28);
        var play = card.Button(new Rect(446, 80, 136, 48), "Play", null, Theme.Primary.Sized(22), "play");

        // The order within the lists matters to the script: the banners run from season 1 up, and
        // the stars are the three large ones followed by the two small ones beside the missions.
        var script = owner.Add(new LevelPanel
        {
            mainMenuSound = sound,
            sunny = Art.Get("icons/sunny"),
            rainy = Art.Get("icons/rainy"),
            mapPreviewImage = RacePictures.Tracks,
            modeImage = RacePictures.Modes,
            worldMap = map,
            levelTweenAnimation = new VectorTween(map, scroll => map.ScrollPosition = scroll) { Seconds = 0.6f },
            levelPanel = pin,
            levelName = plate.Label(new Rect(52, 0, 34, 28), Theme.Number.Centered),
            seasonImage = [.. SeasonNames.Select((name, index) => SeasonBanner(seasons, index + 1, name))],
            mapSprite = preview.Picture(preview.Area, fit: PictureFit.Cover),
            weatherSprite = preview.Picture(new Rect(168, 4, 28, 28)),
            mapName = card.Label(new Rect(220, 8, 216, 30), Theme.Title.Sized(26)),
            raceMode = card.Picture(new Rect(220, 42, 22, 22)),
            levelModeLabel = card.Label(new Rect(248, 42, 112, 22), Theme.Heading.Sized(15).In(Theme.AccentLight)),
            raceInfo = card.Label(new Rect(360, 42, 76, 22), Theme.Number.Sized(15).Right),
            mission_1 = card.Label(new Rect(248, 73, 192, 28), Theme.Note.In(Theme.Soft).Wrapped),
            mission_2 = card.Label(new Rect(248, 102, 192, 28), Theme.Note.In(Theme.Soft).Wrapped),
            star =
            [
                Star(card, 460, 12, 34), Star(card, 497, 8, 38), Star(card, 538, 12, 34),
                Star(card, 222, 78, 18), Star(card, 222, 107, 18),
            ],
            unlockText = card.Label(new Rect(448, 48, 136, 30), Theme.Body.Sized(12).In(Theme.Gold).Centered.Wrapped),
            playButton = play,
        });
        card.Panel(new Rect(220, 69, 216, 1), Theme.BarTrack);
        // The button was made without an action, because the script that handles it takes the
        // button itself and so has to be created later.
        play.Click = script.play;
        AddArrows(panel, preview, script);
        return panel;
    }

    /// <summary>
    /// The level arrows lie on the preview picture. The season arrows belong to the panel and
    /// overlap the ends of the season picker, which spans 250 to 550, by 6 on either side.
    /// </summary>
    private static void AddArrows(Panel panel, Panel preview, LevelPanel script)
    {
        preview.IconButton("Previous level", new Rect(4, 82, 50, 36), "left", script.prev);
        preview.IconButton("Next level", new Rect(146, 82, 50, 36), "right", script.next);
        panel.IconButton("Previous season", new Rect(204, 58, 52, 46), "left", script.prevSeason);
        panel.IconButton("Next season", new Rect(544, 58, 52, 46), "right", script.nextSeason);
    }

    private static ScrollPanel AddWorld(Panel panel)
    {
        // The view is the size of the screen while the picture is 1600 by 800, which leaves room
        // to scroll.
        var map = panel.Add(new ScrollPanel { Bounds = Canvas.Screen, UserScrolls = false });
        map.Picture(new Rect(0, 0, 1600, 800), Art.Get("backdrops/world-map"));
        // A panel without size that serves as the origin for the dots, and scrolls with the map as
        // its child.
        var anchor = map.Panel(new Rect(PinAnchor.X, PinAnchor.Y, 0, 0));
        foreach (var place in Enum.GetValues<GameData.MAP_NAME>().Select(LevelPanel.getLocationPosition))
        {
            // Places count y upwards and the screen counts it downwards, hence the minus; the 3
            // centres the dot. A place at (100, 50) has its dot's middle at (300, 80) on the map
            // picture.
            anchor.Panel(new Rect(place.X - 3, -place.Y - 3, 6, 6), Theme.Pill);
        }

        // The shades are added to the body and not to the map, so they stay put while it scrolls,
        // and after the map, so they lie over it.
        panel.Panel(new Rect(0, 46, 240, 434), Shades.LeftWall);
        panel.Panel(new Rect(0, 340, Canvas.Width, 140), Shades.Floor);
        return map;
    }

    private static Pin AddPin(Panel panel, ScrollPanel map)
    {
        var pin = panel.Add(new Pin(map));
        var ripple = pin.Panel(new Rect(-28, -28, 56, 56), Ripple);
        // The ring fades as it grows: at a share of 0.25 it has a quarter of its size and an
        // opacity of 0.75. At 1 it is invisible, which hides the jump back when the tween loops.
        void Spread(float share) => (ripple.Scale, ripple.Opacity) = (share, 1 - share);
        new FloatTween(ripple, Spread) { Seconds = 1.6f, Loops = true }.Play();
        // Centred across and ending at y = 0, so the bottom of the icon rests on the control's own
        // position.
        pin.Icon(-22, -44, 44, "pin");
        return pin;
    }

    /// <summary>
    /// Banners start hidden and fill the same picker, so the script should show one at a time.
    /// </summary>
    private static Panel SeasonBanner(Panel picker, int season, string name)
    {
        var banner = picker.Panel().Hidden();
        // The season's first level is counted from 0 and shown from 1, and the last one is
        // included: a first level of 10 in a season of 10 reads as 11–20.
        var first = SeasonDescription.getFirstLevelInSeason(season) + 1;
        var last = first + SeasonDescription.getNumberLevelBySeason(season) - 1;
        banner.Label(
            new Rect(16, 4, 268, 15), Theme.Caption.In(Theme.AccentLight).Centered, $"Season {season}  ·  Levels {first}–{last}");
        banner.Label(new Rect(16, 18, 268, 25), Theme.Title.Sized(21).Centered, name);
        return banner;
    }

    /// <summary>An empty star, and over it the golden one that is answered.</summary>
    private static Sprite Star(Panel card, float x, float y, float side)
    {
        // Stays visible beneath, so hiding the golden star is enough to show it as not earned.
        card.Icon(x, y, side, "star-empty");
        return card.Icon(x, y, side, "star").Hidden();
    }

    /// <summary>A control without size that moves with the map; its position is the pin's tip.</summary>
    private sealed class Pin(ScrollPanel map) : Control
    {
        /// <summary>
        /// With the map scrolled by (150, 40) the offset is (50, 90), which keeps the pin over the
        /// same spot of the world. Measuring from PinAnchor gives it the same origin as the dots.
        /// </summary>
        protected override void OnFrame(float seconds) => Offset = PinAnchor - map.ScrollPosition;
    }
}
