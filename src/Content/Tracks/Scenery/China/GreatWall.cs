/*
 * Turns a few points into a walkway and hangs a stretch of wall on it. Walkway cuts each leg into
 * steps, rounds the corners, drops the line onto the terrain and lifts it by Height. Build uses
 * those same frames for the wall's body, its battlements, its towers and the ground it reserves,
 * so call it before placing what must keep clear.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A run of the wall, draped over the land through a few points, with a watchtower every so often.</summary>
internal static class GreatWall
{
    public const float Height = 13;

    public static readonly Color Stone = Color.Hex(0xE2CDA8);

    private const float Step = 9, HalfWidth = 4.5f;
    private const int StepsBetweenTowers = 13;

    private static readonly Facade Loopholes = new()
    {
        Bay = new(5, 7),
        Window = new(0.32f, 0.3f, 0.36f, 0.45f),
        IsArched = true,
        Glass = Color.Hex(0x241C18),
    };

    private static readonly Prop Watchtower = new Prop(14).With(Sight.Always, model =>
    {
        // The origin is at walkway level, 13 above the land, so this base starts 14 below the
        // ground and ends 1 above the walk.
        model.Use(Surfaces.Stone, Stone, 7).Block(new(0, -Height - 14, 0), new(19, Height + 15, 19), 0.82f);
        Loopholes.Walls(model, Vector3.UnitY, new(15, 7, 15), Stone, new Random(1));
        model.Use(Surfaces.Stone, Stone, 7).Box(new(0, 8.4f, 0), new(16.4f, 1.2f, 16.4f));
        for (var merlon = 0; merlon < 12; merlon++)
        {
            using var side = model.At(Vector3.Zero, merlon / 3 * 90);
            model.Use(Surfaces.Stone, Stone, 7).Block(new(merlon % 3 * 4.6f - 6.9f, 9, -7.6f), new(2.6f, 1.7f, 1.2f));
        }

        model.Use(Surfaces.Stone, Color.Hex(0xC8402E), 7).Block(new(0, 9, 0), new(8, 4, 7));
        Roofs.Sweeping(model, new(0, 13, 0), new(13, 4, 11), Color.Hex(0x5C6470));
    });

    public static void Build(Site site, Vector3[] through)
    {
        var walk = Walkway(site, through);
        site.Build(Sight.Always, model => model.Use(Surfaces.Stone, Stone, 7)
            .Sweep(walk, (-HalfWidth - 2.5f, -Height - 12), (-HalfWidth, 0), (HalfWidth, 0), (HalfWidth + 2.5f, -Height - 12)));
        site.Build(Sight.Middle with { To = 600 }, model =>
        {
            foreach (var frame in walk)
            {
                using var placed = model.At(frame.Position, frame.Rotation);
                model.BothSides(
                    () => model.Use(Surfaces.Stone, Stone, 7).Block(new(HalfWidth - 0.5f, -1, 0), new(1, 3.2f, Step * 0.6f)));
            }
        });
        foreach (var (i, frame) in walk.Index())
        {
            site.Reserve(frame.Position, 15);
            // Counting from the far end puts a tower on the last frame. With 40 frames, towers
            // stand at 39, 26 and 13; frame 0 fits the count too, but the second test leaves it
            // out.
            if ((walk.Length - 1 - i) % StepsBetweenTowers == 0 && frame.Position != walk[0].Position)
            {
                site.Put(Watchtower, frame.Position, frame.Heading * Maths.RadiansToDegrees);
            }
        }
    }

    private static RouteFrame[] Walkway(Site site, Vector3[] through)
    {
        // Step over the leg's level length gives the stride as a fraction, 0.1 for a leg of 90.
        // Neighbouring points must therefore differ on plan, or this divides by zero.
        var line = through.Zip(through.Skip(1))
            .SelectMany(leg => Route.Stations(0, 1, Step / (leg.Second - leg.First).Flat().Length()).SkipLast(1)
                .Select(t => Vector3.Lerp(leg.First, leg.Second, t)))
            .ToArray();
        // Corners are rounded before the drop, so heights are read under the rounded line. The
        // last pass then evens out the crest.
        var crest = Smooth([.. Smooth(Smooth(line)).Select(point => site.Terrain.Drop(point) + Vector3.UnitY * Height)]);
        return
        [
            .. crest.Select((point, i) =>
                (point, Forward: (crest[Math.Min(i + 1, crest.Length - 1)] - crest[Math.Max(i - 1, 0)]).Normalized()))
                .Select(at =>
                    new RouteFrame(at.point, at.Forward, Vector3.Cross(Vector3.UnitY, at.Forward).Normalized(), HalfWidth, 0)),
        ];
    }

    /// <summary>
    /// Both ends stay put, so smoothing does not pull a run away from where it starts or stops.
    /// </summary>
    private static Vector3[] Smooth(Vector3[] line) =>
        [.. line.Select((point, i) => i == 0 || i == line.Length - 1 ? point : (line[i - 1] + point + line[i + 1]) / 3)];
}
