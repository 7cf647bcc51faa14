namespace Dromoria.Engine.Ui;

/// <summary>An animation that runs on real time for as long as its control is part of a screen.</summary>
public abstract class Tween
{
    private float elapsed;

    protected Tween(Control owner) => owner.Attach(this);

    public float Seconds { get; init; } = 0.3f;
    public float Delay { get; init; }
    public bool Loops { get; init; }
    public Func<float, float> Ease { get; init; } = Easing.Out;
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, also when it is playing.</summary>
    public void Play()
    {
        elapsed = -Delay;
        IsPlaying = true;
        Begin();
        Apply(0);
    }

    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += seconds;
        var share = Math.Max(0, elapsed / Seconds);
        IsPlaying = Loops || share < 1;
        Apply(IsPlaying ? Ease(share % 1) : Ease(1));
    }

    protected virtual void Begin()
    {
    }

    protected abstract void Apply(float share);
}
