using Corner = Dromoria.Content.Cars.Shell.Corner;

namespace Dromoria.Content.Cars;

/// <summary>
/// The glasshouse that stands on a body, by where along the car its four edges are. Laid flat, x runs round it from the middle
/// of the windscreen (0) past the front pillar (1) and the rear pillar (2) to the middle of the back (3), and y runs from its
/// foot (0) to the edge (1) and the middle (2) of the roof.
/// </summary>
internal sealed record CabinShape(float Back, float RoofBack, float RoofFront, float Front, float Height)
{
    private static readonly float[] Round = [0, 0.5f, 0.92f, 1.08f, 1.5f, 1.92f, 2.08f, 2.5f, 3];

    /// <summary>How far its foot stands in from the body's side.</summary>
    public float Inset { get; init; } = 0.1f;

    /// <summary>How much further in the roof's edge is.</summary>
    public float Tumblehome { get; init; } = 0.22f;

    /// <summary>The width at the back, as a share of that at the front.</summary>
    public float Taper { get; init; } = 0.86f;

    /// <summary>How far the windscreen wraps round.</summary>
    public float Wrap { get; init; } = 0.34f;

    /// <summary>How far the roof falls towards its back edge.</summary>
    public float Fall { get; init; } = 0.05f;

    public Marking[] Glazing { get; init; } = Glazings.Coupe;

    /// <summary>Nothing is left of it but the windscreen.</summary>
    public bool IsOpen { get; init; }

    public float HalfWidthOn(BodyShape body) => body.HalfWidth - body.Waist - Inset;

    /// <summary>The part of the body, seen from above, that lies safely under it.</summary>
    public Vector2[] Footprint(BodyShape body) =>
        [.. Ring(Back + 0.22f, Front - 0.08f, HalfWidthOn(body) - 0.04f, Wrap).Select(point => new Vector2(point.X, point.Z))];

    public Shell Loft(BodyShape body, bool isFine)
    {
        var halfWidth = HalfWidthOn(body);
        var foot = Array.ConvertAll(Ring(Back, Front, halfWidth, Wrap), point =>
            point with { Y = Math.Min(body.DeckAt(point.Z), body.ShoulderAt(point.Z) + (point.X > 0.6f ? 0 : 0.1f)) - 0.04f });
        var eaves = Array.ConvertAll(Ring(RoofBack, RoofFront, halfWidth - Tumblehome, Wrap * 0.45f), point =>
            point with { Y = RoofAt(point.Z) - 0.055f });
        var centre = new Vector3(0, 0, (RoofBack + RoofFront) / 2);

        Corner[] Wall(float up, float bulge) =>
            Row(up, i => Vector3.Lerp(foot[i], eaves[i], up) + new Vector3(foot[i].X * bulge, bulge, 0));
        Corner[] Roof(float up, float width, float length, float sag) => Row(up, i =>
        {
            var point = centre + (eaves[i] - centre) * new Vector3(width, 0, length);
            return point with { Y = RoofAt(point.Z) - sag };
        });

        Corner[][] net =
        [
            Wall(0, 0),
            Wall(0.5f, 0.025f),
            Wall(0.96f, 0.005f),
            Roof(1.12f, 0.9f, 0.86f, 0.02f),
            Roof(1.5f, 0.5f, 0.55f, 0.004f),
            Roof(2, 0, 0.25f, 0),
        ];
        if (isFine)
        {
            var columns = Round.Select((_, i) => Shell.Rounded([.. net.Select(row => row[i])])).ToArray();
            net = [.. columns[0].Select((_, i) => Shell.Rounded([.. columns.Select(column => column[i])]))];
        }

        return Shell.Over(net, Skin.Paint);
    }

    public float RoofAt(float z)
    {
        var along = (z - RoofBack) / (RoofFront - RoofBack);
        return Height - (along < 0.6f ? Fall * MathF.Pow(1 - along / 0.6f, 2) : 0.03f * MathF.Pow((along - 0.6f) / 0.4f, 2));
    }

    private static Corner[] Row(float up, Func<int, Vector3> point) =>
        [.. Round.Select((round, i) => new Corner(point(i), new(round, up)))];

    private Vector3[] Ring(float back, float front, float side, float wrap)
    {
        var (frontPillar, rearPillar) = (front - wrap, back + wrap * 0.55f);
        var (rearSide, chamfer) = (side * Taper, (frontPillar - rearPillar) * 0.07f);
        return
        [
            new(0, 0, front),
            new(side * 0.52f, 0, front - wrap * 0.16f),
            new(side * 0.92f, 0, front - wrap * 0.75f),
            new(side * 0.99f, 0, frontPillar - chamfer),
            new(side * 1.01f, 0, (frontPillar + rearPillar) / 2),
            new(rearSide, 0, rearPillar + chamfer),
            new(rearSide * 0.9f, 0, back + wrap * 0.36f),
            new(rearSide * 0.5f, 0, back + wrap * 0.08f),
            new(0, 0, back),
        ];
    }
}
