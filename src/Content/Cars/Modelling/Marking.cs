using System.Globalization;

namespace Dromoria.Content.Cars;

/// <summary>
/// A shape to cut into a shell: a lamp, an intake, a stripe. Its points are written "x,y x,y ..." in the proportions of the
/// face it is on (see <see cref="BodyShape"/>), so that it suits bodies of any size; widths and depths are in metres.
/// </summary>
internal sealed record Marking(Skin Skin, Func<Func<Vector2, Vector2>, bool, IEnumerable<Vector2[]>> Outlines)
{
    private const float ThinnestFromAfar = 0.026f;

    /// <summary>How far it is sunk into the body; a negative depth raises it.</summary>
    public float Depth { get; init; }

    /// <summary>Writing does not, nor what is only pressed into the paint.</summary>
    public bool ShowsFromAfar => Skin != Skin.Plate && (Skin.Finish != Finish.Paint || Depth == 0);

    /// <summary>A convex patch, with its corners rounded by a share of its sides of up to a quarter.</summary>
    public static Marking Patch(Skin skin, string points, float round = 0) => new(skin, (place, isFine) =>
    {
        var corners = Parse(points, place);
        return [isFine && round > 0 ? Round(Round(corners, round), 0.25f) : corners];
    });

    public static Marking Box(Skin skin, float left, float bottom, float right, float top, float round = 0) =>
        Patch(skin, FormattableString.Invariant($"{left},{bottom} {right},{bottom} {right},{top} {left},{top}"), round);

    /// <summary>A dark opening.</summary>
    public static Marking Intake(string points, float round = 0) => Patch(Skin.Hollow, points, round) with { Depth = 0.06f };

    public static Marking Line(Skin skin, float width, string points) => new(skin, (place, isFine) =>
    {
        var path = Parse(points, place);
        var thinnest = skin.Finish == Finish.Lamp ? ThinnestFromAfar : 2 * ThinnestFromAfar;
        return isFine || width >= thinnest ? path.Zip(path.Skip(1), (from, to) => Bar(from, to, width)) : [];
    });

    /// <summary>The gap between two panels.</summary>
    public static Marking Seam(string points) => Line(Skin.Hollow, 0.008f, points);

    /// <summary>Copies of a line, each a step further on: the bars of a grille.</summary>
    public static Marking Bars(Skin skin, float width, string points, int count, float stepX, float stepY) =>
        new(skin, (place, isFine) =>
            Enumerable.Range(0, count).SelectMany(i =>
                Line(skin, width, points).Outlines(point => place(point + new Vector2(stepX, stepY) * i), isFine)));

    /// <summary>A disc round each of the points.</summary>
    public static Marking Discs(Skin skin, float radius, string centres) => new(skin, (place, isFine) =>
        Parse(centres, place).Where(_ => isFine || radius > 2 * ThinnestFromAfar)
            .Select(centre => Circle(centre, radius, isFine ? 14 : 6)));

    public static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => centre + radius * new Vector2(float.CosPi(2f * i / sides), float.SinPi(2f * i / sides)))];

    public static Vector2[] Parse(string points, Func<Vector2, Vector2> place) =>
    [
        .. points.Split(' ')
            .Select(point => Array.ConvertAll(point.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture)))
            .Select(numbers => place(new Vector2(numbers))),
    ];

    private static Vector2[] Bar(Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var side = new Vector2(-along.Y, along.X);
        return [from - along / 2 + side, to + along / 2 + side, to + along / 2 - side, from - along / 2 - side];
    }

    private static Vector2[] Round(Vector2[] corners, float share) =>
    [
        .. corners.Zip(corners.Skip(1).Append(corners[0]))
            .SelectMany(side => new[]
            {
                Vector2.Lerp(side.First, side.Second, share),
                Vector2.Lerp(side.Second, side.First, share),
            }),
    ];
}
