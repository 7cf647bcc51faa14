using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>A header screen one step below the main menu, to which its back button and the back key return.</summary>
public abstract class MainMenuPage : BaseHeaderMenu
{
    public required AudioSource audioSource;
    public required AudioSource click;

    public void back()
    {
        click.Play();
        AutoFade.LoadLevel(LevelLoader.mainMenu);
    }

    protected override void OnStart() => startSounds(audioSource, click);

    protected sealed override void OnFrame()
    {
        if (!leaveOnBackKey(LevelLoader.mainMenu))
        {
            Refresh();
        }
    }

    /// <summary>Brings the controls into line with the profiles, once a frame.</summary>
    protected abstract void Refresh();
}
