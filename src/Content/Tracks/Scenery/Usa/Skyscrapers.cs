/*
 * Makes the downtown buildings. Tower does the main work: it stacks narrowing tiers of facade,
 * lets Crown finish the roof, and returns the roof's middle, on which Spire sets its mast.
 * StreetBlock puts a Tower on a row of shops and adds awning and sign in a second model for close
 * range. Each random draw moves the sequence on, so adding or reordering one changes the buildings
 * that follow from it.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Downtown: blocks with shops along the street, towers behind them, and two that top the skyline.</summary>
internal static class Skyscrapers
{
    private const float ShopHeight = 6, Footing = 12;

    /// <summary>
    /// The facades and colour lists must stay above StreetBlocks. Static initializers run in
    /// textual order, and StreetBlock picks from these while the variants are made.
    /// </summary>
    private static readonly Facade Masonry = new() { Bay = new(3.4f, 3.8f), Lit = 0.42f };

    private static readonly Facade Curtain = new()
    {
        Bay = new(3.6f, 4),
        Window = new(0.04f, 0.08f, 0.92f, 0.72f),
        Glass = Color.Hex(0x4F7FB5),
        Lit = 0.33f,
        Light = Color.Hex(0xBFE2FF),
    };

    private static readonly Facade Ribbon = new() { Bay = new(4, 3.8f), Window = new(0, 0.25f, 1, 0.45f), Lit = 0.45f };

    /// <summary>
    /// A bay is as high as the shop floor, so the walls get a single row of windows.
    /// </summary>
    private static readonly Facade Shops = new()
    {
        Bay = new(5, ShopHeight),
        Window = new(0.08f, 0.3f, 0.84f, 0.6f),
        Lit = 3,
        Light = Color.Hex(0xFFD9A0),
    };

    private static readonly int[] WallColors = [0xD9C7AE, 0xB5705A, 0xA9B4C4, 0xE8E2D6, 0x8F98A8, 0xC79A78];
    private static readonly int[] Neons = [0xFF3D8B, 0x35D6FF, 0xFFB42E, 0x8A6BFF, 0x3DDC84];

    public static Prop[] StreetBlocks { get; } = Prop.Variants(14, StreetBlock);

    public static Prop[] Towers { get; } = Prop.Variants(16, random => new Prop(24).With(Sight.Always, model =>
    {
        var size = new Vector3(random.Between(26, 36), random.Between(60, 190), random.Between(26, 36));
        // Arguments are evaluated from left to right, so tiers (1 to 3), facade and wall are drawn
        // before Tower draws its own. Curtain is listed twice to come up more often.
        Tower(model, size, random.Next(1, 4), random.Pick(Masonry, Curtain, Curtain, Ribbon),
            random.PickColor(WallColors), random);
    }));

    /// <summary>A stone tower that steps in, again and again, up to a floodlit mast.</summary>
    public static Prop Spire { get; } = new Prop(36).With(Sight.Always, model =>
    {
        // The fixed seed gives the same spire at every build. Tower returns a roof at 236.4, the
        // height of 235 plus the last ledge.
        var top = Tower(model, new(52, 235, 44), 5, Masonry, Color.Hex(0xE2D2B8), new Random(1));
        model.Use(Surfaces.Lamp, Color.Hex(0xFFE9C0)).Lathe(top, 8, (8, 0), (5, 5), (4, 24), (1, 30), (0.3f, 62));
        Roadside.Halo(model, top + Vector3.UnitY * 14, 34, Color.Hex(0xFFC27A, 0.6f));
    });

    /// <summary>A look-out: a lit saucer on three bowed legs.</summary>
    public static Prop Needle { get; } = new Prop(28).With(Sight.Always, model =>
    {
        for (var leg = 0; leg < 3; leg++)
        {
            // Disposed at the end of each pass, so the turns do not add up: 0, 120 and 240
            // degrees.
            using var turned = model.At(Vector3.Zero, leg * 120);
            model.Use(Surfaces.Plaster)
                .Tube([new(18, -Footing, 0), new(8, 50, 0), new(4, 105, 0), new(6, 130, 0), new(12, 150, 0)], _ => 2, 5);
        }

        model.Use(Surfaces.Plaster).Lathe(new(0, 146, 0), 18, (3, 0), (21, 6))
            .Lathe(new(0, 156, 0), 18, (25, 0), (8, 7), (3, 13), (0.3f, 38));
        // The lit band fills the gap between the two plaster parts, so its radii must match
        // theirs: 21 at y 152 and 25 at 156.
        model.Use(Surfaces.Lamp, Color.Hex(0xFFD9A0)).Lathe(new(0, 152, 0), 18, (21, 0), (25, 4));
    });

    private static Prop StreetBlock(Random random)
    {
        var size = new Vector3(29, random.Between(20, 70), 26);
        var facade = random.Pick(Masonry, Masonry, Curtain, Ribbon);
        var (wall, neon) = (random.PickColor(WallColors), random.PickColor(Neons));
        // Drawn here and not in the lambdas, which start their own Random from the seed. The block
        // thus looks the same whenever and however often it is built.
        var (seed, sign) = (random.Next(), random.Next(UsaSigns.Neon.Count));
        return new Prop(14)
            .With(Sight.Always, model =>
            {
                var dice = new Random(seed);
                Shops.Walls(model, Vector3.Zero, size with { Y = ShopHeight }, wall * 0.6f, dice);
                using var aboveShops = model.At(Vector3.UnitY * ShopHeight);
                // No footing, since the shops stand below. The block on the next line supplies it
                // instead, from -12 to 0 once the shift by ShopHeight is counted.
                Tower(model, size, dice.Next(1, 3), facade, wall, dice, footing: 0);
                model.Use(Surfaces.Plaster, wall * 0.6f).Block(new(0, -ShopHeight - Footing, 0), size with { Y = Footing });
            })
            .With(Sight.Near with { To = 420 }, model =>
            {
                // Moved 1 forward and 2.6 deeper than the block, the awning juts 2.3 over the
                // pavement but just 0.3 at the back.
                model.Use(Surfaces.Plaster, wall * 0.5f, 4).Box(new(0, ShopHeight, -1), new(size.X + 0.6f, 0.8f, size.Z + 2.6f));
                model.Use(Surfaces.Lamp, neon).Box(new(0, ShopHeight, -1), new(size.X + 0.7f, 0.22f, size.Z + 2.7f));
                using var overPavement = model.At(new(size.X * 0.4f, ShopHeight + 4, -size.Z / 2 - 4), 90);
                UsaSigns.Neon.Hang(model, sign, Vector3.Zero, 8);
            });
    }

    /// <summary>Stacks ever narrower tiers, and returns the middle of the roof.</summary>
    private static Vector3 Tower(ModelBuilder model, Vector3 size, int tiers, Facade facade, Color wall,
        Random random, float footing = Footing)
    {
        var foot = -Vector3.UnitY * footing;
        var tier = size;
        for (var i = 0; i < tiers; i++)
        {
            var narrowing = MathF.Pow(0.78f, i);
            // Tiers get shorter as they rise, and the last ends exactly at size.Y. For the spire,
            // 235 in five tiers, they end at about 67, 126, 176, 214 and 235.
            var reached = size.Y * (1 - MathF.Pow(1 - (i + 1f) / tiers, 1.5f));
            tier = new Vector3(size.X * narrowing, reached - foot.Y, size.Z * narrowing);
            facade.Walls(model, foot, tier, wall, random);
            // The next tier starts on top of the 1.4 ledge, which is centred 0.7 lower and so
            // fills the space between.
            foot.Y = reached + 1.4f;
            model.Use(Surfaces.Plaster, wall * 0.85f, 8).Box(foot - Vector3.UnitY * 0.7f, new(tier.X + 1, 1.4f, tier.Z + 1));
        }

        Crown(model, foot, tier, wall, random);
        return foot;
    }

    private static void Crown(ModelBuilder model, Vector3 roof, Vector3 tier, Color wall, Random random)
    {
        if (random.Chance(0.25f))
        {
            model.Use(Surfaces.Plaster, Color.Hex(0x5FA596), 8).Block(roof, tier with { Y = tier.X * 0.6f }, taper: 0);
            return;
        }

        model.Use(Surfaces.Plaster, wall * 0.6f, 8).Block(roof, new(tier.X * 0.5f, 5, tier.Z * 0.4f));
        // A quarter of the roofs have returned with a pyramid by now. Street blocks reach 71.4 at
        // most, measured from above their shops, so they get no mast or neon band.
        if (roof.Y > 80)
        {
            model.Use(Surfaces.Plaster, wall).Block(roof, new(1.4f, 26, 1.4f), taper: 0.2f);
            model.Use(Surfaces.Lamp, random.PickColor(Neons))
                .Block(roof - Vector3.UnitY * 3, new(tier.X + 0.6f, 1.2f, tier.Z + 0.6f));
        }
    }
}
