/*
 * Models shop houses and what fills the street before them: stalls, rickshaws and elephants.
 * Houses builds each set from a palette and gives every house two layers, a body seen from afar
 * and Trimmings for close range. Hall, Dome and Kiosk come from Mughal, and Parasol is shared with
 * callers outside. The front of houses and stalls lies towards -z, while animals and vehicles
 * point along x.
 */
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.Scenery.Mughal;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Shop houses and the life of the street.</summary>
internal static class Bazaar
{
    /// <summary>
    /// The full width of a house, taken up by its roof slab; the walls are 0.6 narrower. Rows that
    /// should stand wall to wall need this spacing.
    /// </summary>
    public const float Frontage = 15;

    /// <summary>
    /// Has to stay above Elephants, whose initialiser reads it to make one animal for each dye.
    /// </summary>
    public static readonly int[] Dyes = [0xE8246C, 0xFF8A1A, 0xFFD21E, 0x18A86C, 0x2A6CE0, 0x9A3CD0];

    /// <summary>
    /// Read when the Props below are set up, so it has to come before them. It confines small
    /// street detail to a short range.
    /// </summary>
    private static readonly Sight Street = Sight.Near with { To = 110 };

    private static readonly Facade Windows = new()
    {
        Bay = new(2.8f, 3.6f),
        Window = new(0.3f, 0.2f, 0.4f, 0.56f),
        IsArched = true,
        Shutters = Color.Hex(0x3C9C84),
    };

    private static readonly SignSheet Signs = new(
        isLit: true,
        new("CHAI", "HOT AND SWEET", 0xFFFFFF, 0xD8281E),
        new("SAREES", "FINEST SILK", 0xFFE65A, 0x9A1C78),
        new("MASALA", "SPICE MERCHANT", 0xB81E14, 0xFFD83A),
        new("SWEETS", "JALEBI - LADDU", 0xFFFFFF, 0x148C58),
        new("TALKIES", "HOUSE FULL", 0xFFE65A, 0x1C48B0));

    public static Prop[] PinkHouses { get; } = Houses(0xF4907C, 0xF8A888, 0xE8786C, 0xFFC868, 0xF8B8A8);

    public static Prop[] BlueHouses { get; } = Houses(0x68A8F4, 0x8CC4FA, 0x5890E8, 0xFFF4E4, 0x70D0E0);

    public static Prop[] Stalls { get; } = Prop.Variants(5, random => new Prop(1.9f).With(Street, model =>
    {
        Parasol(model, Vector3.Zero, random);
        model.Use(Surfaces.Planks, Honey, 3).Block(new(0, -0.3f, -0.6f), new(3.6f, 1.7f, 1.4f));
        // Three heaps on the counter, whose top is at -0.3 + 1.7 = 1.4. At 1.15 apart with a
        // radius of 0.58 they just touch. Each draws its own dye, so colours may repeat.
        for (var heap = -1; heap <= 1; heap++)
        {
            model.Use(Surfaces.Plaster, random.PickColor(Dyes)).Lathe(new(heap * 1.15f, 1.4f, -0.6f), 5, (0.58f, 0), (0, 0.9f));
        }
    }));

    public static Prop Rickshaw { get; } = new Prop(2).With(Street, model =>
    {
        using var enlarged = model.At(Vector3.Zero, scale: 1.5f);
        model.Use(Surfaces.Plaster, Color.Hex(0x18984C))
            .Extrude([new(-1.3f, 0.25f), new(-1.3f, 1.1f), new(1.2f, 1.1f), new(1.45f, 0.6f), new(1.1f, 0.25f)], 1.3f);
        model.Use(Surfaces.Plaster, Color.Hex(0x20262E)).Block(new(0, 1.1f, 0), new(2.3f, 0.6f, 1.2f), 0.9f)
            .Cylinder(new(-0.8f, 0.3f, -0.7f), new(-0.8f, 0.3f, 0.7f), 0.32f, 6);
        model.Use(Surfaces.Plaster, Color.Hex(0xFFD21E))
            .Block(new(-1, 1.1f, 0), new(0.62f, 0.6f, 1.34f))
            .Block(new(-0.05f, 1.65f, 0), new(2.5f, 0.3f, 1.34f), 0.85f);
    });

