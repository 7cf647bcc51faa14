namespace Dromoria.Engine.Ui;

/// <summary>A window on controls that take more room than it has; the wheel and dragging move them.</summary>
public sealed class ScrollPanel : Panel
{
    private const float WheelStep = 56;
    private const float BarThickness = 3;
    private const float ShortestBar = 24;

    private Vector2 shown;

    public ScrollPanel() => Clips = true;

    /// <summary>Whether wheel and drag scroll. Without them there is no scroll bar either.</summary>
    public bool UserScrolls { get; init; } = true;

    /// <summary>How far the content is moved left and up.</summary>
    public Vector2 ScrollPosition
    {
        get => Vector2.Min(field, MaxScroll);
        set => field = Vector2.Max(value, Vector2.Zero);
    }

    public Vector2 MaxScroll
    {
        get
        {
            var extent = Bounds.Size;
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is { Visible: true } child)
                {
                    extent = Vector2.Max(extent, child.Position + child.Bounds.Size);
                }
            }

            return extent - Bounds.Size;
        }
    }

    public override bool TakesInput => UserScrolls;

    // Asked for by every control within, so the limit is applied once a frame instead.
    protected override Vector2 ContentOrigin => -shown;

    internal void Wheel(float notches) =>
        ScrollPosition -= notches * WheelStep * (MaxScroll.Y > 0 ? Vector2.UnitY : Vector2.UnitX);

    protected override void OnFrame(float seconds) => shown = ScrollPosition;

    protected override void OnDrawOver()
    {
        if (!UserScrolls)
        {
            return;
        }

        var (max, size) = (MaxScroll, Bounds.Size);
        var length = Vector2.Max(size * size / (size + max), new Vector2(ShortestBar));
        var start = (size - length) * shown / max;
        if (max.Y > 0)
        {
            Canvas.Shape(new Rect(size.X - BarThickness, start.Y, BarThickness, length.Y), Theme.Pill, Theme.AccentLight);
        }
        else if (max.X > 0)
        {
            Canvas.Shape(new Rect(start.X, size.Y - BarThickness, length.X, BarThickness), Theme.Pill, Theme.AccentLight);
        }
    }
}
