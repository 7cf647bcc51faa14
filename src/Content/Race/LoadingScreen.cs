/*
 * Registers and builds the scene shown while a track loads. Build creates the controls and hands
 * the ones that change to a SceneLoader, which is given them all in one initialiser; the key list
 * is fixed and stays out of it. The selected map has to be set in GameData before the scene is
 * built, as the postcard and the track outline are picked from it.
 */
using Dromoria.Content.Screens;
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Content.Race;

/// <summary>Lays out the screen shown while a track loads: the race, its stars, the keys and a tip.</summary>
public static class LoadingScreen
{
    private static readonly Shape KeyCap = Theme.Tile with { Stroke = Theme.White(0.35f) };

    /// <summary>
    /// A key with a slash is the path of a picture, any other is printed as text. AddControls
    /// relies on this to tell them apart.
    /// </summary>
    private static readonly (string Action, string[] Keys)[] Controls =
    [
        ("Steer", ["icons/left", "icons/right", "A", "D"]),
        ("Nitro", ["icons/up", "W", "Space"]),
        ("Brake, drift", ["icons/down", "S"]),
        ("Items", ["1", "2", "3"]),
        ("Pause", ["Esc"]),
    ];

    /// <summary>
    /// Passes Build on without calling it, so the selected map is read when the scene is built, not
    /// at registration.
    /// </summary>
    public static void Register() => Scenes.Register(SceneLoader.SceneName, Build);

    private static void Build()
    {
        var owner = new SceneObject("Loader");
        var screen = owner.Add(new UiRoot()).Screen;

        // The drawn backdrop stands in until the track's postcard has been rendered.
        screen.Picture(Canvas.Screen, Art.Get("backdrops/highway"), PictureFit.Cover);
        // Starts hidden over the backdrop and goes to the SceneLoader as its loading picture.
        var postcard = screen.Picture(Canvas.Screen, TrackPreviews.Of(GameData.selectedMap), PictureFit.Cover).Hidden();
        var race = screen.Panel(new Rect(24, 100, 440, 296), Theme.Glass);
        // The four fact panels, one per game mode, share the same rectangle and start hidden. Two
        // shown together would overlap.
        var (classic, elimination, checkPoint, timeTrial) = (Facts(), Facts(), Facts(), Facts());
        // The map's enum number is the index into the layouts, so the two orders must agree.
        // RaceScene looks its outline up the same way.
        race.Picture(new Rect(296, 50, 128, 128), Minimap.Outline(TrackLayouts.All[(int)GameData.selectedMap]));
        AddControls(screen.Panel(new Rect(476, 100, 300, 296), Theme.Glass));

        var foot = screen.Panel(new Rect(24, 408, 752, 54), Theme.Glass);
        foot.Spinner(704, 11, 32);
        foot.Label(new Rect(600, 0, 94, 54), Theme.Heading.Right.In(Theme.AccentLight), "Loading");
        owner.Add(new SceneLoader
        {
            loading = [postcard],
            gameModePanel = [classic, elimination, checkPoint, timeTrial],
            mapName = screen.Label(new Rect(26, 30, 740, 56), Theme.Title.Sized(44)),
            gameModeName = race.Heading(new Rect(16, 14, 260, 30), ""),
            gameModeDesc = race.Label(new Rect(18, 46, 270, 42), Theme.Body.Wrapped.Top.In(Theme.Soft)),
            classicLaps = Fact(classic, 0, "flag"),
            classicOpponents = Fact(classic, 1, "car"),
            eliminationOpponents = Fact(elimination, 0, "car"),
            checkPointsLaps = Fact(checkPoint, 0, "flag"),
            checkPointsOpponents = Fact(checkPoint, 1, "car"),
            checkPoints = Fact(checkPoint, 2, "mode-check-point"),
            timeTrial_1 = Fact(timeTrial, 0, "medal-1"),
            timeTrial_2 = Fact(timeTrial, 1, "medal-2"),
            timeTrial_3 = Fact(timeTrial, 2, "medal-3"),
            starMain_1 = race.Icon(316, 12, 34, "star"),
            starMain_2 = race.Icon(352, 12, 34, "star"),
            starMain_3 = race.Icon(388, 12, 34, "star"),
            starMission_1 = race.Icon(18, 214, 28, "star"),
            starMission_2 = race.Icon(18, 250, 28, "star"),
            mission_1 = race.Label(new Rect(56, 214, 366, 28), Theme.Heading),
            mission_2 = race.Label(new Rect(56, 250, 366, 28), Theme.Heading),
            tip = foot.Label(new Rect(18, 4, 570, 46), Theme.Body.Wrapped),
        });

        Panel Facts() => race.Panel(new Rect(18, 96, 270, 108)).Hidden();
    }

    /// <summary>
    /// Adds the row's icon and answers only its label, which starts without text. Rows are 34
    /// apart: row 2 puts the label at 68 to 96, inside the panel's height of 108, so a fourth row
    /// would not fit.
    /// </summary>
    private static Label Fact(Panel facts, int row, string icon)
    {
        facts.Icon(2, row * 34 + 2, 24, icon);
        return facts.Label(new Rect(38, row * 34, 230, 28), Theme.Number.Sized(20).In(Theme.Gold));
    }

    private static void AddControls(Panel panel)
    {
        panel.Heading(new Rect(16, 14, 260, 30), "Controls");
        foreach (var (row, (action, keys)) in Controls.Index())
        {
            // Row 4, the last, gives y = 60 + 4 * 45 = 240 and ends at 272, within the panel's
            // 296.
            float x = 126, y = 60 + row * 45;
            panel.Label(new Rect(18, y, 104, 32), Theme.Body, action);
            foreach (string key in keys)
            {
                bool isPicture = key.Contains('/');
                // Pictures and single characters get a square-looking cap 34 wide; words such as
                // "Space" and "Esc" get 74.
                var cap = panel.Panel(new Rect(x, y, isPicture || key.Length == 1 ? 34 : 74, 32), KeyCap);
                if (isPicture)
                {
                    cap.Picture(cap.Area.Inset(8, 7), Art.Get(key));
                }
                else
                {
                    cap.Label(cap.Area, Theme.Number.Sized(15).Centered, key);
                }

                // Steps by the cap's own width plus a gap of 6. The four caps of "Steer" start at
                // 126, 166, 206 and 246 and end at 280, so a fifth would run out of the panel's
                // 300.
                x += cap.Bounds.Width + 6;
            }
        }
    }
}
