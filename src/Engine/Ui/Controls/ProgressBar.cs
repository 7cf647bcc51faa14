namespace Dromoria.Engine.Ui;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBar : Control
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    public Shape Fill { get; set; } = Theme.BarFill;
    public Shape? Track { get; set; } = Theme.BarTrack;

    protected override void OnDraw() => Theme.DrawBar(Area, Value, Fill, Track);
}
