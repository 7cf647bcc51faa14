namespace Dromoria.Content.Cars;

/// <summary>A straight look at a shell, as in a blueprint: its two axes, and the direction back to the viewer.</summary>
/// <param name="Across">The view's x axis.</param>
/// <param name="Up">The view's y axis.</param>
/// <param name="Outwards">Towards the viewer; zero looks right through, at every facet.</param>
/// <param name="From">Only what lies at least this far towards the viewer is seen.</param>
internal sealed record View(Vector3 Across, Vector3 Up, Vector3 Outwards, float From = -1)
{
    /// <summary>The skin laid flat.</summary>
    public static readonly View Sheet = new(default, default, default);

    public Vector2 Project(Shell.Corner corner) =>
        Across == default ? corner.Sheet : new(Vector3.Dot(corner.Position, Across), Vector3.Dot(corner.Position, Up));

    public Vector3 Lift(Vector2 direction) => Across * direction.X + Up * direction.Y;

    public float Nearness(Shell.Corner corner) => Vector3.Dot(corner.Position, Outwards) - From;

    /// <summary>Whether a facet faces the viewer and may reach into a rectangle of the view.</summary>
    public bool Sees(Shell.Facet facet, Vector2 min, Vector2 max)
    {
        var (low, high, normal) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), Vector3.Zero);
        foreach (var corner in facet.Corners)
        {
            (low, high) = (Vector2.Min(low, Project(corner)), Vector2.Max(high, Project(corner)));
            normal += corner.Normal / facet.Corners.Length;
        }

        return Vector2.LessThanAll(low, max) && Vector2.GreaterThanAll(high, min)
            && (Outwards == default || Vector3.Dot(normal, Outwards) > 0.01f);
    }
}
