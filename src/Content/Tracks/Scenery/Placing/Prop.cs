using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A model that is made once and put down many times. It stands on its origin, with its front towards -z.</summary>
/// <param name="radius">The ground it keeps to itself; 0 for something that may stand anywhere.</param>
public sealed class Prop(float radius)
{
    private readonly List<(Sight Sight, Lazy<(Mesh Mesh, Material Material)[]> Parts)> layers = [];

    public float Radius => radius;

    /// <summary>How far its corners and overhangs stand out from its origin, which keeps it back from other roads.</summary>
    public float Reach { get; init; } = radius * 1.4f;

    internal IEnumerable<(Sight Sight, Mesh Mesh, Material Material)> Parts =>
        layers.SelectMany(layer => layer.Parts.Value.Select(part => (layer.Sight, part.Mesh, part.Material)));

    /// <summary>Adds what is seen of it within one sight.</summary>
    public Prop With(Sight sight, Action<ModelBuilder> model)
    {
        layers.Add((sight, new(() =>
        {
            var builder = new ModelBuilder();
            model(builder);
            return builder.Build();
        })));
        return this;
    }

    /// <summary>Several takes on one design, each drawn from a seed of its own.</summary>
    public static Prop[] Variants(int count, Func<Random, Prop> design) =>
        [.. Enumerable.Range(1, count).Select(seed => design(new Random(seed * 7919)))];
}
