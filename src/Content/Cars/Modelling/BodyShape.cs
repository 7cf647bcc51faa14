using Corner = Dromoria.Content.Cars.Shell.Corner;

namespace Dromoria.Content.Cars;

/// <summary>A vehicle's body below the windows, in metres, lofted from one cross-section that changes along its length.</summary>
internal sealed record BodyShape
{
    private const float EndDepth = 0.09f;

    // How the section closes at the nose and the tail: how far on, how far in, and then what share of it is left.
    private static readonly (float On, float In, float Share)[] FineEnd =
    [
        (0.04f, 0.007f, 1), (0.07f, 0.026f, 1), (0.086f, 0.06f, 1),
        (0.09f, 0.06f, 0.8f), (0.09f, 0.06f, 0.55f), (0.09f, 0.06f, 0.28f), (0.09f, 0.06f, 0),
    ];

    private static readonly (float On, float In, float Share)[] CoarseEnd = [FineEnd[2], FineEnd[4], FineEnd[6]];

    /// <summary>From the middle to each axle.</summary>
    public float Axle { get; init; } = 1.33f;

    /// <summary>How far the body reaches beyond the axles.</summary>
    public (float Tail, float Nose) Overhang { get; init; } = (0.85f, 0.92f);

    public float HalfWidth { get; init; } = 0.96f;

    public float WheelRadius { get; init; } = 0.35f;

    public float Floor { get; init; } = 0.13f;

    /// <summary>The height of the centre line.</summary>
    public required (float Tail, float Middle, float Nose) Deck { get; init; }

    /// <summary>The height of the flank's upper edge.</summary>
    public required (float Tail, float RearWheel, float Door, float FrontWheel, float Nose) Shoulder { get; init; }

    /// <summary>How far the corners are swept back from each end, seen from above.</summary>
    public (float Tail, float Nose) Sweep { get; init; } = (0.2f, 0.34f);

    /// <summary>How far the top of each end leans towards the middle.</summary>
    public (float Tail, float Nose) Rake { get; init; } = (0.04f, 0.06f);

    /// <summary>How much narrower each side is at the doors than at the wheels.</summary>
    public float Waist { get; init; } = 0.04f;

    /// <summary>How far the doors are hollowed.</summary>
    public float Scallop { get; init; } = 0.05f;

    /// <summary>Of the shoulder: 0.5 is a folded edge and 1.5 a full curve.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far the deck flicks up at the tail.</summary>
    public float Ducktail { get; init; }

    public float Nose => Axle + Overhang.Nose;

    public float Tail => -Axle - Overhang.Tail;

    public Vector3 Hub => new(HalfWidth - 0.135f, WheelRadius, Axle);

    /// <summary>On the nose: x is 1 at the side, y is 0 at the floor and 1 at the top.</summary>
    public Vector2 OnNose(Vector2 point) => OnEnd(point, Nose);

    /// <summary>On the tail, as on the nose.</summary>
    public Vector2 OnTail(Vector2 point) => OnEnd(point, Tail);

    /// <summary>
    /// On the flank: x is ±1 at the axles and ±2 at the ends, y is 0 at the floor and 1 at the top of the door.
    /// </summary>
    public Vector2 OnFlank(Vector2 point) => new(Along(point.X), float.Lerp(Floor, Shoulder.Door, point.Y));

    /// <summary>From above: x is 1 at the side, y is ±1 at the axles and ±2 at the ends.</summary>
    public Vector2 OnTop(Vector2 point) => new(point.X * HalfWidth, Along(point.Y));

    /// <summary>Where a point of the tail is in space.</summary>
    public Vector3 TailPoint(Vector2 point) => Swept(new Vector3(OnTail(point), Tail));

    public Vector3 NosePoint(Vector2 point) => Swept(new Vector3(OnNose(point), Nose));

    public float DeckAt(float z)
    {
        var t = Maths.Clamp01(z > 0 ? (z - Axle * 0.3f) / (Nose - EndDepth - Axle * 0.3f) : z / (Tail + EndDepth));
        var flick = Maths.InverseLerp(Tail + 0.5f, Tail + EndDepth, z);
        return float.Lerp(Deck.Middle, z > 0 ? Deck.Nose : Deck.Tail, 0.4f * t * t + 0.25f * t + 0.35f * MathF.Pow(t, 5))
            + Ducktail * flick * flick * flick;
    }

    public float ShoulderAt(float z)
    {
        var (wheel, end) = z > 0 ? (Shoulder.FrontWheel, Shoulder.Nose) : (Shoulder.RearWheel, Shoulder.Tail);
        var slope = (Shoulder.FrontWheel - Shoulder.RearWheel) / 2 * MathF.Sin(Math.Clamp(z / Axle, -1, 1) * MathF.PI / 2);
        var hips = (Shoulder.FrontWheel + Shoulder.RearWheel) / 2;
        return float.Lerp(hips, Shoulder.Door, Doorness(z)) + slope + (end - wheel) * MathF.Pow(Endness(z), 2.3f);
    }

