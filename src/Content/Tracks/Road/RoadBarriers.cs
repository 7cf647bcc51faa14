/*
 * Builds the barriers that line the road, one pair of models for each barrier run in the plan. The
 * style's barrier picks a design from a fixed table, and the run is sampled into route frames one
 * bay apart. The same frames then feed two models: the continuous body and handrail, and the
 * separate posts, so posts line up with the joints between bays. Designs are drawn for the right
 * side only. Left runs are mirrored, by reversing the profile for swept shapes and by a negative
 * scale for posts.
 */
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.RoadStyle;

namespace Dromoria.Content.Tracks;

/// <summary>The barriers that are seen. Profiles count outwards from the road's edge, and up.</summary>
internal static class RoadBarriers
{
    private const float Bay = 5;

    /// <summary>
    /// Needs an entry for every value of Barriers, since Build looks it up without a fallback and a
    /// missing key throws. Open profiles run from the face at the road, over the top and down the
    /// back to -0.5, below the level of the road's edge.
    /// </summary>
    private static readonly Dictionary<Barriers, Design> Designs = new()
    {
        [Barriers.Blocks] = new(Surfaces.Plaster, [(0, 0), (0.25f, 0.35f), (0.35f, 1.15f), (0.7f, 1.15f), (0.9f, -0.5f)])
        {
            TrimEvery = 3,
        },
        [Barriers.Rail] = new(Surfaces.Plaster,
            [(0.16f, 0.5f), (0, 0.62f), (0.14f, 0.8f), (0, 0.98f), (0.16f, 1.1f), (0.16f, 0.5f)])
        {
            Post = (model, trim) => model.Use(Surfaces.Plaster, trim).Block(new(0.3f, -0.5f, 0), new(0.25f, 1.75f, 0.25f)),
        },
        [Barriers.Wall] = new(Surfaces.Stone, [(0, 0), (0.1f, 1.05f), (0.9f, 1.05f), (1, -0.5f)])
        {
            Post = (model, trim) =>
                model.Use(Surfaces.Stone, trim, 4).Faceted(new(0.5f, -0.5f, 0), 4, (0.58f, 0), (0.55f, 2), (0, 2.4f)),
        },
        [Barriers.Battlement] = new(Surfaces.Brick, [(0, 0), (0, 1), (0.8f, 1), (0.8f, -0.5f)])
        {
            Post = (model, trim) => model.Use(Surfaces.Brick, trim, 4).Block(new(0.4f, 1, 0), new(0.8f, 0.7f, Bay * 0.55f)),
        },
        [Barriers.Balustrade] = new(Surfaces.Plaster, [(0, 0), (0, 0.4f), (0.6f, 0.4f), (0.6f, -0.5f)])
        {
            Handrail = [(0.15f, 0.9f), (0.15f, 1.12f), (0.45f, 1.12f), (0.45f, 0.9f)],
            Post = (model, trim) => model.Use(Surfaces.Plaster, trim, 4)
                .Faceted(new(0.3f, 0, 0), 4, (0.28f, 0), (0.28f, 1.4f), (0, 1.75f))
                .Block(new(0.3f, 0.4f, Bay / 2), new(0.2f, 0.5f, 0.3f)),
        },
    };

    public static void Build(Site site, TrackPlan plan, RoadStyle style)
    {
        var design = Designs[style.Barrier];
        foreach (var run in plan.Barriers)
        {
            var frames = run.Stations(Bay).Select(run.Route.At).ToArray();
            // The body is given its own reach of 520, while the posts keep that of Sight.Near.
            site.Build(Sight.Near with { To = 520 }, model => Run(model, run.Side, frames, design, style));
            site.Build(Sight.Near, model => Posts(model, run.Side, frames, design, style.BarrierColors.Trim));
        }
    }

    /// <summary>
    /// Mirroring a profile turns its winding round, so the left side also takes the points in
    /// reverse to keep the faces outward. The first frame's half width serves the whole run.
    /// </summary>
    private static void Run(ModelBuilder model, int side, RouteFrame[] frames, Design design, RoadStyle style)
    {
        (float, float)[] Placed((float Out, float Up)[] profile) =>
            [.. (side > 0 ? profile : profile.Reverse()).Select(point => (side * (frames[0].HalfWidth + point.Out), point.Up))];

        var (body, trim) = style.BarrierColors;
        // Without alternating trim, the step is the whole array and the loop sweeps once. With
        // TrimEvery at 3, each sweep covers one bay, and bays 0, 3 and 6 take the trim.
        var bays = design.TrimEvery > 0 ? 1 : frames.Length;
        for (var i = 0; i < frames.Length - 1; i += bays)
        {
            var isTrim = design.TrimEvery > 0 && i % design.TrimEvery == 0;
            // Neighbouring sweeps share a frame: bay 1 uses frames 1 and 2, bay 2 uses frames 2
            // and 3, which leaves no gap.
            model.Use(design.Material, isTrim ? trim : body, 4)
                .Sweep(frames[i..Math.Min(i + bays + 1, frames.Length)], Placed(design.Profile));
        }

        model.Use(design.Material, trim, 4).Sweep(frames, Placed(design.Handrail));
    }

    private static void Posts(ModelBuilder model, int side, RouteFrame[] frames, Design design, Color trim)
    {
        // A post may reach into the bay after it, and after the last there is only the open mouth of a fork.
        foreach (var frame in frames[..^1])
        {
            using var placed = model.At(frame.Point(side * frame.HalfWidth), frame.Rotation);
            // Applied inside the placement, so a left post is flipped about the road's edge and
            // not about the centre line.
            using var mirrored = model.Within(Matrix4x4.CreateScale(side, 1, 1));
            design.Post?.Invoke(model, trim);
        }
    }

    private sealed record Design(Material Material, (float Out, float Up)[] Profile)
    {
        /// <summary>One bay in this many takes the trim's colour.</summary>
        public int TrimEvery { get; init; }

        public (float Out, float Up)[] Handrail { get; init; } = [];

        /// <summary>What stands at each bay, in the trim's colour, modelled for the right side.</summary>
        public Action<ModelBuilder, Color>? Post { get; init; }
    }
}
