namespace Dromoria.Engine.Ui;

/// <summary>Moves a number from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class FloatTween(Control owner, Action<float> apply) : Tween(owner)
{
    private float current;

    public float From { get; set; }
    public float To { get; set; } = 1;

    /// <summary>Whether each play starts from the value that the last one left, as a bar that follows a figure does.</summary>
    public bool Continues { get; init; }

    protected override void Begin() => From = Continues ? current : From;

    protected override void Apply(float share)
    {
        current = From + (To - From) * share;
        apply(current);
    }
}
