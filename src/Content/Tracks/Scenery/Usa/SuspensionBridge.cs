/*
 * Builds a suspension bridge along the stretch of course between two fractions. Build takes the
 * road frames and two tower positions once, then draws everything into one model: deck, towers,
 * and for each side three lengths of cable and a truss. Deck, cables and trusses use points
 * computed from the frames, while each tower is placed at its road frame and built in local
 * heights above the road.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The red bridge: two towers, the cables slung over them with a string of lights, and a trussed deck.</summary>
internal static class SuspensionBridge
{
    private const float CableOffset = 17.5f, TowerHeight = 104, TowerAt = 0.24f;

    private static readonly Color Red = Color.Hex(0xF0482A);

    // Floodlit, so that it stays red against the sunset.
    private static readonly Material Steel = new() { Texture = Surfaces.Plaster.Texture, Emission = Color.Hex(0x3A0C04) };

    public static void Build(Site site, float from, float to)
    {
        var deck = site.Frames(from, to, 14);
        // The towers stand at 24 and 76 percent of the stretch, in driving order, which the cables
        // below rely on.
        var towers = new[] { TowerAt, 1 - TowerAt }.Select(at => site.Course.Main.AtFraction(float.Lerp(from, to, at))).ToArray();
        site.Build(Sight.Always, model =>
        {
            Deck(model, deck);
            Array.ForEach(towers, road => Tower(model, road));
            foreach (var offset in (ReadOnlySpan<float>)[-CableOffset, CableOffset])
            {
                var (first, second) = (towers[0].Point(offset, TowerHeight), towers[1].Point(offset, TowerHeight));
                Cable(model, site, Sweeps.Hanging(deck[0].Point(offset), first, 14, 12));
                // The sag of 92 follows TowerHeight, so the middle of the cable stays about 12
                // above the road if the towers change.
                Cable(model, site, Sweeps.Hanging(first, second, TowerHeight - 12, 26));
                Cable(model, site, Sweeps.Hanging(second, deck[^1].Point(offset), 14, 12));
                Truss(model, deck, offset);
            }
        });
    }

    private static void Deck(ModelBuilder model, RouteFrame[] deck)
    {
        // The profile leaves the middle 13.5 open on top for the road, then runs round the edge to
        // the centre line beneath, where the mirrored half meets it.
        model.Use(Steel, Red, 8).SweepBothSides(deck, (13.5f, -0.1f), (18.2f, -0.1f), (18.2f, -1.6f), (0, -1.6f));
        foreach (var end in (ReadOnlySpan<RouteFrame>)[deck[0], deck[^1]])
        {
            using var anchored = model.At(end.Position, end.LevelRotation);
            model.BothSides(() => model.Use(Surfaces.Stone, Color.Hex(0xC9BBA8), 7)
                .Block(new(19.5f, -24, 0), new(8, 33, 16), 0.85f)
                .Block(new(19.5f, 9, 0), new(5, 3, 10), 0.7f));
        }
    }

    private static void Truss(ModelBuilder model, RouteFrame[] deck, float offset)
    {
        var steel = model.Use(Steel, Red, 8);
        for (var i = 1; i < deck.Length; i++)
        {
            // The second beam zigzags: for odd i it climbs from -7 to -1, for even i it falls
            // back, so each begins where the last one ended.
            steel.Beam(deck[i - 1].Point(offset, -7), deck[i].Point(offset, -7), 1)
                .Beam(deck[i - 1].Point(offset, i % 2 * -6 - 1), deck[i].Point(offset, (i + 1) % 2 * -6 - 1), 0.8f);
        }
    }

    private static void Tower(ModelBuilder model, RouteFrame road)
    {
        using var placed = model.At(road.Position, road.LevelRotation);
        // The height of y = 0 as seen from the road, negative when the road is above it. It is the
        // first stage, so the legs reach down to the water however high the deck lies.
        var sea = -road.Position.Y;
        float[] stages = [sea, 34, 60, 83, TowerHeight + 2];
        model.Use(Surfaces.Stone, Color.Hex(0xB8AC9C), 8).Block(new(0, sea - 3, 0), new(54, 10, 22), 0.9f);
        for (var i = 1; i < stages.Length; i++)
        {
            // Each stage is slimmer than the one below, with a girth of 5.7, 5, 4.3 and 3.6. The
            // inner block rises 1.5 past the joint and covers the step.
            var (bottom, top, girth) = (stages[i - 1], stages[i], 6.4f - i * 0.7f);
            var steel = model.Use(Steel, Red, 10);
            steel.Box(new(0, top - 5, 0), new(CableOffset * 2, 7.5f - i * 0.5f, girth * 0.8f));
            model.BothSides(() => steel
                .Block(new(CableOffset + 0.5f, bottom, 0), new(girth, top - bottom, girth * 1.2f))
                .Block(new(CableOffset + 0.5f, bottom, 0), new(girth * 0.55f, top - bottom + 1.5f, girth * 1.55f))
                .Extrude([new(CableOffset, top - 16), new(CableOffset, top - 8), new(CableOffset - 7, top - 8)], girth * 0.6f));
        }

        model.BothSides(() => Roadside.Halo(model, new(CableOffset, TowerHeight + 5, 0), 5, Color.Hex(0xFF3020)));
    }

    private static void Cable(ModelBuilder model, Site site, Vector3[] line)
    {
        model.Use(Steel, Red).Tube(line, _ => 0.75f, 4);
        // The end points are skipped, as they rest on a tower or at the deck's end and need no
        // hanger.
        foreach (var point in line[1..^1])
        {
            // Keeps the cable's x and z and takes the height of the nearest road, so the hanger
            // falls straight down even where the road climbs.
            var deck = point with { Y = site.Course.Main.Nearest(point).Position.Y };
            model.Use(Steel, Red).Tube([deck, point], _ => 0.2f, 3);
            Roadside.Halo(model, point + Vector3.UnitY, 2.6f, Color.Hex(0xFFE2B0));
        }
    }
}
