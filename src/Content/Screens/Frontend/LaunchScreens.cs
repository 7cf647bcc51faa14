/*
 * Builds the splash and loading screens. Both start from Frame, which lays out the backdrop, the
 * floor shade and the turning loading icon, and answers the owner and the panel to go on with.
 * Each builder then adds its own parts, and the component that takes over, Splash or LevelLoader,
 * to that owner.
 */
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Online;

namespace Dromoria.Content.Screens;

/// <summary>The two screens that only show while another scene loads.</summary>
internal static class LaunchScreens
{
    public static void BuildSplash()
    {
        var (owner, screen) = Frame("highway");
        screen.Picture(new Rect(120, 70, 560, 140), Art.Get("brand/logo"));
        AdStandIn.Install();
        owner.Add(new Splash { dmrChat = new SceneObject("Chat").Add(new DMRChat()) });
        owner.Add(new ColectMemory());
    }

    public static void BuildLoad()
    {
        var (owner, screen) = Frame("garage");
        screen.Picture(new Rect(220, 130, 360, 90), Art.Get("brand/logo"));
        screen.Label(new Rect(32, 410, 100, 16), Theme.Caption.In(Theme.AccentLight), "Tip");
        // The tip label is made without a text and handed to LevelLoader. It ends at 32 + 580 =
        // 612, just short of the "Loading" label at 620.
        owner.Add(new LevelLoader { tipLabel = screen.Label(new Rect(32, 428, 580, 40), Theme.Body.Wrapped.Top) });
    }

    private static (SceneObject Owner, Panel Screen) Frame(string backdrop)
    {
        var owner = new SceneObject("Screen");
        var screen = owner.Add(new UiRoot()).Screen;
        screen.Picture(Canvas.Screen, Art.Get("backdrops/" + backdrop), PictureFit.Cover);
        // Added after the backdrop and before the label and spinner, so it darkens the picture but
        // not them.
        screen.Panel(new Rect(0, 320, Canvas.Width, 160), Shades.Floor);
        screen.Label(new Rect(620, 424, 110, 32), Theme.Heading.Right, "Loading");
        owner.Add(new LoadingIndicatorRotation(screen.Icon(740, 424, 32, "spinner", Theme.AccentLight)));
        return (owner, screen);
    }
}
