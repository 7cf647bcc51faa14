/*
 * Holds the shared models for the beach front: hotels, kiosk, lifeguard tower, sailboats and the
 * wave pattern of the promenade. Each is made once as a static value, and country code places it
 * as often as it likes. The hotels are random variants assembled from a tower, balconies, and a
 * canopy with a sign, all sized from the same number of floors and the storey height of the Rooms
 * facade. Static values are set in the order they are written, so those that others build on must
 * stay above them.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The hotels, the mosaic promenade and the things on the sand.</summary>
internal static class BeachFront
{
    private const float Podium = 6;

    private static readonly Facade Rooms = new() { Window = new(0.12f, 0.16f, 0.76f, 0.62f), Glass = Color.Hex(0x2C6C94) };
    /// <summary>
    /// Copies Rooms, so it must stay below it; placed above, it would start from a value not yet
    /// set.
    /// </summary>
    private static readonly Facade Lobby = Rooms with { Bay = new(4.5f, 6), IsArched = true };

    private static readonly SignSheet Names = new(
        isLit: true,
        new("COPACABANA", "HOTEL", 0xFFFFFF, 0x1250B8),
        new("IPANEMA", "PRAIA", 0x0C7838, 0xFFD81E),
        new("RIO", "CIDADE MARAVILHOSA", 0xFFD81E, 0x0C9444),
        new("SAMBA", "TODA NOITE", 0xFFFFFF, 0xE83A78));

    /// <summary>
    /// Both sines complete whole periods over the texture, two across u and one along v, so the
    /// pattern tiles without a seam. The narrow smooth step turns the sine into dark and light
    /// bands with a soft edge.
    /// </summary>
    public static Material Waves { get; } = new()
    {
        Texture = new PixelTexture(128, 128, (u, v) =>
            Color.Grey(0.16f + 0.8f * Maths.SmoothStep(-0.1f, 0.1f, float.SinPi(4 * u + 1.3f * float.SinPi(2 * v))))),
    };

    public static Prop[] Hotels { get; } = Prop.Variants(9, random =>
    {
        // Gives 6 to 14 floors, as the upper bound is excluded. Floors and colours are drawn
        // before the parts are added, so that tower, balconies and canopy agree. The tower and the
        // sign draw further from the same random, so extra draws can change the variants.
        var floors = random.Next(6, 15);
        var wall = random.PickColor(0xFFFFFF, 0xFFF2DA, 0xFFDCC8, 0xDDF2F4, 0xFFFFFF);
        var accent = random.PickColor(0x18B0C0, 0xF08030, 0x28A858, 0xF0C828, 0xE85878);
        return new Prop(14)
            .With(Sight.Middle, model => Tower(model, floors, wall, accent, random))
            .With(Sight.Near, model => Balconies(model, floors, Color.Lerp(accent, Color.White, 0.55f)))
            .With(Sight.Near, model =>
            {
                model.Use(Surfaces.Plaster, accent, 4).Box(new(0, 5.6f, -12.5f), new(22, 0.5f, 5));
                using var toTraffic = model.At(new(12, 12, -15.5f), 90);
                Names.Hang(model, random.Next(Names.Count), Vector3.Zero, 8);
            });
    });

    public static Prop Kiosk { get; } = new Prop(5).With(Sight.Near, model =>
    {
        // The body starts 1 below the ground, which hides its base where the sand slopes.
        model.Use(Surfaces.Plaster, Color.Hex(0xFFD81E), 3)
            .Faceted(-Vector3.UnitY, 8, (3, 0), (3, 2.6f), (1.2f, 2.6f), (1.2f, 5));
        model.Use(Surfaces.Thatch, Color.Hex(0xE0B868), 3)
            .Lathe(new(0, 3.8f, 0), 10, (0, 0.3f), (5.4f, 0), (5.4f, 0), (2, 1.8f), (0, 4));
    });

    public static Prop LifeguardTower { get; } = new Prop(4).With(Sight.Middle, model =>
    {
        var frame = model.Use(Surfaces.Plaster, Color.White, 3);
        model.BothSides(() => frame.Beam(new(2.6f, -2, -2.4f), new(1.7f, 8.4f, -1.7f), 0.3f)
            .Beam(new(2.6f, -2, 2.4f), new(1.7f, 8.4f, 1.7f), 0.3f));
        model.Use(Surfaces.Plaster, Color.Hex(0xF03A30), 3)
            .Box(new(0, 5.6f, 0), new(4.6f, 1.4f, 4.6f))
            .Faceted(new(0, 8.3f, 0), 4, (0, 0), (3.1f, 0), (0, 1.6f));
    });

    public static Prop[] Sailboats { get; } = Prop.Variants(4, random => new Prop(12).With(Sight.Middle, model =>
    {
        Waterfront.Hull(model, 12, 3.2f, 0.8f, Color.White);
        model.Use(Surfaces.Plaster, random.PickColor(0xFFFFFF, 0xFFD81E, 0xF05A30, 0xFFFFFF), 6)
            .Extrude([new(-5.5f, 2.2f), new(2, 1.6f), new(2.6f, 9), new(1, 15)], 0.2f);
    }));

    /// <summary>
    /// The lobby starts 0.5 below the ground and is 0.5 taller to match, so its top meets the rooms
    /// at Podium. The rooms are a whole number of storeys high: ten floors put the roof at 6 plus
    /// ten times the bay's height.
    /// </summary>
    private static void Tower(ModelBuilder model, int floors, Color wall, Color accent, Random random)
    {
        var storey = Rooms.Bay.Y;
        var roof = Podium + floors * storey;
        Lobby.Walls(model, -Vector3.UnitY * 0.5f, new(28, Podium + 0.5f, 21), wall, random);
        Rooms.Walls(model, Vector3.UnitY * Podium, new(27, floors * storey, 20), wall, random);
        model.Use(Surfaces.Plaster, wall, 6)
            .Box(new(0, roof + 0.5f, 0), new(29, 1, 23))
            .Block(new(random.Between(-6, 6), roof, 0), new(11, 5, 10));
        // Slightly wider than the rooms, 27.8 against 27, so the accent shows as a band on both
        // flanks. It also rises 3 above the roof.
        model.Use(Surfaces.Plaster, accent, 6).Block(new(0, Podium, 0), new(27.8f, floors * storey + 3, 4));
    }

    /// <summary>
    /// Starts at floor 1 because the lowest row of rooms has the canopy just beneath it. The boxes
    /// reach from 9.9 to 11.7 out, so they sink 0.1 into the wall at 10 and leave no gap.
    /// </summary>
    private static void Balconies(ModelBuilder model, int floors, Color paint)
    {
        for (var floor = 1; floor < floors; floor++)
        {
            model.Use(Surfaces.Plaster, paint, 6).Box(new(0, Podium + floor * Rooms.Bay.Y + 0.3f, -10.8f), new(23, 1.1f, 1.8f));
        }
    }
}
