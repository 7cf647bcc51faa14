namespace Dromoria.Engine.Graphics;

/// <summary>The soft shadow under a vehicle, turned with it and cast a little away from the sun.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>The width and length of the vehicle, in metres.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>
    /// Finds the ground under a point, for things that can leave it. Without it the shadow lies in its object's own x-z plane.
    /// </summary>
    public Func<Vector3, Plane?>? FindGround { get; init; }
}
