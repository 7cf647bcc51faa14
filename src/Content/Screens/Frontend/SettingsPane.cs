/*
 * Fills the settings panel that the main menu created and adds the SettingScripts component that
 * handles it. Row draws a captioned strip and answers the room beside the caption, where Build
 * puts tabs or a slider. The buttons need the script and the script needs the buttons, so the
 * buttons are made first, with handlers that look the script up when clicked.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The main menu's settings panel: a row for each setting.</summary>
internal static class SettingsPane
{
    public static void Build(Panel pane, SceneObject owner, MainMenuSound sound, Action close)
    {
        // The handlers below capture this variable, not its present value, so they find the script
        // once it is assigned further down. Calling one before then would fail on null.
        SettingScripts script = null!;
        pane.BlocksInput = true;
        pane.Heading(new Rect(20, 12, 200, 34), "Settings");
        pane.Button(new Rect(398, 13, 136, 32), "Feedback", () => script.feedBack(), Theme.Secondary.Sized(13), "mail");
        pane.IconButton("Close", new Rect(544, 12, 34, 34), "close", close, Theme.Ghost);

        var quality = pane.Tabs(
            Row(pane, 0, "eye", "Graphics"),
            ("Low", () => script.lowQualityOnClick()),
            ("Medium", () => script.mediumQualityOnClick()),
            ("High", () => script.highQualityOnClick()));
        var steering = pane.Tabs(
            Row(pane, 1, "steering", "Steering"), ("Touch", () => script.touchOnClick()), ("Tilt", () => script.tiltOnClick()));
        var handling = AddSlider(pane, 2, "touch", "Sensitivity");
        var vibration = pane.Tabs(
            Row(pane, 3, "vibrate", "Vibration"), ("On", () => script.vibrateOnClick()), ("Off", () => script.vibrateOffClick()));

        // The indexes follow the order in which the tabs were listed above, so quality[0] is Low
        // and vibration[0] is On. The last two sliders are added here, while the script is being
        // set up.
        script = owner.Add(new SettingScripts
        {
            mainMenuSound = sound,
            lowQualityButton = quality[0],
            mediumQualityButton = quality[1],
            highQualityButton = quality[2],
            touchButton = steering[0],
            tiltButton = steering[1],
            vibrateOn = vibration[0],
            vibrateOff = vibration[1],
            handlingBar = handling,
            musicBar = AddSlider(pane, 4, "music", "Music"),
            soundBar = AddSlider(pane, 5, "sound", "Sound"),
        });
    }

    /// <summary>
    /// Row runs while the slider is being set up, before pane.Add, so the strip is in place first
    /// and the slider lies over it.
    /// </summary>
    private static Slider AddSlider(Panel pane, int index, string icon, string caption) =>
        pane.Add(new Slider { Name = caption, Bounds = Row(pane, index, icon, caption) });

    /// <summary>Adds a row with its caption, and answers the room for its control.</summary>
    private static Rect Row(Panel pane, int index, string icon, string caption)
    {
        var row = pane.Panel(Widgets.Cell(index, 1, new Rect(16, 56, 558, 45), 5), Theme.Tile);
        row.Icon(14, 11, 23, icon, Theme.AccentLight);
        row.Label(new Rect(48, 0, 150, 45), Theme.Heading.Sized(16), caption);
        // Given in the pane's coordinates, as the control is added to the pane and not to the
        // strip. Strips step by 50, so index 2 starts at 156 and its control at 162. The 33 high
        // control leaves 6 above and below in the 45 high strip.
        return new Rect(236, row.Bounds.Y + 6, 328, 33);
    }
}
