namespace Dromoria.Engine.Ui;

/// <summary>Puts a tree of controls on the screen: feeds it the pointer, runs its tweens and draws it.</summary>
public sealed class UiRoot : Component
{
    private static readonly List<UiRoot> Running = [];

    /// <summary>The roots on the screen, from back to front.</summary>
    public static IReadOnlyList<UiRoot> All => Running;

    public Panel Screen { get; } = new() { Bounds = Canvas.Screen };

    internal static UiPointer Pointer { get; } = new();

    /// <summary>The topmost control under a point of the screen that takes or blocks input.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Screen.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Pointer.Forget();
    }

    protected override void OnLateFrame() => Screen.Advance(GameTime.RealDelta);

    protected override void OnDraw() => Screen.Draw();
}
