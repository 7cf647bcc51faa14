/*
 * Builds the large landmarks of the Brazilian track, each as one prop modelled around its own
 * origin. Dome makes all the mountains by bending a grid of points with noise, Arch makes each
 * opening of the aqueduct, and Figure makes the statue that stands on top of a dome. Many parts
 * overlap on purpose, so heights that look odd by a unit or two usually bury a joint.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The statue, the granite peaks and the arches over the road.</summary>
internal static class RioLandmarks
{
    private static readonly Color Soapstone = Color.Hex(0xF6F6EA), Granite = Color.Hex(0xA89C90), Forest = Color.Hex(0x2E8034);

    // The racers meet the aqueduct from its shaded side, where plain plaster would look grey.
    private static readonly Material Whitewash = new() { Texture = Surfaces.Plaster.Texture, Emission = Color.Hex(0x383428) };

    /// <summary>The statue with open arms. Its origin is the summit, and the mountain hangs below it.</summary>
    public static Prop Redeemer { get; } = new Prop(110).With(Sight.Always, model =>
    {
        // The peak lands at -170 + 172 = 2, level with the platform's top. The plinth fills 2 to
        // 14, where the figure starts.
        Dome(model, new(0, -170, 0), new(150, 172, 165), 0.62f, seed: 4);
        model.Use(Surfaces.Stone, Color.Hex(0xC8C4B8), 10).Faceted(new(0, -16, 0), 8, (24, 0), (27, 16), (27, 18), (0, 18));
        model.Use(Surfaces.Stone, Color.Hex(0x60646C), 10).Faceted(new(0, 2, 0), 8, (12, 0), (10, 12), (0, 12));
        using var onPlinth = model.At(new(0, 14, 0), scale: 2.7f);
        Figure(model);
    });

    public static Prop Peak { get; } = new Prop(150)
        .With(Sight.Always, model => Dome(model, Vector3.Zero, new(170, 280, 150), 0.6f, seed: 7));

    /// <summary>The bare dome in the bay, its lower neighbour, and the cable car between them.</summary>
    public static Prop Sugarloaf { get; } = new Prop(200).With(Sight.Always, model =>
    {
        Vector3 top = new(100, 318, 60), station = new(-190, 128, -60);
        // Each dome peaks 2 above its point, at 320 and 130, so the station blocks bite into the
        // rock. The blocks also reach 2 higher than the cable's ends and hide them.
        Dome(model, top.Flat(), new(150, 320, 170), 0.46f, seed: 1);
        Dome(model, station.Flat(), new(190, 130, 140), 0.55f, seed: 2);
        var cable = Sweeps.Hanging(station + Vector3.UnitY * 12, top + Vector3.UnitY * 8, 14, 8);
        model.Use(Surfaces.Plaster, Color.Grey(0.2f)).Tube(cable, _ => 0.9f, 3)
            .Beam(cable[3], cable[3] - Vector3.UnitY * 10, 1.2f);
        model.Use(Surfaces.Plaster, Color.White, 10).Block(station - Vector3.UnitY * 6, new(26, 20, 20), 0.8f)
            .Block(top - Vector3.UnitY * 4, new(22, 14, 18), 0.8f);
        model.Use(Surfaces.Plaster, Color.Hex(0xF03A30), 10)
            .Faceted(cable[3] - Vector3.UnitY * 20, 6, (0, 0), (6, 0), (8, 5), (6, 10), (0, 11));
    });

    /// <summary>Two tiers of white arches, with the yellow tram crossing on top.</summary>
    public static Prop Aqueduct { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        var lime = model.Use(Whitewash, Color.Hex(0xFFFCF0), 8);
        Arch(lime, 0, -8, 38, 31, 3);
        for (var bay = 0; bay < 5; bay++)
        {
            // The main arch ends at x = 19 and the first side bay is centred 6.3 further out, so
            // they meet. Five bays of 12.6 then end at 82, half the slabs' length of 164.
            model.BothSides(() => Arch(lime, 25.3f + bay * 12.6f, -8, 12.6f, 31, 2.2f));
        }

        for (var bay = -6; bay <= 6; bay++)
        {
            Arch(lime, bay * 12.6f, 23, 12.6f, 11, 2.2f);
        }

        lime.Box(new(0, 23, 0), new(164, 0.8f, 6)).Box(new(0, 34.3f, 0), new(164, 0.8f, 6));
        model.Use(Surfaces.Plaster, Color.Hex(0xFFC814), 4).Box(new(5, 36, -1), new(15, 2.2f, 4))
            .Box(new(5, 39.6f, -1), new(16, 0.7f, 4.4f));
        for (var post = -3; post <= 3; post++)
        {
            lime.Block(new(5 + post * 2.3f, 37, -1), new(0.45f, 2.4f, 3.8f));
        }
    });

    /// <summary>A bow over the road, plumed like a dancer's headdress.</summary>
    public static Prop CarnivalArch { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        const int Plumes = 21;
        int[] colors = [0x12B84A, 0xFFD81E, 0x1E7AE8, 0xFF4A9A, 0xFF8A1E];
        // Max stops a rounding error at the ends from going below 0, since a negative base under a
        // fractional power gives NaN. The power of 0.7 swells the shoulders: at t = 0.25 the bow
        // is 13.9 high, against 12.4 without it.
        Vector3 Bow(float t) => new(-18.5f * float.CosPi(t), 19 * MathF.Pow(MathF.Max(float.SinPi(t), 0), 0.7f) - 1, 0);
        model.Use(Surfaces.Plaster, Color.Hex(0xFFD040), 4)
            .Tube([.. Enumerable.Range(0, 21).Select(i => Bow(i / 20f))], _ => 1.2f);
        for (var i = 0; i < Plumes; i++)
        {
            var t = float.Lerp(0.08f, 0.92f, i / (Plumes - 1f));
            var length = 6 + 7 * float.SinPi(t) - i % 2 * 2.5f;
            using var fanned = model.At(Bow(t) + Vector3.UnitZ * (i % 2 * -0.4f), Rotations.Euler(0, 0, 90 - 180 * t));
            // Colours count outwards from plume 10, so plumes 9 and 11 match and the fan is
            // symmetric.
            model.Use(Surfaces.Lamp, Color.Hex(colors[Math.Abs(i - Plumes / 2) % colors.Length]) * 0.92f)
                .Extrude([new(0, 0), new(-1.7f, length * 0.55f), new(-1.2f, length * 0.85f), new(0, length),
                    new(1.2f, length * 0.85f), new(1.7f, length * 0.55f)], 0.2f);
        }
    });

    private static void Figure(ModelBuilder model)
    {
        var stone = model.Use(Surfaces.Plaster, Soapstone, 14);
        (float Girth, float Height)[] robe =
            [(3.5f, 0), (3.3f, 6), (3.2f, 13), (3, 19), (3.5f, 23), (3.9f, 26.5f), (1.1f, 28.2f)];
        float Fold(float u) => float.SinPi(2 * u * 9);
        // Grid rows fall at v = 0, 1/6 and so on, and rounding turns each back into its index in
        // robe, so the row count must stay robe.Length - 1. The 36 columns give each of the nine
        // folds four samples, enough to hit both crest and hollow.
        stone.Surface(36, robe.Length - 1, (u, v) =>
        {
            var (girth, height) = robe[(int)MathF.Round(v * (robe.Length - 1))];
            return Solids.OnSphere(u, 0.5f) * new Vector3(1, 1, 0.72f) * girth * (1 + 0.06f * Fold(u)) + Vector3.UnitY * height;
        }, (u, _) => Color.Grey(0.92f + 0.08f * Fold(u)));
        stone.Ellipsoid(new(0, 30.1f, -0.5f), new(1.45f, 2.1f, 1.6f))
            .Ellipsoid(new(0, 30, -2), new(0.25f, 0.6f, 0.35f), 5)
            .Beam(new(-3, 17, -2.2f), new(2.8f, 26.4f, -2.3f), 0.9f, 1.4f);
        model.BothSides(() => stone
            .Extrude([new(2, 27.5f), new(12.4f, 27), new(12.2f, 23.4f), new(7, 22.2f), new(4.4f, 20), new(2, 16)], 2.2f)
            .Ellipsoid(new(13.8f, 26.2f, -0.2f), new(1.9f, 0.75f, 0.4f), 6));
        // Paint changes the colour of what follows on this mesh, so the darker hair comes last.
        stone.Paint(Soapstone * 0.8f).Ellipsoid(new(0, 29.9f, 0.2f), new(1.95f, 2.7f, 1.7f));
    }

    /// <summary>Streaked granite over a skirt of forest. The lower the bluntness, the rounder its shoulders.</summary>
    private static void Dome(ModelBuilder model, Vector3 foot, Vector3 size, float bluntness, int seed)
    {
        // The period of 9 matches u * 9, so the noise joins up where u = 1 meets u = 0. The
        // doubled u in Shade goes round twice and joins up too.
        float Rough(float u, float v) => Noise.Fractal(u * 9, v * 3, 3, seed, period: 9);
        Vector3 Point(float u, float v)
        {
            var up = float.SinPi(v / 2);
            // Max guards the fractional power against a negative base. The last term flares just
            // the foot: it adds 0.45 at up = 0 but only about 0.014 at up = 0.5.
            var girth = MathF.Pow(MathF.Max(1 - up, 0), bluntness) * (0.85f + 0.25f * Rough(u, v)) + 0.45f * MathF.Pow(1 - up, 5);
            return foot + (Solids.OnSphere(u, 0.5f) * girth + Vector3.UnitY * (up * 1.04f - 0.04f)) * size;
        }

        // The bias added to the noise is 0 at the foot, highest near v = 0.62 and 0.05 at the
        // summit, so granite favours the flanks and forest the foot and the top.
        Color Shade(float u, float v) => Color.Lerp(
            Forest, Granite * (0.7f + 0.6f * Rough(u * 2, 0)),
                Maths.SmoothStep(0.62f, 0.74f, Rough(u, v * 3) + MathF.Min(v * 0.7f, 1.05f - v)));
        model.Use(Surfaces.Rock, textureSize: 110).Surface(32, 16, Point, Shade);
    }

    private static void Arch(MeshBuilder mesh, float x, float foot, float width, float height, float pier)
    {
        var (half, radius) = (width / 2, width / 2 - pier);
        // The cap flattens wide arches: a width of 38 with piers of 3 has a radius of 16 but rises
        // 11, while a width of 12.6 with piers of 2.2 rises its full 4.1. The crown stays 2 below
        // the top edge either way.
        var rise = MathF.Min(radius, 11);
        var curve = Enumerable.Range(0, 9)
            .Select(i => new Vector2(radius * float.CosPi(i / 8f), height - 2 - rise + rise * float.SinPi(i / 8f)));
        using var placed = mesh.At(new Vector3(x, foot, 0));
        mesh.Extrude([new(-half, 0), new(-half, height), new(half, height), new(half, 0), new(radius, 0), .. curve,
            new(-radius, 0)], 5);
    }
}
