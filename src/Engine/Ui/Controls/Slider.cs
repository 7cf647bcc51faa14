namespace Dromoria.Engine.Ui;

/// <summary>Picks a whole number from 0 to <see cref="Max"/> by dragging.</summary>
public sealed class Slider : Control
{
    public int Max { get; init; } = 100;
    public int Value { get; set; }
    public override bool TakesInput => true;

    protected internal override void OnHold(Vector2 localPoint) =>
        Value = (int)MathF.Round(SliderLook.ShareAt(Area, localPoint.X) * Max);

    protected override void OnDraw() => SliderLook.Draw(Area, (float)Value / Max, IsHovered || IsPressed);
}
