/*
 * Builds gates, halls, pagodas and shops from a few shared pieces. Terrace lays a footing and
 * returns its top; Storey raises walls and a roof there and returns the foot of the next storey,
 * so a tall building is a chain of calls that hand a point upwards. The last call in a chain
 * passes isTop, which makes the roof steeper and returns its full height. The round temple stacks
 * its own rings instead. Fixed seeds repeat the same random sequence for the walls on every run.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Red columns under sweeping roofs: gates, halls, pagodas and shops.</summary>
internal static class ChineseBuildings
{
    private static readonly Color Red = Color.Hex(0xD8321F), Gold = Color.Hex(0xFFBE32), Jade = Color.Hex(0x2E9A84);
    private static readonly Color Slate = Color.Hex(0x666E7C), Blue = Color.Hex(0x2F62B8), Marble = Color.Hex(0xF0EADC);

    private static readonly Facade Lattice = new()
    {
        Bay = new(2.6f, 5),
        Window = new(0.16f, 0.14f, 0.68f, 0.56f),
        Glass = Color.Hex(0x6A4418),
    };

    /// <summary>A ceremonial arch that spans the road, with a lower one to each side.</summary>
    public static Prop Archway { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        // The beams span 31, between the columns at 15.5 on each side. Together they are 3.4 high
        // and end at 14.4, where the side roofs begin.
        Lintel(model, new(0, 11, 0), 31);
        model.Use(Surfaces.Plaster, Blue).Box(new(0, 16.2f, 0), new(9, 3.6f, 1.6f));
        model.Use(Surfaces.Plaster, Gold).Box(new(0, 16.2f, 0), new(6, 1.8f, 1.9f));
        Roofs.Sweeping(model, new(0, 18.2f, 0), new(17, 3.6f, 7), Gold, 6);
        model.BothSides(() =>
        {
            Roofs.Sweeping(model, new(11, 14.4f, 0), new(14, 3, 6), Gold, 6);
            Lintel(model, new(19, 7, 0), 7);
            Roofs.Sweeping(model, new(20, 10.3f, 0), new(10, 2.4f, 5), Gold);
            model.Use(Surfaces.Plaster, Red, 5).Cylinder(new(15.5f, -1, 0), new(15.5f, 14, 0), 0.8f)
                .Cylinder(new(22.5f, -1, 0), new(22.5f, 10, 0), 0.7f);
            model.Use(Surfaces.Plaster, Marble, 3).Block(new(15.7f, -1, 0), new(2.2f, 3.4f, 4), 0.7f)
                .Block(new(22.5f, -1, 0), new(2, 3, 3.4f), 0.7f);
            Lantern(model, new(5, 9.6f, 0), 0.9f);
            Lantern(model, new(11, 9.6f, 0), 0.9f);
        });
    });

    /// <summary>Where the road goes through the Great Wall, under a hall of two storeys.</summary>
    public static Prop WallGate { get; } = new Prop(44).With(Sight.Always, model =>
    {
        const float Top = 19;
        var arch = Enumerable.Range(0, 11).Select(i => new Vector2(15.5f * float.CosPi(i / 10f), 5 + 9 * float.SinPi(i / 10f)));
        // The tunnel is a notch in the lower edge of one outline: up the right side, over a crown
        // at 5 + 9 = 14, down the left, then round the outer slopes. That leaves 5 of masonry
        // below the deck at 19.
        model.Use(Surfaces.Stone, GreatWall.Stone, 7)
            .Extrude([new(15.5f, -3), .. arch, new(-15.5f, -3), new(-43, -3), new(-40, Top), new(40, Top), new(43, -3)], 22);
        for (var merlon = -8; merlon <= 8; merlon++)
        {
            model.Use(Surfaces.Stone, GreatWall.Stone, 7).Block(new(merlon * 4.8f, Top, -10.4f), new(3, 2.2f, 1.2f));
        }

        var upper = Storey(model, new(0, Top, 0), new(46, 8, 13), Slate);
        Storey(model, upper, new(38, 6, 9), Slate, isTop: true);
    });

    public static Prop Pagoda { get; } = new Prop(17).With(Sight.Always, model =>
    {
        var foot = Terrace(model, new(28, 3, 28));
        for (var floor = 0; floor < 7; floor++)
        {
            var width = 17 - floor * 1.6f;
            // Each floor stands on the point the last one returned, and the width shrinks from 17
            // to 7.4.
            foot = Storey(model, foot, new(width, 5, width), Jade, isTop: floor == 6);
        }

        // The finial starts 1 below the returned point, so its base is sunk into the roof.
        model.Use(Surfaces.Plaster, Gold).Lathe(foot, 8, (1.2f, -1), (0.4f, 2), (1.3f, 3), (0.3f, 4.2f), (0.9f, 5), (0, 10));
    });

    public static Prop Hall { get; } = new Prop(30).With(Sight.Always, model =>
        Storey(model, Storey(model, Terrace(model, new(56, 5, 32)), new(42, 8, 19), Gold), new(35, 4, 13), Gold, isTop: true));

    /// <summary>Three round blue roofs on three rings of white marble.</summary>
    public static Prop RoundTemple { get; } = new Prop(42).With(Sight.Always, model =>
    {
        model.Use(Surfaces.Stone, Marble, 6)
            .Faceted(Vector3.Zero, 20, (41, -20), (41, 3), (34, 3), (34, 6), (27, 6), (27, 9), (0, 9));
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, radius) = (new Vector3(0, 9 + tier * 12, 0), 17f - tier * 3.5f);
            // The walls start 2 below the tier's foot, which is 10 above the foot of the tier
            // beneath. The roof there has already climbed to about 12, so the joint is buried.
            Lattice.Walls(model, Solids.Ring(foot - Vector3.UnitY * 2, radius, 16)[..^1], 8.5f,
                tier == 0 ? Red : Jade, new Random(tier));
            model.Use(Surfaces.Plaster, Gold, 4).Lathe(foot, 20, (radius + 0.2f, 6), (radius + 0.3f, 6.8f));
            model.Use(Surfaces.Plaster, Jade * 0.8f, 4).Lathe(foot, 20, (radius + 0.3f, 6.8f), (radius + 5.5f, 8));
            model.Use(Surfaces.RoofTiles, Blue, 6)
                .Lathe(foot, 20, (radius + 5.5f, 8), (radius + 1, 9.4f), (radius - 4, 12.5f), (0, tier == 2 ? 19 : 13));
        }

        model.Use(Surfaces.Plaster, Gold).Lathe(new(0, 50, 0), 8, (1.6f, 0), (0.8f, 2), (1.8f, 4), (0, 6));
    });

    public static Prop[] Shops { get; } = Prop.Variants(5, random =>
    {
        // Drawn outside the models, so a variant's shape is settled once, whenever its models are
        // built. Slate is listed twice to make it likelier than jade.
        var (isTall, tiles) = (random.Chance(0.6f), random.Pick(Slate, Slate, Jade));
        return new Prop(8.5f)
            .With(Sight.Middle with { To = 480 }, model =>
            {
                var upper = Storey(model, Terrace(model, new(17, 0.7f, 12)), new(14, 5, 9), tiles, isTop: !isTall);
                if (isTall)
                {
                    Storey(model, upper, new(11.5f, 3.6f, 7), tiles, isTop: true);
                }
            })
            .With(Sight.Near, model => model.BothSides(() => Lantern(model, new(4.6f, 4.4f, -5.8f), 0.6f)));
    });

    public static Prop LanternPost { get; } = new Prop(0.5f).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Plaster, Red * 0.6f).Block(-Vector3.UnitY, new(0.28f, 8.4f, 0.28f))
            .Beam(new(0, 7, 0.5f), new(0, 7.2f, -1.8f), 0.2f);
        Lantern(model, new(0, 6.3f, -1.5f), 0.6f);
        Lantern(model, new(0, 5.1f, -1.5f), 0.5f);
    });

    private static Vector3 Terrace(ModelBuilder model, Vector3 size)
    {
        const float Footing = 14;
        // The block starts 14 below the ground and is 14 taller, so its top stays at size.Y while
        // the footing covers a slope.
        model.Use(Surfaces.Stone, Marble * 0.92f, 5).Block(-Vector3.UnitY * Footing, size + Vector3.UnitY * Footing);
        return Vector3.UnitY * size.Y;
    }

    /// <summary>Latticed walls under a painted frieze and a roof. Returns where the next storey would stand.</summary>
    private static Vector3 Storey(ModelBuilder model, Vector3 foot, Vector3 size, Color tiles, bool isTop = false)
    {
        var eaves = foot + Vector3.UnitY * size.Y;
        // This is added to the whole width, so each side gets half: a depth of 19 gives 8.32, or
        // 4.16 a side.
        var overhang = 3 + size.Z * 0.28f;
        var rise = isTop ? size.Z * 0.42f + 1 : size.Z * 0.3f;
        Lattice.Walls(model, foot, size, Red, new Random(1));
        model.Use(Surfaces.Stone, Jade, 3).Block(eaves - Vector3.UnitY * 1.1f, new(size.X + 0.3f, 1.2f, size.Z + 0.3f));
        Roofs.Sweeping(model, eaves, new(size.X + overhang, rise, size.Z + overhang), tiles);
        // The next storey starts low in this roof, so its walls come out of the tiles. With walls
        // 8 high and 19 deep the roof rises 5.7, and the next foot is at 8 + 0.22 * 5.7 = 9.25
        // instead of 13.7.
        return eaves + Vector3.UnitY * rise * (isTop ? 1 : 0.22f);
    }

    private static void Lintel(ModelBuilder model, Vector3 foot, float span)
    {
        foreach (var (i, color) in new[] { Red, Gold, Jade, Gold, Blue }.Index())
        {
            // The five beams touch, each 0.68 high. The odd ones, both gold, are 0.9 deep against
            // 1.3, so they sit back between their neighbours.
            model.Use(Surfaces.Plaster, color, 4)
                .Box(foot + Vector3.UnitY * (0.35f + i * 0.68f), new(span, 0.68f, i % 2 == 0 ? 1.3f : 0.9f));
        }
    }

    private static void Lantern(ModelBuilder model, Vector3 centre, float radius)
    {
        model.Use(Surfaces.Lamp, Color.Hex(0xF03020)).Ellipsoid(centre, new Vector3(1, 0.82f, 1) * radius, 6);
        // The core runs from 1.1 radii below the centre to 1.5 above. The shade's half-height is
        // 0.82, so the core sticks out at both ends.
        model.Use(Surfaces.Lamp, Gold)
            .Block(centre - Vector3.UnitY * radius * 1.1f, new Vector3(0.45f, 2.6f, 0.45f) * radius, 0.4f);
    }
}
