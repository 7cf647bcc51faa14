/*
 * Defines the buildings and boats that the country places, each as a shared static `Prop` with a
 * recipe that draws it through a `ModelBuilder`. The recipes stack parts from `Mughal` by hand, so
 * the height of one part is usually the foot of the next, and changing one means changing the
 * other. Most foundations go below the origin, which hides the joint with uneven ground. Fronts
 * face -Z.
 */
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.Scenery.Mughal;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Gates, ramparts, palaces, temples and the steps by the river.</summary>
internal static class Monuments
{
    /// <summary>
    /// These are the spacings at which neighbours are placed. The models are 4 m and 1 m longer, so
    /// that adjoining pieces overlap instead of leaving gaps.
    /// </summary>
    public const float RampartLength = 36, GhatLength = 44;

    /// <summary>One sight for all lesser buildings, so that they share their draw calls.</summary>
    public static readonly Sight Town = Sight.Middle with { To = 420 };

    /// <summary>
    /// Static initializers run in textual order, and `PinkGate` reads this colour at once. It must
    /// stay above the gates, or they would get a default colour; `Town` is up here for the same
    /// reason.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xF08C78);

    public static Prop RedGate { get; } = Gate(RedStone, Marble);

    public static Prop PinkGate { get; } = Gate(Pink, Marble);

    public static Prop BlueGate { get; } = Gate(Color.Hex(0x5A9CE8), Gilt);

    public static Prop Pavilion { get; } = new Prop(4).With(Sight.Near, model =>
    {
        Hall(model, -Vector3.UnitY, new(7, 4, 7), 3.5f, RedStone);
        Kiosk(model, new(0, 3, 0), 3.2f, RedStone, Marble);
    });

    /// <summary>A length of fort wall with a round bastion.</summary>
    public static Prop Rampart { get; } = new Prop(6).With(Town, model =>
    {
        var stone = model.Use(Surfaces.Stone, Color.Hex(0xEC8058), 7);
        // The wall tops out at -8 + 21 = 13, where the merlons stand, and the bastion at -8 + 25.5
        // = 17.5, where the kiosk stands.
        stone.Block(new(0, -8, 4), new(RampartLength + 4, 21, 7), new Vector2(RampartLength + 4, 4))
            .Lathe(new(0, -8, 1), 8, (6.4f, 0), (5, 23), (5.8f, 24), (5.8f, 25.5f), (0, 25.5f));
        // Starting at 7 clears the bastion's upper radius of 5.8. The loop gives 7, 10.2, 13.4 and
        // 16.6, mirrored to the other side.
        for (var x = 7f; x < RampartLength / 2; x += 3.2f)
        {
            model.BothSides(() => stone.Faceted(new(x, 13, 2.8f), 4, (1.1f, 0), (0.9f, 1.7f), (0, 2.8f)));
        }

        model.Use(Surfaces.Plaster, Honey, 6).Box(new(0, 12, 4), new(RampartLength + 4, 0.6f, 4.9f));
        Kiosk(model, new(0, 17.5f, 1), 3.4f, RedStone, Marble);
    });

    public static Prop Palace { get; } = new Prop(62).With(Sight.Always, model =>
    {
        // The base reaches 30 m down so that it still meets the ground on a slope. Its top, at 10,
        // carries the lower hall, which ends at 32 under the upper one.
        model.Use(Surfaces.Stone, Honey, 14).Block(new(0, -30, 0), new(124, 40, 76), 0.9f);
        Hall(model, new(0, 10, 0), new(104, 22, 60), 7, Honey);
        Hall(model, new(0, 32, 0), new(54, 16, 36), 6, Marble);
        Dome(model, new(0, 48, 0), 13, Gilt, sides: 14);
        foreach (var z in (float[])[-32, 32])
        {
            model.BothSides(() =>
            {
                // `Arcade` joins the last corner to the first by itself, so the ring's repeated
                // closing point is dropped; it would add a wall of no length.
                Arcade(model, Solids.Ring(new(54, -20, z), 9, 8)[..^1], 60, 7, Honey);
                Dome(model, new(54, 40, z), 10, Marble, sides: 10);
                Kiosk(model, new(22, 48, z * 0.42f), 4.2f, Marble, Gilt);
            });
        }
    });

