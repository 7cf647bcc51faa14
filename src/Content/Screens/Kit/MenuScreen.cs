using Dromoria.Engine.Ui;
using Dromoria.Core;

namespace Dromoria.Content.Screens;

/// <summary>
/// The frame of a menu scene: backdrop, title, back button, header and sounds around the script <typeparamref name="T"/>.
/// </summary>
public sealed class MenuScreen<T> where T : Component
{
    private readonly Panel bar;
    private T? script;

    /// <param name="title">None shows the game's logo.</param>
    /// <param name="backdrop">The name of a backdrop picture; none lets the 3D scene show.</param>
    /// <param name="back">The handler of the button named "Back"; none leaves the button out.</param>
    public MenuScreen(string? title, string? backdrop, Action<T>? back)
    {
        Owner = new SceneObject(typeof(T).Name);
        Root = Owner.Add(new UiRoot());
        if (backdrop != null)
        {
            Root.Screen.Picture(Canvas.Screen, Art.Get("backdrops/" + backdrop), PictureFit.Cover).Tint = BackdropTint;
        }

        Body = Root.Screen.Panel();
        bar = HeaderBar.Frame(Root.Screen, title, back == null ? null : On(back));
        Banners = Root.Screen.Panel();
        Music = Source(MenuSounds.Music, loops: true);
        Click = Source(MenuSounds.Click);
    }

    public SceneObject Owner { get; }

    /// <summary>Dialogs are made on this.</summary>
    public UiRoot Root { get; }

    /// <summary>Fills the screen, beneath the header, which takes the top 46 units.</summary>
    public Panel Body { get; }

    public AudioSource Music { get; }
    public AudioSource Click { get; }

    public MainMenuSound Sound =>
        field ??= Owner.Add(new MainMenuSound { mainMusic = Music, buttonClick = Click, backSound = Source(MenuSounds.Back) });

    private static Color BackdropTint => new(0.72f, 0.72f, 0.78f, 1);

    private Panel Banners { get; }

    /// <summary>A click handler that calls the script, which needs the controls and so is made after them.</summary>
    public Action On(Action<T> handler) => () => handler(script!);

    /// <summary>Puts the finished script in charge of the screen; a header menu gets its header here.</summary>
    public T Run(T finished)
    {
        script = finished;
        if (finished is BaseHeaderMenu menu)
        {
            HeaderBar.Fill(bar, menu);
            HeaderBar.AddInvitation(Banners, menu);
        }

        return Owner.Add(finished);
    }

    private AudioSource Source(string path, bool loops = false) =>
        Owner.Add(new AudioSource { Clip = Resources.Load<AudioClip>(path), Loop = loops });
}
