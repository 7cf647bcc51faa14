/*
 * Models the painted houses as two sets of ready-made props, varied by random draws. House stacks
 * the storeys for both sets, and Shops adds an awning, a blue tank and sometimes a sign for near
 * range. The static fields that the models read come first, because static initialisers run in
 * textual order.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Small painted houses, stacked storey on storey up the slopes.</summary>
internal static class HillHouses
{
    private const float Storey = 3.4f;

    private static readonly int[] Paints =
        [0xFF5A48, 0xFFC828, 0x38C0E8, 0x58D068, 0xFF8CB4, 0xFF9030, 0xFFF4E0, 0xD87848, 0xA888F0, 0x30D0B8, 0xD87848];

    private static readonly Facade Windows = new() { Window = new(0.3f, 0.26f, 0.4f, 0.42f), Bay = new(3.4f, Storey) };

    private static readonly SignSheet Signs = new(
        isLit: false,
        new("LANCHES", "SUCOS E SALGADOS", 0xFFFFFF, 0xE03428),
        new("FUTEBOL", "AO VIVO", 0x0C7838, 0xFFD81E),
        new("PADARIA", "BOM DIA", 0xFFFFFF, 0x1E5AD8),
        new("CARNAVAL", "ESCOLA DE SAMBA", 0xFFE84A, 0x8A28B8));

    public static Prop[] Homes { get; } = Prop.Variants(18, random => House(random, random.Next(1, 3)));

    public static Prop[] Shops { get; } = Prop.Variants(12, random => House(random, random.Next(2, 4)).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Plaster, random.PickColor(Paints), 3).Beam(new(0, 3.6f, -4), new(0, 2.9f, -6.4f), 7.5f, 0.15f);
        // The tank stands at 6.8, on top of the second storey, and reaches 12.5, so it still shows
        // above a third storey, whose walls end at 10.2.
        model.Use(Surfaces.Plaster, Color.Hex(0x2078D8)).Lathe(new(-3, Storey * 2, 2), 6, (1, 0), (1.2f, 5.2f), (0, 5.7f));
        if (random.Chance(0.4f))
        {
            using var toTraffic = model.At(new(3.5f, 5.4f, -5.6f), 90);
            Signs.Hang(model, random.Next(Signs.Count), Vector3.Zero, 3.8f);
        }
    }));

    private static Prop House(Random random, int storeys) => new Prop(4.6f).With(Sight.Middle, model =>
    {
        // The lowest walls go two floors down, to meet a steep slope.
        var (foot, size) = (new Vector3(0, -2 * Storey, 0), new Vector3(9, 3 * Storey, 8));
        for (var storey = 1; storey <= storeys; storey++)
        {
            Windows.Walls(model, foot, size, random.PickColor(Paints), random);
            // The first walls run from -6.8 to 3.4, so this moves the foot to the top of storey
            // one. It must happen before size is drawn anew for the next storey.
            foot.Y += size.Y;
            var isTiled = storey == storeys && random.Chance(0.5f);
            model.Use(Surfaces.Plaster, Color.Hex(isTiled ? 0xC85830 : 0xC8C4BC), 4)
                .Block(foot, new(size.X + 0.5f, isTiled ? 1.8f : 0.3f, size.Z + 0.5f), new Vector2(isTiled ? 3 : size.X, 0));
            foot.X += random.Between(-0.9f, 0.9f);
            size = new(random.Between(6.8f, 9), Storey, random.Between(6.5f, 8));
        }
    });
}