    /// <summary>The Palace of the Winds: a pink honeycomb of bay windows that narrows to a crown.</summary>
    public static Prop WindPalace { get; } = new Prop(40).With(Town, model =>
    {
        const float Bay = 7, Storey = 9.5f;
        int[] baysEachSide = [5, 5, 4, 2, 1];
        foreach (var (storey, bays) in baysEachSide.Index())
        {
            // The counts leave out the middle bay, hence 2 * bays + 1: a count of 5 makes 11 bays
            // and a 77 m front, a count of 1 makes 3 bays and 21 m.
            Hall(model, new(0, storey * Storey - 1, 5), new((2 * bays + 1) * Bay, Storey, 10), 3.5f, Pink);
            for (var bay = -bays; bay <= bays; bay++)
            {
                var foot = new Vector3(bay * Bay, storey * Storey - 1, 0);
                // Bays are centred on the hall's front wall at z = 0, so half of each projects and
                // the rest is buried in the hall.
                Arcade(model, Solids.Ring(foot, 2.9f, 6)[..^1], Storey - 2.6f, 2.9f, Pink);
                Dome(model, foot + Vector3.UnitY * (Storey - 2.6f), 3.1f, Color.Hex(0xFFD8C0), sides: 6);
            }
        }
    });

    /// <summary>A southern temple's gate tower, in painted tiers under a barrel roof.</summary>
    public static Prop TempleTower { get; } = new Prop(26).With(Sight.Always, model =>
    {
        int[] paints = [0x4AB4D8, 0xF4A0A8, 0xFFD060, 0x68C890];
        Hall(model, new(0, -3, 0), new(42, 17, 28), 13, Honey);
        // Tiers rise from the base hall's top, -3 + 17 = 14, to 14 + 9 * 5.6 = 64.4. The last one
        // is 18 by 9 m, just under the size of the barrel roof, whose lower side sinks into it.
        for (var tier = 0; tier < 9; tier++)
        {
            Hall(model, new(0, 14 + tier * 5.6f, 0), new(38 - tier * 2.5f, 5.6f, 25 - tier * 2), 3.4f,
                Color.Hex(paints[tier % paints.Length]));
        }

        model.Use(Surfaces.Planks, Saffron, 12).Cylinder(new(-10, 66.5f, 0), new(10, 66.5f, 0), 4.6f);
        for (var x = -8; x <= 8; x += 4)
        {
            model.Use(Surfaces.Plaster, Gilt).Lathe(new(x, 70.6f, 0), 5, (0.4f, 0), (1, 1), (0, 4.4f));
        }
    });

    public static Prop[] Shrines { get; } = Array.ConvertAll([0xFFF4E4, 0xF08A3C, 0xE8B878], paint =>
        new Prop(7).With(Town, model => Spire(model, -Vector3.UnitY, 5, Color.Hex(paint))));

    /// <summary>Steps that rise from the water to a palace and a temple. Its origin is at the water's edge.</summary>
    public static Prop[] Ghats { get; } = Prop.Variants(5, random => new Prop(0).With(Town, model =>
    {
        const int Steps = 10;
        for (var step = 0; step < Steps; step++)
        {
            // Depth shrinks twice as fast as the centre moves back, so the rear edge stays at z =
            // 50 while the front edge retreats 1.6 m a step: step 5 starts at z = 8.
            model.Use(Surfaces.Plaster, Color.Hex(step % 4 == 3 ? 0xD8583C : step % 2 == 0 ? 0xF0D4A4 : 0xDCBC88), 6)
                .Block(new(0, step - 1, 25 + step * 0.8f), new(GhatLength + 1, 1.2f, 50 - step * 1.6f));
        }

        var paint = random.PickColor(0xF0C078, 0xF09880, 0xFFF0DC, 0xFFD050, 0xD8704C);
        // `side` mirrors the layout. On the hall's side it spans -6.5 to 20.5, and the spire, at
        // -14 with a radius of up to 7, ends at -7, so the two do not collide.
        var (side, height) = (random.Pick(-1, 1), random.Pick(13, 19, 25));
        Hall(model, new(side * 7, 9, 30), new(27, height, 18), 4.6f, paint);
        Kiosk(model, new(side * 17, 9 + height, 24), 3.2f, paint, Marble);
        Kiosk(model, new(side * -3, 9 + height, 24), 3.2f, paint, Marble);
        Spire(model, new(side * -14, 9, 24), random.Between(4.5f, 7), random.PickColor(0xE0603C, 0xFFB83C, 0xFFF4E4));
        for (var i = 0; i < 4; i++)
        {
            var step = random.Next(1, Steps - 1);
            // A depth of 1.6 m per step puts the parasol at the front edge of its own step.
            Bazaar.Parasol(model, new(random.Between(-20, 20), step, step * 1.6f), random);
        }
    }));

