/*
 * Builds a tunnel around a stretch of road and the hill above it. Build takes one set of frames
 * and shares it between the lining with its two portals, and the lid, which is a separate model
 * seen from farther away. Vault is the common cross-section: Line lofts it along the road and
 * Portal cuts its opening from it. LidReach likewise ties the portal's width to the lid's.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A lit tunnel. The terrain cannot overhang, so it is cut open there and a lid of hillside laid over the cut.</summary>
internal static class Tunnel
{
    private const float HalfWidth = 16, WallHeight = 5, Rise = 8, LidReach = 75;

    private static readonly Color Amber = Color.Hex(0xFFB45A);

    private static readonly Material Lining = new() { Texture = Surfaces.Paving.Texture, Shading = Shading.Unlit };

    // Right to left, so that it faces the road.
    private static readonly (float Offset, float Height)[] Vault =
        [.. Enumerable.Range(0, 11).Select(i => (HalfWidth * float.CosPi(i / 10f), WallHeight + Rise * float.SinPi(i / 10f)))];

    public static void Build(Site site, float from, float to)
    {
        var frames = site.Frames(from, to, 9);
        site.Build(Sight.Middle, model =>
        {
            Line(model, frames);
            Portal(model, frames[0], 0);
            // Turned by half a circle, so that the far portal faces outward too.
            Portal(model, frames[^1], 180);
        });
        site.Build(Sight.Always, model => Cover(model, site, frames));
        Array.ForEach(frames, road => site.Reserve(road.Position, 46));
    }

    /// <summary>
    /// Rows are frames and columns are Vault points. Lamps hang at even rows near columns 2 and 8,
    /// so those are brightest: 0.34 * 2.2 = 0.75, against 0.2 * 0.6 = 0.12 at the crown of an odd
    /// row. Changing the lamp spacing or the number of Vault points means changing this pattern.
    /// </summary>
    private static void Line(ModelBuilder model, RouteFrame[] frames)
    {
        // Brightest at the lamps and dimmer between them, which makes the walls flicker past.
        model.Use(Lining, Amber, 7).Loft(
            [.. frames.Select(road => Array.ConvertAll(Vault, point => road.Point(point.Offset, point.Height)))],
            (row, column) =>
                Color.Grey((row % 2 == 0 ? 0.34f : 0.2f) * (column is 2 or 8 ? 2.2f : column is 4 or 5 or 6 ? 0.6f : 1.2f)));
        model.Use(Lining, Color.Hex(0xB89A70), 4).SweepBothSides(frames, (13.5f, 0), (HalfWidth, 0), (HalfWidth, WallHeight));
        // Set 0.1 inside the wall, which would otherwise hide it.
        model.Use(Surfaces.Lamp, Color.Hex(0x46D8FF)).SweepBothSides(frames, (HalfWidth - 0.1f, 3), (HalfWidth - 0.1f, 3.25f));
        foreach (var road in frames.Where((_, i) => i % 2 == 0))
        {
            using var placed = model.At(road.Position, road.Rotation);
            model.BothSides(() =>
            {
                model.Use(Surfaces.Lamp, Color.Hex(0xFFF0D0)).Box(new(12.3f, 9.5f, 0), new(1, 0.35f, 5));
                model.Use(Surfaces.Glow, Amber).Panel(new(12, 9.2f, 0), 5, 5);
            });
        }
    }

    private static void Portal(ModelBuilder model, RouteFrame road, float turn)
    {
        using var placed = model.At(road.Position, road.Heading * Maths.RadiansToDegrees + turn);
        // Runs from right to left over the opening, starting and ending 2 below the road.
        IEnumerable<Vector2> Arch(float scale) =>
            [new(HalfWidth * scale, -2), .. Vault.Select(point => new Vector2(point.Offset, point.Height) * scale),
                new(-HalfWidth * scale, -2)];

        // The outline follows the arch to the left and returns around the outside, which leaves
        // the opening free in a single shape.
        model.Use(Surfaces.Stone, Color.Hex(0xB5A794), 8).Extrude(
            [.. Arch(1), new(-LidReach, -2), new(-LidReach, 12), new(-28, 23), new(28, 23), new(LidReach, 12), new(LidReach, -2)],
            2);
        model.Use(Surfaces.Plaster, Color.Hex(0xE6DCC8), 6)
            .Extrude([.. Arch(0.99f), .. Arch(1.14f).Reverse()], 4)
            .Box(new(0, 23, 0), new(58, 1.6f, 4));
    }

    private static void Cover(ModelBuilder model, Site site, RouteFrame[] frames)
    {
        // Gives a point of the lid, with column 0 to 10 running from one edge to the other. The
        // crest rises from 22 at the portals to 48 halfway, and Max keeps a negative rounding
        // error out of the root. Weighting by the square of across bends the lid down to 1 below
        // the ground at its edges, so no gap shows. It needs at least two frames.
        Vector3 Point(int row, int column)
        {
            var across = column / 5f - 1;
            var crest = 22 + 26 * MathF.Sqrt(MathF.Max(float.SinPi(row / (frames.Length - 1f)), 0));
            var point = frames[row].Point(across * LidReach, crest);
            var edge = site.Terrain.GroundAt(frames[row].Point(MathF.CopySign(LidReach, across))).Height - 1;
            return point with { Y = float.Lerp(point.Y, edge, across * across) };
        }

        model.Use(Grounds.Grass, Color.Hex(0x5E8C3C), 16)
            .Loft([.. frames.Select((_, row) => Enumerable.Range(0, 11).Select(column => Point(row, column)).ToArray())]);
        var firs = Plants.Conifer(Color.Hex(0x3F7F48), 18);
        for (var i = 0; i < 90; i++)
        {
            // Whole rows and columns are corners of the lid, so the firs stand right on it. The
            // first and last rows are left out, which keeps them off the portals.
            site.Put(site.Random.Pick(firs), Point(site.Random.Next(1, frames.Length - 1), site.Random.Next(11)), i * 50);
        }
    }
}
