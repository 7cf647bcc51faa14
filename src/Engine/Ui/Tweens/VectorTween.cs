namespace Dromoria.Engine.Ui;

/// <summary>Moves a position from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class VectorTween(Control owner, Action<Vector2> apply) : Tween(owner)
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float share) => apply(From + (To - From) * share);
}
