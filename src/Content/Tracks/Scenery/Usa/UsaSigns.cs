/*
 * Draws the lettered sheets, billboards, gantries and flag that the bay city's streets are lined
 * with. Signs are picked from a sheet by index, so the order of entries in Directions and Neon is
 * part of how the props work.
 */
using Dromoria.Engine.Graphics;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Neon, billboards, highway signs and flags.</summary>
internal static class UsaSigns
{
    private const int Night = 0x160C24, Highway = 0x0B6B40;

    private static readonly Color Steel = Color.Hex(0x6A727E);

    /// <summary>
    /// Gantry(0) shows the first two entries and Gantry(2) the last two, so a new entry belongs at
    /// the end.
    /// </summary>
    private static readonly SignSheet Directions = new(
        isLit: true,
        new("DOWNTOWN", "NEXT 3 EXITS", 0xFFFFFF, Highway),
        new("MAIN ST", "1/4 MILE", 0xFFFFFF, Highway),
        new("TUNNEL", "LIGHTS ON", 0xFFFFFF, Highway),
        new("BAY BRIDGE", "1/2 MILE", 0xFFFFFF, Highway));

    private static readonly Material Cloth = new()
    {
        Shading = Shading.Foliage,
        DoubleSided = true,
        Texture = new DrawnTexture(190, 104, DrawFlag),
    };

    public static SignSheet Neon { get; } = new(
        isLit: true,
        new("DINER", "OPEN ALL NIGHT", 0xFF5AA0, Night),
        new("HOTEL", "VACANCY", 0x55E0FF, Night),
        new("JAZZ", "LIVE TONIGHT", 0xFFC040, Night),
        new("PIZZA", "BY THE SLICE", 0xFFF2D8, 0xD8302A),
        new("CINEMA", "NOW SHOWING", 0x28143C, 0xFFD24A),
        new("DROMORIA", "STREET RACING", 0xFFFFFF, 0xFF5A1F),
        new("RADIO 99", "THE SOUND OF THE BAY", 0xFFFFFF, 0x2A58D8));

    /// <summary>
    /// Makes one billboard for each neon sign. Neon.Count is read while this initialiser runs, so
    /// Neon has to be declared above it.
    /// </summary>
    public static Prop[] Billboards { get; } =
    [
        .. Enumerable.Range(0, Neon.Count).Select(sign => new Prop(7).With(Sight.Middle, model =>
        {
            using var toTraffic = model.At(Vector3.Zero, 90);
            model.Use(Surfaces.Plaster, Steel, 4).Block(new(0, -3, 0), new(1, 12, 0.8f))
                .Box(new(0, 12.5f, 0), new(17, 7.8f, 0.2f));
            Neon.Hang(model, sign, new(0, 12.5f, 0), 16);
        })),
    ];

    public static Prop Flag { get; } = Festoons.Flag(Cloth, pole: 11, hem: 7.5f, top: 9.8f);

    public static Prop DowntownGantry { get; } = Gantry(0);

    public static Prop TunnelGantry { get; } = Gantry(2);

    /// <summary>
    /// Hangs firstSign on the left and the next entry on the right, so firstSign can be at most the
    /// sheet's count less two.
    /// </summary>
    private static Prop Gantry(int firstSign) => new Prop(0).With(Sight.Middle, model =>
    {
        var steel = model.Use(Surfaces.Plaster, Steel, 4);
        steel.Box(new(0, 10.5f, 0.7f), new(32, 0.4f, 0.4f)).Box(new(0, 12.8f, 0.7f), new(32, 0.4f, 0.4f));
        model.BothSides(() => steel.Block(new(16, -2, 0.7f), new(0.8f, 15.4f, 0.8f)));
        Directions.Hang(model, firstSign, new(-6, 11.7f, 0), 10.5f);
        Directions.Hang(model, firstSign + 1, new(6, 11.7f, 0), 10.5f);
    });

    private static void DrawFlag(SKCanvas canvas)
    {
        // Thirteen stripes of 8 fill the texture's height of 104, and the blue corner's 56 covers
        // exactly seven.
        for (var stripe = 0; stripe < 13; stripe++)
        {
            canvas.Fill(new Rect(0, stripe * 8, 190, 8), stripe % 2 == 0 ? Color.Hex(0xD42438) : Color.White);
        }

        canvas.Fill(new Rect(0, 0, 76, 56), Color.Hex(0x24367E));
        // Steps by two through a grid 11 wide. As 11 is odd, rows alternate between six and five
        // stars: 0, 2 to 10, then 12, 14 to 20, making 50 in nine rows.
        for (var star = 0; star < 99; star += 2)
        {
            canvas.Fill(new Rect(4.5f + star % 11 * 6.4f, 4 + star / 11 * 5.6f, 3, 3), Color.White);
        }
    }
}
