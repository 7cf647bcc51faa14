/*
 * Models the bay's sights as props kept in static properties, which the track's dressing code
 * places. Each prop is drawn round its own origin with Y upwards, and several reach below zero so
 * that their feet sink into ground or water. Figure is split out of TorchStatue and draws in
 * whatever transform its caller has set.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The sights round the bay.</summary>
internal static class UsaLandmarks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the props that use
    /// them.
    /// </summary>
    private static readonly Color Verdigris = Color.Hex(0x7FD0B4), Flame = Color.Hex(0xFFD060);

    public static Prop FerrisWheel { get; } = new Prop(38).With(Sight.Always, model =>
    {
        const int Cabins = 16;
        // With a rim radius of 36 the wheel's lowest point is at 6, and a cabin hanging 4.5 below
        // it clears the ground by 1.5.
        var hub = new Vector3(0, 42, 0);
        // Index 16 gives a full turn and lands back on index 0, so the loop can ask for i + 1
        // without wrapping it.
        Vector3 Rim(int i, float radius) =>
            hub + new Vector3(float.CosPi(2f * i / Cabins), float.SinPi(2f * i / Cabins), 0) * radius;
        model.BothSides(() => model.Use(Surfaces.Plaster).Beam(new(18, -4, 7), hub, 1.6f).Beam(new(18, -4, -7), hub, 1.6f));
        for (var i = 0; i < Cabins; i++)
        {
            var light = Color.Hex(i % 2 == 0 ? 0xFF4F9A : 0x5FE0FF);
            model.Use(Surfaces.Lamp, light).Beam(hub, Rim(i, 36), 0.45f).Beam(Rim(i, 24), Rim(i + 1, 24), 0.4f);
            model.Use(Surfaces.Lamp, Color.Hex(0xFFF0D0)).Beam(Rim(i, 36), Rim(i + 1, 36), 0.8f);
            model.Use(Surfaces.Plaster, light)
                .Lathe(Rim(i, 36) - Vector3.UnitY * 4.5f, 6, (0, 0), (2, 0.4f), (2.2f, 3), (0, 4.2f));
        }

        Roadside.Halo(model, hub, 12, Color.Hex(0xFFC0E0));
    });

    public static Prop Lighthouse { get; } = new Prop(8).With(Sight.Always, model =>
    {
        for (var band = 0; band < 5; band++)
        {
            // Each band starts at the radius where the one below ended: 5 to 4.6, then 4.6 to 4.2.
            // The fifth ends at radius 3 and height 31, just inside the gallery that starts at 30.
            model.Use(Surfaces.Plaster, Color.Hex(band % 2 == 0 ? 0xF4F0E8 : 0xD8382C), 5)
                .Lathe(new(0, band * 7 - 4, 0), 12, (5 - band * 0.4f, 0), (4.6f - band * 0.4f, 7));
        }

        model.Use(Surfaces.Plaster, Color.Hex(0x30343C))
            .Lathe(new(0, 30, 0), 12, (3, 0), (4.4f, 1), (4.4f, 2), (0, 2))
            .Lathe(new(0, 35.5f, 0), 12, (0, 0), (3.2f, 0), (3.2f, 0), (0, 3));
        model.Use(Surfaces.Lamp, Color.Hex(0xFFF4C8)).Lathe(new(0, 32, 0), 8, (2.4f, 0), (2.4f, 3.5f));
        Roadside.Halo(model, new(0, 34, 0), 13, Flame);
    });

    /// <summary>A robed figure in green copper, holding a torch over the harbour from a fort on an islet.</summary>
    public static Prop TorchStatue { get; } = new Prop(45).With(Sight.Always, model =>
    {
        model.Use(Surfaces.Stone, Color.Hex(0xD6C4A8), 9)
            .Faceted(new(0, -2, 0), 8, (40, 0), (37, 11), (0, 11))
            .Faceted(new(0, 9, 0), 4, (17, 0), (16, 8), (11, 8), (9, 34), (11, 35), (11, 38), (0, 38));
        // Stands on the plinth's top, 9 + 38 = 47. The transform lasts to the end of the lambda,
        // so the flame and halo use the figure's own coordinates and stay on its torch.
        using var onPlinth = model.At(new(0, 47, 0), scale: 1.25f);
        Figure(model);
        model.Use(Surfaces.Lamp, Flame).Lathe(new(-6.4f, 50, -1), 6, (0.6f, 0), (1.3f, 1.4f), (0, 4.2f));
        Roadside.Halo(model, new(-6.4f, 52, -1), 10, Flame);
    });

    public static Prop Yacht { get; } = new Prop(9).With(Sight.Middle, model =>
    {
        // Stretches a round bowl of radius 2.1 into a hull about 14 long. The block ends the
        // scaling before the sails are drawn.
        using (model.Within(Matrix4x4.CreateScale(3.4f, 1, 1)))
        {
            model.Use(Surfaces.Plaster).Lathe(Vector3.Zero, 8, (1.4f, -0.3f), (2.1f, 1.4f), (2.1f, 1.4f), (0, 1.6f));
        }

        model.Use(Surfaces.Plaster, Color.Hex(0xFFF6E8), 6)
            .Extrude([new(-6, 2.6f), new(0.6f, 2.4f), new(0.6f, 18)], 0.2f)
            .Extrude([new(1.1f, 2.2f), new(6.8f, 1.8f), new(1.1f, 15)], 0.2f);
    });

    private static void Figure(ModelBuilder model)
    {
        var copper = model.Use(Surfaces.Plaster, Verdigris, 12);
        float[] girths = [6, 5.6f, 5.2f, 4.7f, 4.3f, 4.8f, 4.6f, 1.5f];
        // Seven steps up need eight girths, one for each ring. Rounding guards against v * 7
        // falling just short of a whole number and picking the ring below.
        copper.Surface(28, girths.Length - 1, (u, v) =>
        {
            // Seven whole waves fit round the body, so the folds meet at the seam, and the v term
            // makes them twist on the way up.
            var folds = 1 + 0.09f * float.SinPi(2 * (u * 7 + v * 1.5f));
            var ring = Solids.OnSphere(u, 0.5f) * new Vector3(1, 1, 0.78f);
            // The 0.8 power spaces the rings closer towards the shoulders: about 7 for the first
            // step and under 4 for the last.
            return ring * girths[(int)MathF.Round(v * (girths.Length - 1))] * folds + Vector3.UnitY * 33 * MathF.Pow(v, 0.8f);
        });
        copper.Ellipsoid(new(0, 35.6f, -0.3f), new(2.3f, 3, 2.5f))
            .Tube([new(-3, 28, 0), new(-5.4f, 36, -0.5f), new(-6.4f, 45, -1)], t => 2.1f - 1.2f * t)
            .Lathe(new(-6.4f, 44, -1), 8, (0.6f, 0), (0.9f, 4), (2.1f, 5), (2.1f, 6), (0, 6))
            .Tube([new(3.4f, 30, 0), new(6, 23, 0), new(5, 21, -4)], t => 1.9f - 0.8f * t)
            .Beam(new(5.2f, 19.5f, -3.2f), new(7, 28, -2.6f), 1, 4.4f);
        // Seven rays fan out 0.45 radians apart, up to 1.35 either side of upright, each tapering
        // to a point.
        for (var ray = -3; ray <= 3; ray++)
        {
            var outwards = new Vector3(MathF.Sin(ray * 0.45f), MathF.Cos(ray * 0.45f), -0.25f);
            copper.Cylinder(new Vector3(0, 36.4f, -0.6f) + outwards * 2, new Vector3(0, 36.4f, -0.6f) + outwards * 6,
                0.5f, 4, taper: 0);
        }
    }
}
