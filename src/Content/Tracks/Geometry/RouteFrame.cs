namespace Dromoria.Content.Tracks;

/// <summary>The road's cross-section at one distance along a route. It is always level from side to side.</summary>
/// <param name="Forward">Unit length; follows the slope.</param>
/// <param name="HalfWidth">From the centre line to the face of the barrier.</param>
/// <param name="Curvature">One over the bend's radius; positive to the right.</param>
public readonly record struct RouteFrame(Vector3 Position, Vector3 Forward, Vector3 Right, float HalfWidth, float Curvature)
{
    /// <summary>Radians from +z towards +x.</summary>
    public float Heading => MathF.Atan2(Forward.X, Forward.Z);

    /// <summary>Faces along the road and stays upright.</summary>
    public Quaternion LevelRotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading);

    /// <summary>Faces along the road and leans with its slope.</summary>
    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(Heading, -MathF.Asin(Forward.Y), 0);

    /// <summary>The point so many metres to the right of the centre line and above the road.</summary>
    public Vector3 Point(float offset, float height = 0) => Position + Right * offset + Vector3.UnitY * height;
}