    public float HalfWidthAt(float z) => HalfWidth - Waist * Doorness(z) - 0.07f * Endness(z) * Endness(z);

    public Shell Loft(bool isFine)
    {
        var stations = isFine ? 20 : 8;
        var ends = isFine ? FineEnd : CoarseEnd;

        // Stations crowd towards the ends, where the body turns most.
        float Station(int i) => float.Lerp(
            Tail + EndDepth, Nose - EndDepth, float.Lerp((float)i / stations, Maths.SmoothStep(0, stations, i), 0.35f));
        var middle = Enumerable.Range(0, stations + 1).Select(i => Section(Station(i), isFine)).ToArray();
        Corner[][] net =
        [
            .. ends.Reverse().Select(step => Close(middle[0], step)),
            .. middle,
            .. ends.Select(step => Close(middle[^1], step)),
        ];
        return Shell.Over(
            [.. net.Select(row => Array.ConvertAll(row, corner => new Corner(Swept(corner.Position))))], Skin.Paint);
    }

    private Corner[] Close(Corner[] section, (float On, float In, float Share) step)
    {
        var z = section[0].Position.Z;
        var (floor, top) = (FloorAt(z), TopAt(z));
        var half = new Vector2(HalfWidthAt(z), (top - floor) / 2);
        var scale = new Vector3((half - new Vector2(step.In)) / half * step.Share, 1);
        var centre = new Vector3(0, (floor + top) / 2, z);
        return Array.ConvertAll(section, corner =>
            new Corner(centre + (corner.Position - centre) * scale + Vector3.UnitZ * step.On * Math.Sign(z)));
    }

    /// <summary>From under the middle, out to the sill, up the flank and over the shoulder to the centre line.</summary>
    private Corner[] Section(float z, bool isFine)
    {
        var (side, floor, top, deck) = (HalfWidthAt(z), FloorAt(z), ShoulderAt(z), DeckAt(z));
        var height = top - floor;
        var drop = Math.Min(1, height / 0.65f) * (0.05f + 0.08f * Roundness);
        var hollow = 0.012f + Scallop * Doorness(z);
        (float X, float Y, bool IsKey)[] points =
        [
            (0, floor, true),
            (side - 0.03f, floor, true),
            (side - 0.005f, floor + 0.1f * height, true),
            (side - hollow, floor + 0.24f * height, true),
            (side - hollow * 0.3f, floor + 0.55f * height, false),
            (side + 0.004f, top - drop - 0.02f, true),
            (side - 0.012f, top - drop + 0.006f, false),
            (side - 0.06f * Roundness, top - 0.018f * Roundness, true),
            (side - 0.07f - 0.09f * Roundness, top + 0.012f, false),
            (side - 0.32f, float.Lerp(top, deck, 0.3f) + 0.008f, true),
            (side * 0.5f, deck - 0.016f, true),
            (side * 0.24f, deck, false),
            (0, deck + 0.003f, true),
        ];
        Corner[] section =
            [.. points.Where(point => isFine || point.IsKey).Select(point => new Corner(new(point.X, point.Y, z)))];
        return isFine ? [.. section[..3], .. Shell.Rounded(section[3..])] : section;
    }

    private Vector3 Swept(Vector3 point)
    {
        var (end, sweep, rake) = point.Z > 0 ? (Nose, Sweep.Nose, Rake.Nose) : (Tail, Sweep.Tail, Rake.Tail);
        var nearness = Maths.InverseLerp(end - Math.Sign(end) * 1.7f, end, point.Z);
        var across = point.X / HalfWidth;
        var up = Math.Min((point.Y - FloorAt(end)) / (TopAt(end) - FloorAt(end)), 1.2f);
        var back = sweep * (0.55f * across * across + 0.45f * MathF.Pow(across, 4))
            + rake * (rake > 0 ? up : up - 1) + 0.2f * (up - 0.45f) * (up - 0.45f);
        return point with { Z = point.Z - Math.Sign(end) * back * nearness * nearness };
    }

    private Vector2 OnEnd(Vector2 point, float end) =>
        new(point.X * HalfWidthAt(end), float.Lerp(FloorAt(end), TopAt(end), point.Y));

    private float TopAt(float z) => Math.Min(DeckAt(z), ShoulderAt(z) + 0.03f);

    private float FloorAt(float z) => Floor + (z < 0 ? 0.09f : 0.01f) * Endness(z);

    private float Along(float t) =>
        Math.Abs(t) <= 1 ? t * Axle : float.Lerp(Math.Sign(t) * Axle, t > 0 ? Nose : Tail, Math.Abs(t) - 1);

    private float Doorness(float z) => Maths.SmoothStep(Axle - 0.1f, 0, Math.Abs(z));

    private float Endness(float z) => Maths.InverseLerp(Axle, (z > 0 ? Nose : -Tail) - EndDepth, Math.Abs(z));
}
