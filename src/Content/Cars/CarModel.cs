using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>How one car looks, and where its wheels and lamps are. Its origin is on the road, midway between the axles.</summary>
/// <remarks>Points are given for the right side and mirrored for the left.</remarks>
public sealed record CarModel
{
    public string Name { get; init; } = "";

    /// <summary>The body's material, whose colour the shop changes.</summary>
    public Material Paint { get; init; } = new();

    /// <summary>The other paint of a two-tone car.</summary>
    public Material? SecondTone { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>The front right hub. Its height is the wheels' radius.</summary>
    public required Vector3 Hub { get; init; }

    public required Vector3 Exhaust { get; init; }

    public required Vector3 TailLight { get; init; }

    /// <summary>Every material that it is drawn with.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    /// <summary>The roof lights of a police car: where the right one is, and the materials that flash.</summary>
    public (Vector3 Position, Material Red, Material Blue)? Beacons { get; init; }

    /// <summary>Models the meshes ahead of their first use. Safe on any thread.</summary>
    public required Action Prepare { get; init; }

    /// <summary>Adds the meshes to the bare objects of a car.</summary>
    public required Action<CarParts> Dress { get; init; }
}
