/*
 * Supplies sunshades, fruit stalls and boat hulls for the waterside. Parasol and Hull add to a
 * model in progress, so other props can include them, while Parasols and FruitStalls return
 * finished props built on Parasol.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The parts of beaches, markets and boats.</summary>
public static class Waterfront
{
    /// <summary>A sunshade in gores of two colours, seen from below as well as from above.</summary>
    public static void Parasol(ModelBuilder model, Vector3 foot, float radius, Color first, Color second)
    {
        // The peak stands radius / 2 - 0.1 above the rim, which is 1.2 m for a radius of 2.6.
        var top = foot + Vector3.UnitY * (2.6f + radius * 0.5f);
        var rim = Solids.Ring(foot + Vector3.UnitY * 2.7f, radius, 8);
        model.Use(Surfaces.Plaster).Tube([foot - Vector3.UnitY, top], _ => 0.07f, 3);
        for (var i = 1; i < rim.Length; i++)
        {
            // Each gore is added in both windings so that it shows from either side.
            model.Use(Surfaces.Plaster, i % 2 == 0 ? first : second, 4).Polygon(rim[i - 1], top, rim[i])
                .Polygon(rim[i], top, rim[i - 1]);
        }
    }

    public static Prop[] Parasols(params int[] colors) =>
    [
        .. colors.Select(color => new Prop(2.2f).With(Sight.Near, model =>
        {
            Parasol(model, Vector3.Zero, 2.6f, Color.Hex(color), Color.White);
            model.Use(Surfaces.Plaster, Color.Hex(color)).Beam(new(1, 0.3f, -1), new(1, 0.9f, 1), 0.9f, 0.12f);
        })),
    ];

    /// <summary>A barrow of fruit under a sunshade.</summary>
    public static Prop[] FruitStalls(params int[] shades) =>
        Prop.Variants(shades.Length, random => new Prop(2.6f).With(Sight.Near, model =>
    {
        // Picked at random for each stall, so a shade may come up twice or not at all, whereas
        // Parasols makes one prop per colour.
        var shade = random.PickColor(shades);
        Parasol(model, new(0, 1, 0.8f), 3, shade, Color.Lerp(shade, Color.White, 0.6f));
        model.Use(Surfaces.Plaster, Color.Hex(0x8A5A34), 2).Block(-Vector3.UnitY, new(3.6f, 2.3f, 1.8f), 1.1f);
        for (var heap = -1; heap <= 1; heap++)
        {
            model.Use(Surfaces.Plaster, random.PickColor(0xFFB020, 0xE8402A, 0x7CC83C, 0xFFE04A, 0xE84A9A))
                .Lathe(new(heap * 1.2f, 1.3f, 0), 5, (0.75f, 0), (0, 0.9f));
        }
    }));

    /// <summary>A decked hull along x, afloat on the origin, whose ends sweep up by the sheer.</summary>
    public static void Hull(ModelBuilder model, float length, float beam, float sheer, Color color)
    {
        Vector3[] Section(float along)
        {
            // The beam shrinks to nothing at both ends, and the fourth power holds the rail nearly
            // level until close to them. A hull with a beam of 2.6 and a sheer of 1.7 has its rail
            // at 0.68 for along = 0.35 and at 2.35 for along = 1.
            var (x, half, rail) =
                (along * length / 2, beam / 2 * (1 - along * along), beam * 0.25f + sheer * MathF.Pow(along, 4));
            var keel = rail * along * along * 0.6f - 0.4f;
            return [new(x, keel, half * 0.6f), new(x, rail, half), new(x, rail, -half), new(x, keel, -half * 0.6f)];
        }

        model.Use(Surfaces.Plaster, color, 3).Loft([.. new[] { -1, -0.75f, -0.35f, 0.35f, 0.75f, 1 }.Select(Section)]);
    }
}
