using Dromoria.Engine.Ui;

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

    private static readonly Rect Area = new(160, 62, 480, 104);
    private static readonly TextStyle Message = Theme.Body.Sized(14).In(Theme.Soft).Wrapped;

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

    protected override void OnDraw()
    {
        using var scope = Canvas.Save();
        Canvas.Layer = CanvasLayer.Overlay;
        Canvas.Fade(Maths.Clamp01(Math.Min(age, Shown + Fading - age) / Fading));
        Canvas.Shape(Area, Theme.Window);
        Canvas.Shape(Area with { Height = 3 }, Theme.BarFill with { Slant = Shape.Sides.None });
        Canvas.Text(new Rect(Area.X + 22, Area.Y + 12, Area.Width - 44, 26), Heading, Theme.Heading.Sized(19));
        Canvas.Text(new Rect(Area.X + 22, Area.Y + 40, Area.Width - 44, 54), Explain(folder), Message);
    }
}