    public static Prop Boat { get; } = new Prop(7).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Planks, Saffron, 6).Block(new(0, 2.9f, 0), new(4.6f, 0.9f, 3), new Vector2(4.6f, 0));
        model.BothSides(() => model.Use(Surfaces.Planks, Honey).Beam(new(2, 0.5f, 0), new(2, 3.2f, 0), 0.2f));
        // Stretches the round hull to four times its length. The scale lasts to the end of the
        // recipe, so canopy and posts have to be built before it.
        using var stretched = model.Within(Matrix4x4.CreateScale(4, 1, 1));
        model.Use(Surfaces.Planks, Color.Hex(0x2A88C8), 2)
            .Lathe(Vector3.Zero, 8, (0.9f, -0.2f), (1.6f, 1.1f), (1.6f, 1.1f), (0, 0.8f));
    });

    private static Prop Gate(Color stone, Color trim) => new Prop(34).With(Town, model =>
    {
        Archway(model.Use(Surfaces.Stone, stone, 8), new(40, 29, 9), new(33, 24), footing: 3);
        // The trim is thicker than the stone, 9.8 m against 9, so it stands out on both faces. Its
        // opening is also the smaller one and sets the real passage: 31 m wide and 23 high.
        Archway(model.Use(Surfaces.Plaster, trim, 8), new(35, 25.6f, 9.8f), new(31, 23), footing: 3);
        Hall(model, new(0, 26.5f, 0), new(40, 4, 9.6f), 3, stone);
        for (var i = -3; i <= 3; i++)
        {
            Dome(model, new(i * 5, 30.6f, -2), i == 0 ? 3.4f : 2.1f, trim);
        }

        model.BothSides(() =>
        {
            Hall(model, new(26, -3, 0), new(13, 27, 12), 6.5f, stone);
            Kiosk(model, new(26, 24, 0), 5, stone, trim, sides: 10);
        });
    });

    /// <summary>A northern temple: a curved, ribbed tower over a small hall, flying a saffron flag.</summary>
    private static void Spire(ModelBuilder model, Vector3 foot, float radius, Color color)
    {
        Hall(model, foot, new(2 * radius, 1.3f * radius, 2 * radius), radius * 0.7f, color);
        // From here on the unit is the radius, while the hall above is sized in metres. The finial
        // ends at 1.3 + 3.2 + 1.2 = 5.7 radii, or 28.5 m for a radius of 5.
        using var placed = model.At(foot + Vector3.UnitY * 1.3f * radius, scale: radius);
        model.Use(Surfaces.RoofTiles, color, 1.6f)
            .Faceted(Vector3.Zero, 8, (0.92f, 0), (0.88f, 1), (0.68f, 2), (0.28f, 2.9f), (0.42f, 3.05f), (0, 3.3f));
        model.Use(Surfaces.Plaster, Gilt).Lathe(Vector3.UnitY * 3.2f, 3, (0.08f, 0), (0, 1.2f));
        model.Use(Surfaces.Plaster, Saffron).Extrude([new(0, 4.3f), new(0.9f, 4), new(0, 3.75f)], 0.02f);
    }
}
