/*
 * Models island props from simple solids in a few flat colours. Each array holds props whose
 * callback builds the mesh when given a ModelBuilder, and random picks set the variants apart.
 * Both kinds of hut go through Hut, with floors at 1.6 and 3.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Stilt huts, outrigger boats and jeepneys.</summary>
internal static class IslandLife
{
    /// <summary>
    /// The colours stand above the props because static initialisers run in textual order, and the
    /// props' initialisers use them.
    /// </summary>
    private static readonly int[] Paints = [0xE8303A, 0x1C70E0, 0xFFC820, 0x20B060, 0xFF6AA8, 0x20C8D8];
    private static readonly Color Bamboo = Color.Hex(0xE0C080), Chrome = Color.Hex(0xE8EEF4), Dark = Color.Hex(0x1C2028);

    public static Prop[] Huts { get; } = Prop.Variants(5, random => new Prop(5.5f).With(Sight.Middle with { To = 520 }, model =>
        Hut(model, 1.6f, random.Chance(0.5f) ? Bamboo : Color.Lerp(random.PickColor(Paints), Color.White, 0.35f))));

    public static Prop[] SeaHuts { get; } = [new Prop(8).With(Sight.Middle with { To = 520 }, model => Hut(model, 3, Bamboo))];

    public static Prop[] Outriggers { get; } = Prop.Variants(5,
        random => new Prop(9).With(Sight.Middle with { To = 620 }, model =>
    {
        Waterfront.Hull(model, 13, 1.8f, 1, Color.White);
        var spars = model.Use(Surfaces.Plaster, Bamboo);
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            // The ends of each spar lie on the two long beams below, at height 0.1 and 4.6 to
            // either side, so move them together.
            spars.Tube([new(x, 0.1f, -4.6f), new(x, 1.4f, -3), new(x, 1.4f, 3), new(x, 0.1f, 4.6f)], _ => 0.13f, 3);
        }

        spars.Beam(new(-5, 0.1f, -4.6f), new(5, 0.1f, -4.6f), 0.3f).Beam(new(-5, 0.1f, 4.6f), new(5, 0.1f, 4.6f), 0.3f);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // The sail is a fan of five triangles from one low corner. Neighbours share a Head
            // point, from (-5, 6) for 0 to (3.5, 12.5) for 5, so no gap opens between stripes.
            Vector2 Head(int i) => new(-5 + i * 1.7f, 6 + i * 1.3f);
            model.Use(Surfaces.Plaster, random.PickColor(Paints), 6)
                .Extrude([new(3.2f, 1.4f), Head(stripe), Head(stripe + 1)], 0.1f);
        }
    }));

    /// <summary>Long, chromed and loud, parked along the road.</summary>
    public static Prop[] Jeepneys { get; } = Prop.Variants(6, random => new Prop(1.6f).With(Sight.Near, model =>
    {
        // Stays in force until the callback ends, so all the sizes below are before enlarging. The
        // wheels reach 0.25 below the origin, about 0.31 once enlarged, which the lift of 0.3
        // nearly cancels.
        using var larger = model.At(Vector3.UnitY * 0.3f, scale: 1.25f);
        var (body, stripe) = (random.PickColor(Paints), random.PickColor(Paints));
        model.Use(Surfaces.Plaster, Chrome).Box(new(0.6f, 1, 0), new(5.2f, 1.1f, 2))
            .Box(new(-3.7f, 0.6f, 0), new(0.3f, 0.3f, 2.1f));
        model.Use(Surfaces.Plaster, body).Block(new(-2.8f, 0.55f, 0), new(1.7f, 0.95f, 1.5f), 0.9f)
            .Block(new(0.5f, 2.2f, 0), new(5.7f, 0.35f, 2.15f), 0.92f);
        // The painted bands are 0.04 wider than the chrome body, so they stand 0.02 proud on each
        // side; faces in the same plane would flicker.
        model.Use(Surfaces.Plaster, body).Box(new(0.6f, 1.25f, 0), new(5.25f, 0.34f, 2.04f));
        model.Use(Surfaces.Plaster, stripe).Box(new(0.6f, 0.85f, 0), new(5.25f, 0.2f, 2.04f))
            .Box(new(-2.1f, 2.75f, 0), new(0.15f, 0.5f, 1.9f));
        model.Use(Surfaces.Plaster, Dark).Box(new(0.6f, 1.88f, 0), new(5.1f, 0.66f, 1.85f))
            .Box(new(-3.62f, 1.05f, 0), new(0.1f, 0.6f, 0.8f));
        for (var pillar = 0; pillar < 6; pillar++)
        {
            // Pillars stand one metre apart from -1.9 to 3.1, and are wider than the dark window
            // box so that they show in front of it.
            model.Use(Surfaces.Plaster, Chrome).Box(new(pillar - 1.9f, 1.88f, 0), new(0.12f, 0.68f, 1.98f));
        }

        foreach (var axle in (ReadOnlySpan<float>)[-2.7f, 1.7f])
        {
            model.Use(Surfaces.Plaster, Dark).Cylinder(new(axle, 0.25f, -1.05f), new(axle, 0.25f, 1.05f), 0.5f, 8);
            // The hub is 0.03 longer than the tyre at each end, or it would be hidden inside.
            model.Use(Surfaces.Plaster, Chrome).Cylinder(new(axle, 0.25f, -1.08f), new(axle, 0.25f, 1.08f), 0.25f, 6);
            model.Use(Surfaces.Plaster, stripe).Block(new(axle, 0.75f, 0), new(1.4f, 0.2f, 2.2f), new Vector2(0.9f, 2.2f));
        }
    }));

    public static void Hut(ModelBuilder model, float stilts, Color walls)
    {
        var wood = model.Use(Surfaces.Planks, Color.Hex(0x8A6840), 3).Box(new(0, stilts, -0.8f), new(7.4f, 0.25f, 8));
        foreach (var corner in Solids.Ring(new(0, -3, -0.6f), 4.6f, 4)[..^1])
        {
            // Posts start 3 below the origin, to reach uneven ground or the sea bed, and end level
            // with the wall tops: with stilts of 1.6 they are 7.6 tall and end at 4.6.
            wood.Block(corner, new(0.3f, stilts + 6, 0.3f));
        }

        model.Use(Surfaces.Planks, walls, 3).Block(new(0, stilts, 0.3f), new(6.4f, 3, 5.4f));
        // The door and windows are dark blocks running right through the hut, 0.1 longer than the
        // walls are deep or wide, so each shows on two opposite sides.
        model.Use(Surfaces.Planks, Color.Hex(0x3A2A1C), 3)
            .Block(new(-1.4f, stilts, 0.3f), new(1.2f, 2.3f, 5.5f))
            .Block(new(1.4f, stilts + 1.1f, 0.3f), new(1.7f, 1.1f, 5.5f))
            .Block(new(0, stilts + 1.1f, 0.3f), new(6.5f, 1.1f, 1.8f));
        model.Use(Surfaces.Thatch, Color.Hex(0xD2AC68), 4)
            .Box(new(0, stilts + 2.9f, -0.4f), new(9, 0.25f, 9))
            .Block(new(0, stilts + 3, -0.4f), new(9, 4.4f, 9), new Vector2(3.4f, 0));
    }
}
