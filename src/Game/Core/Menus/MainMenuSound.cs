/*
 * Restarts the click or back sound at the current sound volume, and sets the music's volume when
 * asked.
 */
namespace Dromoria.Core;

/// <summary>The music, click and back sounds of a menu scene.</summary>
public sealed class MainMenuSound : Component
{
    public required AudioSource mainMusic;
    public required AudioSource buttonClick;
    public required AudioSource backSound;

    public void ButtonClick() => Restart(buttonClick);

    public void BackSound() => Restart(backSound);

    public void applyMusicVolume() => mainMusic.Volume = ProfileManager.setttings.MusicVolume / 100;

    private static void Restart(AudioSource source)
    {
        source.Stop();
        // Read at each play, so a changed setting applies from the next sound; 50 gives 0.5.
        source.Volume = ProfileManager.setttings.SoundVolume / 100f;
        source.Play();
    }
}
