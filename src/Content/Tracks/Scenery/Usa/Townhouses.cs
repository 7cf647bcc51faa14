/*
 * Generates seven house variants, each drawing its paint and one of two eaves heights, from which
 * the walls, bay window and roof take their measures.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Narrow painted houses with bay windows and steep gables.</summary>
internal static class Townhouses
{
    private static readonly Facade Sashes = new() { Window = new(0.25f, 0.15f, 0.5f, 0.62f), Lit = 0.5f };

    public static Prop[] All { get; } = Prop.Variants(7, random => new Prop(4.8f).With(Sight.Middle, model =>
    {
        var paint = random.PickColor(0x9CC7E8, 0xF2C879, 0xE89AA6, 0xA6D6B0, 0xC9B0E8, 0xF4EBDD);
        var eaves = random.Pick(7.8f, 11.2f);
        Sashes.Walls(model, Vector3.UnitY, new(9, eaves - 1, 14), paint, random);
        // A hexagon centred on the front wall at z -7, so half of it stands out as the bay. It
        // reaches -9.4, and the eaves board below goes to -9.5 to cover it.
        Sashes.Walls(model, Solids.Ring(new(-1.6f, 1, -7), 2.4f, 6)[..^1], eaves - 1, paint, random);
        model.Use(Surfaces.Plaster, Color.Hex(0xF6F0E6), 4)
            .Block(new(0, -5, 0), new(9.3f, 6, 14.3f))
            .Block(new(2.6f, -2, -8.2f), new(2.6f, 3, 4), new Vector2(2.6f, 1))
            .Box(new(0, eaves, -0.8f), new(9.8f, 0.5f, 17.4f));
        // Longer than the roof by 0.3 at each end but lower and narrower, so the paint shows on
        // the gables and the tiles cover the slopes.
        model.Use(Surfaces.Plaster, paint, 4).Block(new(0, eaves, 0), new(9, 4.4f, 14.6f), new Vector2(0, 14.6f));
        model.Use(Surfaces.RoofTiles, Color.Hex(0x5C5868), 4).Block(new(0, eaves, 0), new(10.2f, 5, 14), new Vector2(0, 14));
    }));
}
