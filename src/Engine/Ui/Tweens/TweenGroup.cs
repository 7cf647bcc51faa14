namespace Dromoria.Engine.Ui;

/// <summary>Tweens that are played together.</summary>
public sealed class TweenGroup(IEnumerable<Tween> members)
{
    private readonly List<Tween> tweens = [.. members];

    public void Play() => tweens.ForEach(tween => tween.Play());
}