    /// <summary>Dressed for a procession, and larger than life. It walks along x, and so along the road in a row.</summary>
    public static Prop[] Elephants { get; } = Array.ConvertAll(Dyes, dye => new Prop(4).With(Sight.Near, model =>
    {
        using var enlarged = model.At(Vector3.Zero, scale: 2);
        var hide = model.Use(Surfaces.Plaster, Color.Hex(0x8C8690), 2);
        hide.Ellipsoid(new(0, 2.15f, 0), new(1.8f, 1.1f, 1), 8)
            .Ellipsoid(new(1.9f, 2.6f, 0), new(0.75f, 0.85f, 0.65f), 7)
            .Tube([new(2.3f, 2.6f, 0), new(2.85f, 1.9f, 0), new(2.9f, 1, 0), new(3.3f, 0.7f, 0)], t => 0.42f - 0.3f * t, 5);
        // One pass for each side of the animal; z also sets the stride.
        foreach (var z in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            model.Use(Surfaces.Plaster, Color.Hex(0x8C8690), 2)
                .Tube([new(1 + z * 0.3f, -0.3f, z), new(1, 2, z)], _ => 0.38f, 5)
                .Tube([new(-1.1f - z * 0.3f, -0.3f, z), new(-1.1f, 2, z)], _ => 0.4f, 5)
                .Ellipsoid(new(1.45f, 2.55f, z * 1.6f), new(0.35f, 0.7f, 0.45f), 5);
            model.Use(Surfaces.Plaster, Marble)
                .Cylinder(new(2.3f, 2.1f, z * 0.7f), new(3.2f, 1.75f, z * 0.8f), 0.1f, 4, taper: 0.2f);
        }

        var cloth = Color.Hex(dye);
        model.Use(Surfaces.Plaster, Gilt).Block(new(-0.1f, 1.35f, 0), new(2.1f, 0.25f, 2.3f));
        // The cloth rises from 1.6 to 3.3, where the kiosk stands. The gilt beneath is 0.05 wider
        // and shows as a hem.
        model.Use(Surfaces.Plaster, cloth).Block(new(-0.1f, 1.6f, 0), new(2.05f, 1.7f, 2.25f), new Vector2(1.8f, 1.6f));
        Kiosk(model, new(-0.1f, 3.3f, 0), 0.75f, Gilt, cloth, sides: 6);
    }));

    /// <summary>
    /// Draws one colour from random for pole and canopy together, so a caller's later draws shift
    /// by one.
    /// </summary>
    public static void Parasol(ModelBuilder model, Vector3 foot, Random random) =>
        model.Use(Surfaces.Plaster, random.PickColor(Dyes), 3)
            .Lathe(foot, 3, (0.08f, -1), (0.08f, 3.6f))
            .Faceted(foot, 6, (0, 3.7f), (2.3f, 3.3f), (0, 4.5f));

    private static Prop[] Houses(params int[] paints) => Prop.Variants(7, random =>
    {
        // Drawn here, outside the two delegates, so that both layers agree on colour and roof
        // height. 11.7 is listed twice and so comes up twice as often as either other height.
        var (paint, height) = (random.PickColor(paints), random.Pick(11.7f, 11.7f, 15.3f, 18.9f));
        return new Prop(6.2f)
            .With(Monuments.Town, model =>
            {
                // The ground floor runs from -0.5 to 4.5, where the upper walls begin. What
                // remains of the height is 7.2, 10.8 or 14.4: two, three or four bays of 3.6.
                Hall(model, new(0, -0.5f, 0), new(Frontage - 0.6f, 5, 12), 4.6f, paint);
                Windows.Walls(model, Vector3.UnitY * 4.5f, new(Frontage - 0.6f, height - 4.5f, 12), paint, random);
                model.Use(Surfaces.Plaster, Marble, 4).Block(new(0, height, 0), new(Frontage, 0.6f, 12.8f));
                // A footing from -6 up to the hall's floor at -0.5, for houses on a slope.
                model.Use(Surfaces.Plaster, paint, 4).Block(new(0, -6, 0), new(Frontage - 0.6f, 5.5f, 12));
            })
            .With(Street, model => Trimmings(model, paint, height, random));
    });

    /// <summary>
    /// Adds the close-range detail to a house. It needs the same paint and height as the body,
    /// since the kiosk stands on the roof and the dome repeats the wall's colour.
    /// </summary>
    private static void Trimmings(ModelBuilder model, Color paint, float height, Random random)
    {
        model.Use(Surfaces.Planks, random.PickColor(Dyes), 14).Beam(new(0, 4.6f, -6), new(0, 3.5f, -9), Frontage - 2, 0.1f);
        // The bay is 2.4 deep and centred 0.4 before the wall at z = -6, so it juts out 1.6 while
        // its back stays buried in the house.
        var oriel = new Vector3(random.Pick(-3, 0, 3), 6, -6.4f);
        Hall(model, oriel, new(4, 3.2f, 2.4f), 2, Marble);
        Dome(model, oriel + Vector3.UnitY * 3.2f, 1.7f, paint, sides: 6);
        if (random.Chance(0.5f))
        {
            // The added 0.6 is the thickness of the roof slab.
            Kiosk(model, new(-4.5f, height + 0.6f, -3.6f), 2, paint, Marble, sides: 6);
        }

        // Turned by 90 so that the sign faces along the street. At x = 6.6 it clears the bay,
        // which reaches 5 at most. The frame holds until the method returns, so anything to be
        // placed relative to the house belongs above it.
        using var toTraffic = model.At(new(6.6f, random.Between(6, 9), -8.4f), 90);
        Signs.Hang(model, random.Next(Signs.Count), Vector3.Zero, 4.6f);
    }
}
