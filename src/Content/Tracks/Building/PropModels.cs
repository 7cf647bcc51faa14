/*
 * Models the props in code, with the materials that TrackProps draws them in. Each mesh is handed
 * a function that builds it, and the fixed ones are kept in static fields so that many objects can
 * share them. Bottle and Coin take a colour and return a new mesh at each call, so their caller
 * has to keep the result. Models that stand on the road have their origin at the foot, while the
 * bottle and the coin are centred near theirs.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>Pickups, obstacles, gates and letters: larger than life and bright in any light, to be read at 400 km/h.</summary>
internal static class PropModels
{
    /// <summary>
    /// These are also the collider sizes in TrackProps, and one ObstacleSize serves all three
    /// obstacles, so a change here alters what cars hit as well as what is drawn.
    /// </summary>
    public static readonly Vector3 ObstacleSize = new(1.3f, 1.7f, 1.3f), LetterSize = new(3, 4, 1);

    public static readonly Material Bright = new() { Shading = Shading.Foliage, Emission = Color.Grey(0.12f) };
    public static readonly Material Neon = new() { Shading = Shading.Unlit };
    public static readonly Material Beam = new() { Shading = Shading.Unlit, Blend = Blend.Additive, DoubleSided = true };

    /// <summary>All that these are drawn with, for a renderer to get ready for before a race.</summary>
    public static readonly IReadOnlyList<Material> Materials = [Bright, Neon, Beam];

    public static readonly Mesh[] Obstacles = [new(Barrel), new(Cone), new(Crate)];

    /// <summary>
    /// Cyan is set further down, and static fields are initialised in textual order, so this
    /// function must not run during that initialisation: the colour would still be its default.
    /// </summary>
    public static readonly Mesh Gate = new(() =>
    {
        const float Half = TrackPlan.CheckPointWidth / 2;
        Vector3[] arch =
        [
            new(-Half, 0, 0),
            new(-Half, 4.6f, 0),
            new(1.4f - Half, 6.2f, 0),
            new(Half - 1.4f, 6.2f, 0),
            new(Half, 4.6f, 0),
            new(Half, 0, 0),
        ];
        // The white arrow points down at the road. Its tip at 6.7 clears the top of the arch,
        // which is 6.2 plus the tube's radius of 0.3.
        return new MeshBuilder().Paint(Cyan).Tube(arch, _ => 0.3f)
            .Paint(Color.White).Extrude([new(-1.6f, 8.4f), new(0, 7.8f), new(1.6f, 8.4f), new(0, 6.7f)], 0.3f).Build();
    });

    /// <summary>
    /// Fills the gate up to 4.6, where the upright posts end, and fades from 0.55 opacity at the
    /// road to nothing at the top.
    /// </summary>
    public static readonly Mesh Curtain = new(() => new MeshBuilder().Paint(Cyan)
        .Surface(1, 1, (u, v) => new((u - 0.5f) * TrackPlan.CheckPointWidth, v * 4.6f, 0),
            (_, v) => Color.White.WithAlpha(0.55f * (1 - v)))
        .Build());

    private static readonly Color Cyan = Color.Hex(0x35D6FF), Orange = Color.Hex(0xFF6A1F);

    /// <summary>The strokes of each letter, between the points of a keypad: 1 is bottom left and 9 top right.</summary>
    private static readonly Dictionary<char, Mesh> Letters = new Dictionary<char, string>
    {
        ['F'] = "179 46",
        ['I'] = "28 13 79",
        ['N'] = "1739",
        ['S'] = "136479",
        ['H'] = "17 39 46",
    }.ToDictionary(letter => letter.Key, letter => new Mesh(() => Strokes(letter.Value)));

    /// <summary>
    /// Throws KeyNotFoundException for a letter that has no strokes above.
    /// </summary>
    public static Mesh Letter(char letter) => Letters[letter];

    public static Mesh Bottle(Color color)
    {
        var mesh = new MeshBuilder();
        // Stays in force until the method returns, so every part added below leans by the same 18
        // degrees.
        using var tipped = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 18));
        // The bolt spans heights -0.58 to 0.08, inside the white label. Extruded to 1.17, it is
        // slightly deeper than the label's diameter of 1.14 and so shows on the front and the
        // back.
        Vector2[] bolt =
            [new(0.12f, 0.08f), new(-0.2f, -0.3f), new(-0.02f, -0.3f), new(-0.12f, -0.58f), new(0.2f, -0.2f), new(0.02f, -0.2f)];
        return mesh.Paint(color)
            .Lathe(Vector3.Zero, 12, (0, -1.2f), (0.45f, -1.15f), (0.55f, -0.95f), (0.55f, 0.4f), (0.42f, 0.75f), (0.16f, 0.92f))
            .Paint(Color.White).Lathe(Vector3.Zero, 12, (0.57f, -0.6f), (0.57f, 0.1f))
            .Cylinder(new(0, 0.9f, 0), new(0, 1.25f, 0), 0.16f, 6).Cylinder(new(-0.35f, 1.25f, 0), new(0.35f, 1.25f, 0), 0.12f, 6)
            .Paint(color * 0.45f).Extrude(bolt, 1.17f)
            .Build();
    }

    public static Mesh Coin(Color color)
    {
        var mesh = new MeshBuilder().Paint(color).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 1, 18);
        // The marks are made on the face at z = -0.1 and then again after a half turn. Each turn
        // is disposed before the next, so the two do not add up.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = mesh.At(Vector3.Zero, yaw);
            // Runs from the top right (0.36, 0.46) at t = 0, through the centre at 0.5, to the
            // bottom left (-0.36, -0.46) at 1. The upright box then makes it a dollar sign.
            Vector3 OnS(float t) => new(-0.36f * float.SinPi(t * 2.9f - 0.45f), 0.52f * float.CosPi(t * 1.3f - 0.15f), -0.1f);
            mesh.Paint(Color.Lerp(color, Color.White, 0.8f))
                .Tube([.. Enumerable.Range(0, 15).Select(i => OnS(i / 14f))], _ => 0.1f, 4)
                .Box(new(0, 0, -0.1f), new(0.1f, 1.5f, 0.12f))
                .Paint(color * 0.7f)
                .Tube([.. Solids.Ring(Vector3.Zero, 0.95f, 18).Select(point => new Vector3(point.X, point.Z, -0.1f))],
                    _ => 0.09f, 3);
        }

        return mesh.Build();
    }

    private static Mesh Barrel() =>
        Banded(Color.Hex(0xE02A2A), _ => 0.62f).Cylinder(new(0, 1.6f, 0), new(0, 1.7f, 0), 0.66f, 12).Build();

    /// <summary>
    /// The radius shrinks from 0.55 at the foot to about 0.06 at the full height of 1.7. A much
    /// taller ObstacleSize would turn it negative.
    /// </summary>
    private static Mesh Cone() =>
        Banded(Orange, up => 0.55f - 0.29f * up).Block(Vector3.Zero, ObstacleSize with { Y = 0.12f }).Build();

    /// <summary>
    /// Stacks five bands of equal height, coloured at both ends and white between, with the radius
    /// taken from the height. The builder is returned unbuilt so that the caller can add a lid or a
    /// foot.
    /// </summary>
    private static MeshBuilder Banded(Color color, Func<float, float> radius)
    {
        var mesh = new MeshBuilder();
        for (var band = 0; band < 5; band++)
        {
            float from = band * ObstacleSize.Y / 5, to = from + ObstacleSize.Y / 5;
            mesh.Paint(band % 2 == 0 ? color : Color.White).Lathe(Vector3.Zero, 12, (radius(from), from), (radius(to), to));
        }

        return mesh;
    }

    private static Mesh Crate()
    {
        const float Half = 0.65f, Top = 1.4f;
        var mesh = new MeshBuilder().Paint(Color.Hex(0xE8B060)).Box(new(0, Top / 2, 0), new(1.25f, Top, 1.25f))
            .Paint(Color.Hex(0x8A5A28));
        // Each side gets only its left post, because the next quarter turn supplies the right one.
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(Vector3.Zero, side * 90);
            mesh.Beam(new(-Half, 0, -Half), new(-Half, Top, -Half), 0.16f)
                .Beam(new(-Half, 0.08f, -Half), new(Half, Top, -Half), 0.1f, 0.16f)
                .Beam(new(-Half, Top, -Half), new(Half, Top, -Half), 0.16f)
                .Beam(new(-Half, 0.08f, -Half), new(Half, 0.08f, -Half), 0.16f);
        }

        return mesh.Build();
    }

    private static Mesh Strokes(string strokes)
    {
        // Key 6 has index 5: column 5 % 3 - 1 = 1 gives x = 1.05, and row 5 / 3 = 1, in whole
        // numbers, gives y = 2.
        static Vector2 Point(char key) => new(((key - '1') % 3 - 1) * 1.05f, 0.4f + (key - '1') / 3 * 1.6f);
        var mesh = new MeshBuilder();
        // Each pair of neighbouring keys is one bar, and a space lifts the pen: "179 46" gives
        // 1-7, 7-9 and 4-6.
        var segments = strokes.Split(' ').SelectMany(line => line.Zip(line.Skip(1)));
        foreach (var (from, to) in segments.Select(pair => (Point(pair.First), Point(pair.Second))))
        {
            // Upright and level bars run on by half their thickness, which squares off the corners
            // where they meet. Slanted ones barely do, or their ends would stick out of the
            // letter.
            var along = Vector2.Normalize(to - from) * (from.X == to.X || from.Y == to.Y ? 0.38f : 0.05f);
            var aside = Vector2.Normalize(new Vector2(along.Y, -along.X)) * 0.38f;
            Vector2[] bar = [from - along - aside, to + along - aside, to + along + aside, from - along + aside];
            // The white face lies at -0.48, just in front of the bar's own front at -0.45, so the
            // two do not flicker.
            mesh.Paint(Orange).Extrude(bar, 0.9f).Paint(Color.White)
                .Polygon([.. bar.Select(corner => new Vector3(corner, -0.48f))]);
        }

        return mesh.Build();
    }
}
