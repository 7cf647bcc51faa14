/*
 * Draws the pause panel and carries out its commands and settings. Every draw copies the current
 * settings into the buttons before drawing them, so the settings are the only record of a choice,
 * and an arrow and the button beside it cannot disagree. Handlers write the setting first and then
 * tell whoever depends on it: the driving controls for steering, the camera and the game for
 * quality. The map, mode and mission texts are read once, when the panel is built.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The panel of a paused race: resume, restart or quit, and the settings that matter while driving.</summary>
public sealed class PauseMenu : BaseMenu
{
    /// <summary>
    /// Quality runs 0, 1, 2 for low, medium and high, in the order of the words given to
    /// qualityButton.
    /// </summary>
    private const int QualityLevels = 3;
    private const float SettingsRow = 412, SettingsHeight = 36;

    /// <summary>
    /// All three looks are the same highlight, so the chosen steering card does not change under a
    /// finger.
    /// </summary>
    private static readonly ButtonStyle Chosen =
        new(Theme.Highlight, Theme.Highlight, Theme.Highlight, null, Theme.Heading.Centered);
    private static readonly TextStyle Label = Theme.Heading.Sized(14).In(Theme.Soft);

    private readonly ImageButton[] buttons;
    private readonly ThreeStateButton qualityButton;
    private readonly ToggleButton vibrateButton, tiltButton, touchButton;
    /// <summary>
    /// Read while MenuRenderer starts, so the map, mode and level must be chosen by then.
    /// </summary>
    private readonly string mapName = GameData.spell(GameData.selectedMap), gameMode = GameData.spell(GameData.selectedMode);
    private readonly string firstMission = MissionDescription.getFirstMission(GameData.level);
    private readonly string secondMission = MissionDescription.getSecondMission(GameData.level);

    public PauseMenu(MenuRenderer menuRenderer, Game game) : base(menuRenderer, game)
    {
        buttons =
        [
            Command("Resume", 410, Theme.Primary, menuRenderer.resumeUp, continueOnClick),
            Command("Restart", 120, Theme.Secondary, menuRenderer.retryUp, restartOnClick),
            Command("Quit race", 190, Theme.Secondary, menuRenderer.quitRaceUp, mainMenuOnClick),
            Arrow("Lower quality", 232, menuRenderer.settingDown, prevQuality),
            Arrow("Higher quality", 368, menuRenderer.settingNext, nextQuality),
            Arrow("Previous vibration", 422, menuRenderer.settingDown, prevVibrate),
            Arrow("Next vibration", 546, menuRenderer.settingNext, nextVibrate),
        ];
        qualityButton = new ThreeStateButton("Quality", Setting(268, 98), Word("Low"), Word("Medium"), Word("High"))
        {
            changeStateListener = state => Clicking(() => changeState(state))(),
        };
        vibrateButton = new ToggleButton("Vibration", Setting(458, 86), Word("On"), Word("Off"))
        {
            toggleOn = Clicking(vibrateOn),
            toggleOff = Clicking(vibrateOff),
        };
        tiltButton = Steering("Tilt", 123, menuRenderer.tiltOn, tiltOn);
        touchButton = Steering("Touch", 290, menuRenderer.touchOn, touchOn);

        static ButtonFace Word(string word) => new(Theme.Secondary, word);
    }

    /// <summary>
    /// Looked up on each use, so no copy of the settings is held here.
    /// </summary>
    private static Settings Settings => ProfileManager.setttings;

    public override void render()
    {
        DrawFrame();
        DrawHeader();
        Canvas.Picture(new Rect(36, 254, 140, 140), menuRenderer.trackOutline);
        // These four must come before the draws, or a change made by an arrow would show one frame
        // late.
        qualityButton.setState(Settings.Quality);
        vibrateButton.setChecked(Settings.IsVibrate);
        tiltButton.setChecked(Settings.ControllerTilt);
        // Both cards follow one flag, so exactly one of them is set, whichever was tapped.
        touchButton.setChecked(!Settings.ControllerTilt);
        qualityButton.draw();
        vibrateButton.draw();
        tiltButton.draw();
        touchButton.draw();
        Array.ForEach(buttons, button => button.draw());

        Slider("Music", menuRenderer.musicIcon, 150, Settings.MusicVolume, static value => Settings.MusicVolume = value);
        Slider("Sound", menuRenderer.soundIcon, 218, Settings.SoundVolume, static value => Settings.SoundVolume = value);
        Slider("Sensitivity", menuRenderer.tiltOn, 288, Settings.Sensitivity, static value => Settings.Sensitivity = value);
    }

    /// <summary>
    /// The settings row keeps 2 units between neighbours: the left arrow covers 232 to 266, the
    /// quality button 268 to 366, and the right arrow starts at 368.
    /// </summary>
    private static Rect Setting(float x, float width) => new(x, SettingsRow, width, SettingsHeight);

    /// <summary>
    /// The y is that of the track; the caption stands 30 above it. Values run from 0 to 100 and are
    /// shown without decimals, though the stored value keeps its fraction.
    /// </summary>
    private static void Slider(string name, Texture icon, float y, float value, Action<float> store)
    {
        var caption = new Rect(236, y - 30, 340, 22);
        Canvas.Picture(caption with { Width = caption.Height }, icon, Theme.AccentLight);
        Canvas.Text(caption.Offset(30, 0), name, Label);
        Print(caption, Theme.Number.Right, $"{value:0}");
        float chosen = Gui.Slider(name, new Rect(236, y, 340, 16), value, 0, 100);
        // The slider hands back a value on every draw, so the setting is written only when it has
        // moved.
        if (chosen != value)
        {
            store(chosen);
        }
    }

    private static void DrawFrame()
    {
        Canvas.Fill(Canvas.Screen, Theme.Scrim);
        Canvas.Shape(new Rect(214, 100, 384, 370), Theme.Glass);
        Canvas.Shape(new Rect(606, 100, 164, 370), Theme.Glass);
        Canvas.Fill(new Rect(236, 350, 340, 1), Theme.White(0.12f));
        Canvas.Text(new Rect(236, 384, 160, 20), "Graphics", Label);
        Canvas.Text(new Rect(426, 384, 150, 20), "Vibration", Label);
        Canvas.Text(new Rect(616, 248, 144, 28), "Tilt steering", Label.Centered);
        Canvas.Text(new Rect(616, 415, 144, 28), "Touch steering", Label.Centered);
    }

    private void DrawHeader()
    {
        var user = ProfileManager.userProfile;
        Canvas.Fill(new Rect(0, 0, 800, 32), Theme.Ink);
        Canvas.Fill(new Rect(0, 32, 800, 1.5f), Theme.Accent);
        Canvas.Text(new Rect(25, 2, 180, 28), user.PlayerName, Theme.Number.Elided);
        Canvas.Picture(new Rect(220, 5, 22, 22), menuRenderer.starImage);
        // The format groups the digits and drops decimals, so 12345 reads as 12,345 where the
        // comma is the separator.
        Print(new Rect(248, 2, 130, 28), Theme.Number, $"{user.getNumberStar():n00}");
        Canvas.Picture(new Rect(400, 5, 22, 22), menuRenderer.coinImage);
        Print(new Rect(428, 2, 150, 28), Theme.Number, $"{user.Money:n00}");
        Canvas.Text(new Rect(590, 2, 180, 28), mapName, Theme.Title.Sized(24).Right);
        Canvas.Text(new Rect(25, 48, 180, 36), gameMode, Theme.Title.Sized(24).In(Theme.Gold));
        // The missions show only in single player and for a level of 0 or above; a negative level
        // shows none.
        if (GameData.isSinglePlayer && GameData.level >= 0)
        {
            DrawMission(214, firstMission, GameData.FirstMission);
            DrawMission(496, secondMission, GameData.SecondMission);
        }
    }

    /// <summary>
    /// The box is 274 wide: text from 12 to 238, then the star from 242 to 265.
    /// </summary>
    private void DrawMission(float x, string text, bool isMet)
    {
        Canvas.Shape(new Rect(x, 48, 274, 36), Theme.Glass);
        Canvas.Text(new Rect(x + 12, 48, 226, 36), text, Theme.Body);
        DrawStar(new Rect(x + 242, 54, 23, 23), isMet);
    }

    private ImageButton Command(string caption, float y, ButtonStyle style, Texture icon, Action handler) =>
        new(caption, new Rect(25, y, 166, 48), new ButtonFace(style, caption, icon)) { onClick = Clicking(handler) };

    /// <summary>
    /// The picture is all that shows on the button; the name is not put on its face.
    /// </summary>
    private ImageButton Arrow(string name, float x, Texture icon, Action handler) =>
        new(name, Setting(x, 34), new ButtonFace(Theme.Ghost, Picture: icon)) { onClick = Clicking(handler) };

    /// <summary>On or off, it chooses its own way of steering, so the two act as a pair of radio buttons.</summary>
    private ToggleButton Steering(string name, float y, Texture icon, Action handler)
    {
        // One wrapped handler serves both directions, because tapping the card that is already set
        // must choose it again rather than clear it.
        var choose = Clicking(handler);
        var face = new ButtonFace(Theme.Card, Picture: icon);
        return new ToggleButton(name, new Rect(616, y, 144, 120), face with { Style = Chosen }, face)
        {
            toggleOn = choose,
            toggleOff = choose,
        };
    }

    private void continueOnClick()
    {
        // The store is flushed before the race runs on.
        Store.Flush();
        game.resumeGame();
        AdsSettings.showInterstitialCombination();
    }

    private void restartOnClick()
    {
        AdsSettings.showInterstitialCombination();
        game.restartRace();
    }

    private void mainMenuOnClick()
    {
        AdsSettings.showInterstitialCombination();
        // Quitting also resets the global power-ups, before the race is left; restartOnClick makes
        // no such call.
        GameData.resetGlobalPowerUp();
        game.leaveRace();
    }

    private static void vibrateOn() => Settings.IsVibrate = true;

    private static void vibrateOff() => Settings.IsVibrate = false;

    private static void nextVibrate() => Settings.IsVibrate = !Settings.IsVibrate;

    /// <summary>
    /// With only two values, a step back is the same as a step forward.
    /// </summary>
    private static void prevVibrate() => nextVibrate();

    private void tiltOn() => SteerBy(tilt: true);

    private void touchOn() => SteerBy(tilt: false);

    private void SteerBy(bool tilt)
    {
        // The setting must be stored first, since changeControl reads it to place the pedals.
        Settings.ControllerTilt = tilt;
        menuRenderer.changeControl();
    }

    /// <summary>
    /// Wraps from high to low: (2 + 1) % 3 = 0.
    /// </summary>
    private void nextQuality() => changeState((Settings.Quality + 1) % QualityLevels);

    /// <summary>
    /// Adding the number of levels keeps the sum from going negative: from 0 it gives (0 + 2) % 3 =
    /// 2. A plain 0 - 1 would leave -1, which changeState turns into 1.
    /// </summary>
    private void prevQuality() => changeState((Settings.Quality + QualityLevels - 1) % QualityLevels);

    private void changeState(int state)
    {
        // Any number other than 0 or 2 counts as medium, so the stored quality stays within 0 to
        // 2. The camera and the game are told only afterwards.
        Settings.Quality = state is 0 or 2 ? state : 1;
        game.autoCam.changeQuality(Settings.Quality);
        game.changeQuality();
    }
}
