using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Bunting, lanterns and flags: what a town hangs out for the race.</summary>
public static class Festoons
{
    private const float PoleOffset = 15.5f, PoleHeight = 13, Sag = 2.2f;

    /// <summary>Cars are in the air for this many metres after a ramp.</summary>
    private const float Flight = 140;

    private static readonly Color Pole = Color.Hex(0x4A4038);

    public static Prop Bunting(params int[] colors) => Line(22, (model, point, i) => model
        .Use(Surfaces.Lamp, Color.Hex(colors[i % colors.Length]))
        .Polygon(point - Vector3.UnitX * 0.6f, point + Vector3.UnitX * 0.6f, point - Vector3.UnitY * 1.5f));

    public static Prop Lanterns(params int[] colors) => Line(10, (model, point, i) =>
        Lantern(model, point - Vector3.UnitY * 0.8f, 0.75f, Color.Hex(colors[i % colors.Length])));

    /// <summary>A lit silk lantern, brightest round its middle.</summary>
    public static void Lantern(ModelBuilder model, Vector3 centre, float radius, Color silk)
    {
        var shade = model.Use(Surfaces.Lamp);
        shade.Tint = point =>
            Color.Lerp(Color.Lerp(silk, Color.Hex(0xFFE8A0), 0.3f), silk * 0.7f, MathF.Abs(point.Y - centre.Y) / radius);
        shade.Lathe(centre, 5, (radius * 0.2f, -radius * 1.1f), (radius * 0.9f, -radius * 0.4f), (radius, radius * 0.3f),
            (0.2f, radius));
        model.Use(Surfaces.Glow, silk * 0.8f).Panel(centre, radius * 6, radius * 6);
    }

    /// <summary>A nation's flag on a pole, turned to the traffic.</summary>
    public static Prop Flag(string nation)
    {
        var picture = Art.Get("flags/" + nation);
        var cloth = new Material
        {
            Shading = Shading.Foliage,
            DoubleSided = true,
            Emission = Color.Grey(0.3f),
            EmissionMap = picture,
            Texture = picture,
        };
        return Flag(cloth, pole: 11.5f, hem: 7.4f, top: 10.2f);
    }

    /// <summary>A folded cloth that flies between two heights, on a pole that is sunk a metre into the ground.</summary>
    public static Prop Flag(Material cloth, float pole, float hem, float top) => new Prop(0.4f).With(Sight.Near, model =>
    {
        const int Folds = 4;
        static Vector3 Edge(int i, float y) => new(i % 2 * 0.35f, y - i * 0.12f, -i * 1.05f);

        model.Use(Surfaces.Plaster).Block(-Vector3.UnitY, new(0.18f, pole, 0.18f));
        for (var fold = 0; fold < Folds; fold++)
        {
            var strip = new Rect((float)fold / Folds, 0, 1f / Folds, 1);
            model.Use(cloth).Panel(Edge(fold, hem), Edge(fold, top), Edge(fold + 1, top), Edge(fold + 1, hem), strip);
        }
    });

    /// <summary>Strings lines over the main road, except where cars fly or a shortcut runs alongside.</summary>
    public static void Hang(Site site, float from, float to, float spacing, params Prop[] lines)
    {
        var (course, length) = (site.Course, site.Course.Main.Length);
        foreach (var (road, i) in site.Frames(from, to, spacing).Select((road, i) => (road, i)))
        {
            var lap = course.Main.Nearest(road.Position).Distance / length;
            var isFlownThrough = course.Layout.Ramps.Any(ramp => Maths.Repeat(lap - ramp, 1) * length < Flight);
            var isAtFork = course.Shortcuts.Any(cut => cut.Route.Nearest(road.Position).Clearance < PoleOffset + 2);
            if (!isFlownThrough && !isAtFork)
            {
                site.PutAcross(lines[i % lines.Length], lap);
            }
        }
    }

    private static Prop Line(int gaps, Action<ModelBuilder, Vector3, int> hang) => new Prop(0).With(Sight.Near, model =>
    {
        Vector3 left = new(-PoleOffset, PoleHeight, -2), right = new(PoleOffset, PoleHeight, 2);
        model.Use(Surfaces.Plaster, Pole)
            .Beam(left with { Y = -2 }, left, 0.3f)
            .Beam(right with { Y = -2 }, right, 0.3f)
            .Tube(Sweeps.Hanging(left, right, Sag, 6), _ => 0.05f, 3);
        var points = Sweeps.Hanging(left, right, Sag, gaps);
        for (var i = 1; i < gaps; i++)
        {
            hang(model, points[i], i);
        }
    });
}
