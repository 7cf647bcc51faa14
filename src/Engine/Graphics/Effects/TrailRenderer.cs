namespace Dromoria.Engine.Graphics;

/// <summary>Leaves a flat, fading ribbon along the way its object is moved. Disabling it wipes the ribbon.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestPiece = 0.4f;

    // A longer jump is a new mark, not a piece of the last one.
    private const float LongestPiece = 9;

    private readonly List<Point> points = [];

    public float Width { get; init; } = 0.32f;

    /// <summary>The seconds a piece takes to fade away.</summary>
    public float Lifetime { get; init; } = 6;

    public Color Color { get; init; } = new(0.03f, 0.03f, 0.03f, 0.6f);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Point> Points => points;

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!Rendering.IsActive)
        {
            return;
        }

        while (points.Count > 1 && GameTime.SceneTime - points[0].Time > Lifetime)
        {
            points.RemoveAt(0);
        }

        float moved = points.Count == 0 ? float.PositiveInfinity : Vector3.Distance(points[^1].Position, Transform.Position);
        if (moved >= ShortestPiece)
        {
            points.Add(new Point(Transform.Position, GameTime.SceneTime, IsJoined: moved <= LongestPiece));
        }
    }

    /// <summary>A place the trail passed, when, and whether a piece joins it to the one before.</summary>
    public readonly record struct Point(Vector3 Position, float Time, bool IsJoined);
}
