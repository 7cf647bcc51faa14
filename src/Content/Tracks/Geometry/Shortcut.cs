namespace Dromoria.Content.Tracks;

/// <summary>A side road and how it meets the lap. At both ends it lies inside the main road, flush with one barrier.</summary>
/// <param name="From">Distance along the main route at which it begins.</param>
/// <param name="To">Distance along the main route at which it ends.</param>
/// <param name="Side">Which side of the main road it lies on: -1 left, +1 right.</param>
/// <param name="Parts">Distance along the shortcut at which the two roads no longer touch.</param>
/// <param name="Meets">Distance along the shortcut at which they touch again.</param>
public sealed record Shortcut(Route Route, float From, float To, int Side, float Parts, float Meets)
{
    /// <summary>Metres saved against the main road.</summary>
    public float Saving => To - From - Route.Length;

    public bool Bypasses(float mainDistance, float margin = 0) => mainDistance > From - margin && mainDistance < To + margin;
}
