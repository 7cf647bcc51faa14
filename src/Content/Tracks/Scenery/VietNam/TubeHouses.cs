/*
 * Makes the old quarter's houses in random variants. House builds the plain body from shutters and
 * roof, and Shops adds Trimmings for close views: the open shop front, awning, balcony and perhaps
 * a sign. Backstreets uses wider bodies without that detail. The front of a house faces negative
 * Z.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The old quarter's tall, narrow houses, each with a lit shop at its foot.</summary>
internal static class TubeHouses
{
    /// <summary>
    /// Street rows elsewhere set shops 7.1 apart, so a greater Width would make neighbours overlap.
    /// </summary>
    private const float Width = 7, Depth = 12, Storey = 3.6f, ShopHeight = 4;

    private static readonly int[] Paints = [0xFFC83C, 0xFFD868, 0xFFB040, 0x70D0C0, 0xF8E8D0, 0xF08870, 0xFFC83C];

    private static readonly Facade Shuttered = new()
    {
        Bay = new(3.4f, Storey),
        Window = new(0.3f, 0.16f, 0.4f, 0.64f),
        Shutters = Color.Hex(0x1C7860),
        IsArched = true,
        Lit = 0.6f,
    };

    private static readonly SignSheet Signs = new(
        isLit: true,
        new("PHỞ", "GIA TRUYỀN", 0xFFE848, 0xD82018),
        new("CÀ PHÊ", "SỮA ĐÁ", 0x40200C, 0xFFC848),
        new("BÁNH MÌ", "PA TÊ", 0xFFFFFF, 0x149058),
        new("HÀ NỘI", "PHỐ CỔ", 0x58E8FF, 0x101838),
        new("BÚN CHẢ", "ĐẶC BIỆT", 0xD82018, 0xFFF4DC));

    /// <summary>A shop seen through its open front: shelves of goods under a warm lamp.</summary>
    private static readonly Material Wares = new()
    {
        Shading = Shading.Unlit,
        Texture = new PixelTexture(64, 64, (u, v) =>
        {
            var (column, shelf) = ((int)(u * 12), (int)(v * 5));
            // The top shelf stays empty to show the lamplit back wall. Elsewhere a hash of the
            // cell sets where the goods begin, so their heights differ but repeat on each build.
            var isGoods = shelf > 0 && v * 5 % 1 > 0.3f + 0.5f * Noise.Hash(column, shelf);
            var color = isGoods
                ? Color.Hex(Paints[(column * 3 + shelf) % Paints.Length]) * Noise.Hash(column, shelf, 1) : Color.Hex(0xFFD488);
            // Columns 0 and 6 of the twelve become dark uprights, and the rest dims as v grows.
            return column % 6 == 0 ? Color.Hex(0x50280C) : color * (1 - 0.35f * v);
        }),
    };

    public static Prop[] Shops { get; } = Prop.Variants(16, random =>
    {
        // The upper bound is exclusive, giving one to four floors. The count is drawn once so that
        // the body and its trimmings agree.
        var floors = random.Next(1, 5);
        return House(random, floors, Width).With(Sight.Near, model => Trimmings(model, floors, random));
    });

    public static Prop[] Backstreets { get; } = Prop.Variants(8, random => House(random, random.Next(2, 5), Width * 1.5f));

    public static Prop LanternPost { get; } = new Prop(0.4f).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Plaster, Color.Hex(0x58281C)).Block(-Vector3.UnitY, new(0.25f, 8, 0.25f))
            .Beam(new(0, 6.8f, 1.3f), new(0, 6.8f, -1.3f), 0.18f);
        using var toTraffic = model.At(Vector3.Zero, 90);
        Festoons.Lantern(model, new(1.1f, 5.9f, 0), 0.7f, Color.Hex(0xFF3020));
        Festoons.Lantern(model, new(-1.1f, 5.9f, 0), 0.7f, Color.Hex(0xFFB020));
    });

    private static Prop House(Random random, int floors, float width) =>
        new Prop(width * 0.46f) { Reach = Depth }.With(Sight.Middle, model =>
    {
        var eaves = ShopHeight + floors * Storey;
        // Starts two storeys below the shop's ceiling, at -3.2, so the window grid lines up with
        // the floors and the walls reach underground on slopes. With three floors, -3.2 + 5 * 3.6
        // = 14.8, the same as the eaves.
        Shuttered.Walls(model, Vector3.UnitY * (ShopHeight - 2 * Storey), new(width, (floors + 2) * Storey, Depth),
            random.PickColor(Paints), random);
        model.Use(Surfaces.RoofTiles, random.PickColor(0xC85838, 0xA04830), 4)
            .Block(Vector3.UnitY * eaves, new(width + 0.4f, 2.8f, Depth + 1.6f), new Vector2(width - 1, 0));
    });

    private static void Trimmings(ModelBuilder model, int floors, Random random)
    {
        const float Front = -Depth / 2;
        // Sits 0.1 in front of the wall so that the shop covers the facade behind it.
        model.Use(Wares).Panel(new(0, 1.8f, Front - 0.1f), Width - 1, 3.4f);
        model.Use(Surfaces.Plaster, random.PickColor(0xE03828, 0x20A078, 0x2878D0, 0xFFC030), 3)
            .Beam(new(0, ShopHeight + 0.2f, Front), new(0, ShopHeight - 0.5f, Front - 2.4f), Width - 0.4f, 0.15f);
        // Hangs the balcony on the top floor, which for a single floor is right above the awning.
        model.Use(Surfaces.Plaster, random.PickColor(0x583020, 0xF4ECDC), 3)
            .Box(new(0, ShopHeight + (floors - 1) * Storey + 0.8f, Front - 0.6f), new(Width - 0.8f, 1, 1.2f));
        using var toTraffic = model.At(new(Width / 2 - 0.4f, random.Between(5.6f, 7), Front - 2.2f), 90);
        // Works out as 40% signs, 30% lanterns (half of the remaining 60%) and 30% bare fronts.
        if (random.Chance(0.4f))
        {
            Signs.Hang(model, random.Next(Signs.Count), Vector3.Zero, 4.4f);
        }
        else if (random.Chance(0.5f))
        {
            Festoons.Lantern(model, new(-1.4f, -0.6f, 0), 0.6f, random.PickColor(0xFF3020, 0xFFB020));
        }
    }
}
