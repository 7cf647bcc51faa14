/*
 * Shows the stored settings and writes the player's changes back to them. Buttons go through
 * change, which sets the value, redraws the buttons and flushes the store. Sliders have no
 * handler: OnStart sets them from the profile, and OnFrame compares them with it and copies over
 * what has moved.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The settings panel of the main menu. It keeps no state: the profile holds every value.</summary>
public sealed class SettingScripts : Component
{
    public required MainMenuSound mainMenuSound;
    public required Button lowQualityButton, mediumQualityButton, highQualityButton;
    public required Button touchButton, tiltButton, vibrateOn, vibrateOff;
    public required Slider musicBar, soundBar, handlingBar;

    private static Settings Settings => ProfileManager.setttings;

    /// <summary>
    /// In a mailto link a plus sign stands for itself, so spaces have to be written as %20.
    /// </summary>
    public static string MyEscapeURL(string text) => Http.Escape(text).Replace("+", "%20");

    public void lowQualityOnClick() => change(() => Settings.Quality = 0);

    public void mediumQualityOnClick() => change(() => Settings.Quality = 1);

    public void highQualityOnClick() => change(() => Settings.Quality = 2);

    public void touchOnClick() => change(() => Settings.ControllerTilt = false);

    public void tiltOnClick() => change(() => Settings.ControllerTilt = true);

    public void vibrateOnClick() => change(() => Settings.IsVibrate = true);

    public void vibrateOffClick() => change(() => Settings.IsVibrate = false);

    public void feedBack()
    {
        var subject = MyEscapeURL("Feedback for product Fennalo");
        var name = ProfileManager.userProfile.PlayerName;
        // Escaped as a whole, so that a character such as & in the player's name can't end the
        // body early.
        var body = MyEscapeURL($"I am {name}. \nHow do you feel about this game?\nTell us:\nRate game: 5/4/3/2/1 star");
        Device.OpenLink($"mailto:{Config.Get("Links:FeedbackAddress")}?subject={subject}&body={body}");
    }

    protected override void OnStart()
    {
        showChoices();
        musicBar.Value = (int)Settings.MusicVolume;
        soundBar.Value = (int)Settings.SoundVolume;
        handlingBar.Value = (int)Settings.Sensitivity;
        // The volume is set before the music starts, so the first notes already play at the stored
        // level.
        mainMenuSound.applyMusicVolume();
        mainMenuSound.mainMusic.Play();
    }

    // The pause menu's sliders store fractions, which stay until the slider here is moved.
    protected override void OnFrame()
    {
        // With 7.4 stored the slider stands at 7, which equals (int)7.4, so nothing is written.
        // Moved to 8, it stores 8.
        if (musicBar.Value != (int)Settings.MusicVolume)
        {
            Settings.MusicVolume = musicBar.Value;
        }

        if (soundBar.Value != (int)Settings.SoundVolume)
        {
            Settings.SoundVolume = soundBar.Value;
        }

        if (handlingBar.Value != (int)Settings.Sensitivity)
        {
            Settings.Sensitivity = handlingBar.Value;
        }

        mainMenuSound.applyMusicVolume();
    }

    private void change(Action set)
    {
        mainMenuSound.ButtonClick();
        set();
        showChoices();
        Store.Flush();
    }

    /// <summary>
    /// The button of the current choice is switched off, which marks it: with Quality at 1, medium
    /// is off while low and high can be pressed.
    /// </summary>
    private void showChoices()
    {
        lowQualityButton.Enabled = Settings.Quality != 0;
        mediumQualityButton.Enabled = Settings.Quality != 1;
        highQualityButton.Enabled = Settings.Quality != 2;
        (touchButton.Enabled, tiltButton.Enabled) = (Settings.ControllerTilt, !Settings.ControllerTilt);
        (vibrateOff.Enabled, vibrateOn.Enabled) = (Settings.IsVibrate, !Settings.IsVibrate);
    }
}
