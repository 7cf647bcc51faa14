using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Content.Screens;

/// <summary>
/// Tells the player, over whatever screen is up, that progress can no longer be written and where. It takes no clicks and
/// goes by itself, so the game plays on; it comes again only if saving works once more and then fails again.
/// </summary>
public sealed class UnsavedNotice(string folder) : Component
{
    public const string Heading = "Progress is not being saved";

    private const float Shown = 10;
    private const float Fading = 0.4f;

    // In the menus it lies on the header bar's balances and shop buttons, which can wait; every screen's own controls lie
    // below the bar, and its title and back button to their left. While a race is driven the instruments hold the top of
    // the screen, and the road under the car, between the pedals, is free.
    private static readonly Rect OverTheBalances = new(278, 2, 516, HeaderBar.Height - 4);
    private static readonly Rect UnderTheCar = new(110, 434, 580, HeaderBar.Height - 2);

    private static readonly TextStyle Message = Theme.Body.Sized(12).In(Theme.Soft).Wrapped;

    private float age;

    public static void Show(string folder) => new SceneObject(nameof(UnsavedNotice)).Add(new UnsavedNotice(folder));

    /// <summary>What the notice says of a folder.</summary>
    public static string Explain(string folder) =>
        $"The game cannot write to {folder}. The disk may be full, or the folder read-only. "
        + "Until that is mended, what you do now is lost when the game closes.";

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        // Real time: a paused race stops the game's clock.
        age += GameTime.RealDelta;
        if (age > Shown + Fading)
        {
            Owner.Destroy();
        }
    }

    /// <summary>Where the notice is drawn now.</summary>
    public static Rect Area => IsDriving ? UnderTheCar : OverTheBalances;

    private static bool IsDriving => Game.gameState is Game.GAME_STATE.START or Game.GAME_STATE.RUNNING
        && Scenes.CurrentName == GameData.getMapPath(GameData.selectedMap);

    protected override void OnDraw()
    {
        var area = Area;
        using var scope = Canvas.Save();
        Canvas.Layer = CanvasLayer.Overlay;
        Canvas.Fade(Maths.Clamp01(Math.Min(age, Shown + Fading - age) / Fading));
        Canvas.Shape(area, Theme.Window);
        Canvas.Shape(area with { Height = 2 }, Theme.BarFill with { Slant = Shape.Sides.None });
        Canvas.Text(new Rect(area.X + 12, area.Y + 4, area.Width - 24, 15), Heading, Theme.Heading.Sized(14));
        Canvas.Text(new Rect(area.X + 12, area.Y + 19, area.Width - 24, area.Height - 21), Explain(folder), Message);
    }
}
