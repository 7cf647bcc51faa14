namespace Dromoria.Engine.Ui;

/// <summary>
/// A window in the middle of the dimmed screen; while it is visible nothing beneath takes input. A dialog opened over it
/// takes its place on the screen until it closes, so that two windows never show their edges one behind the other.
/// </summary>
public sealed class Dialog : Control
{
    private const float OpeningSeconds = 0.12f;
    private const float OpeningRise = 14;

    private float openness;

    public Dialog(float width, float height)
    {
        Bounds = Canvas.Screen;
        Visible = false;
        BlocksInput = true;
        var corner = (Bounds.Size - new Vector2(width, height)) / 2;
        Window = Add(new Panel { Bounds = new Rect(corner.X, corner.Y, width, height), Background = Theme.Window });
    }

    public Panel Window { get; }

    // How far a later dialog beside this one has opened.
    private float Cover
    {
        get
        {
            var siblings = Parent?.Children ?? [];
            var cover = 0f;
            for (var i = siblings.Count - 1; i >= 0 && siblings[i] != this; i--)
            {
                cover = siblings[i] is Dialog { Visible: true } above ? Math.Max(cover, above.openness) : cover;
            }

            return cover;
        }
    }

    protected override void OnFrame(float seconds) => openness = Visible ? Math.Min(1, openness + seconds / OpeningSeconds) : 0;

    protected override void OnDraw()
    {
        Canvas.Layer = (CanvasLayer)Math.Max((int)Canvas.Layer, (int)CanvasLayer.Dialog);
        Canvas.Fade(openness * (1 - Cover));
        Canvas.Fill(Area, Theme.Scrim);
        Canvas.Translate(new Vector2(0, (1 - Easing.Out(openness)) * OpeningRise));
    }
}
