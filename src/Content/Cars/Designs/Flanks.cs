/*
 * Composes the sides of the cars from a few private parts, such as sill, door and handle, and from
 * patterns of their own. The first coordinate runs along the car, positive towards the nose, and
 * the second upwards. Later entries lie over earlier ones, so bands of colour usually precede the
 * seams that cross them. The private parts have to stay above the properties, and Plain above the
 * patterns that spread it, because static initializers run in the order of the text.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>What is seen from the side: doors, vents and stripes.</summary>
internal static class Flanks
{
    /// <summary>
    /// Starts below zero so that no strip of paint is left along the bottom edge.
    /// </summary>
    private static readonly Marking Sill = Box(Carbon, -1, -0.2f, 1, 0.08f);
    private static readonly Marking Door = Seam("0.5,1.1 0.54,0.6 0.5,0.16 -0.3,0.16 -0.42,0.5 -0.44,1.1");
    /// <summary>
    /// Pressed in by a slight 0.012 and kept in the body's paint, so it shows by its shading. It
    /// goes before the door in the lists, which puts the seam on top.
    /// </summary>
    private static readonly Marking Hollowed =
        Patch(PressedPaint, "-0.66,0.68 0.1,0.42 0.56,0.36 0.62,0.64") with { Depth = 0.012f };
    private static readonly Marking Handle = Line(Chrome, 0.02f, "-0.36,0.76 -0.24,0.76");
    /// <summary>
    /// One seam outlines both doors together and the second divides them at about -0.1. As an array
    /// it has to be spread into a list.
    /// </summary>
    private static readonly Marking[] FourDoors = [Seam("0.56,1.1 0.58,0.16 -0.58,0.16 -0.74,1.1"), Seam("-0.1,0.16 -0.12,1.1")];

    public static Marking[] Plain { get; } = [Hollowed, Sill, Door, Handle];

    public static Marking[] Striped { get; } = [Box(Stripe, -1, 0.19f, 1, 0.27f), Box(Stripe, -1, 0.295f, 1, 0.315f), .. Plain];

    public static Marking[] Gilled { get; } =
    [
        .. Plain,
        Intake("0.36,0.6 0.66,0.52 0.68,0.72 0.3,0.7") with { Depth = 0.025f },
        Line(Chrome, 0.014f, "0.1,0.67 0.66,0.64"),
    ];

    /// <summary>
    /// The two thin bars lean as the broad slash does, about 0.42 along for 1 up; change the slopes
    /// together.
    /// </summary>
    public static Marking[] Slashed { get; } =
    [
        Patch(Stripe, "-0.75,0.1 -0.4,0.1 -0.05,0.95 -0.4,0.95"),
        Bars(Stripe, 0.07f, "-0.3,0.12 0.04,0.93", 2, 0.12f, 0),
        Sill, .. FourDoors,
    ];

    public static Marking[] Scooped { get; } =
    [
        Patch(PressedPaint, "-0.6,0.3 0.4,0.5 -0.6,0.8") with { Depth = 0.025f },
        Sill, Door,
        Intake("-0.64,0.3 -0.5,0.32 -0.38,0.72 -0.68,0.82", 0.12f),
        Line(Slat, 0.016f, "-0.64,0.55 -0.45,0.54"),
    ];

    /// <summary>
    /// The stripe keeps 0.06 above the upper edge of the carbon: at 0.66 that edge is at about 0.17
    /// and the stripe at 0.23, at -0.66 they are at 0.25 and 0.31.
    /// </summary>
    public static Marking[] Vectored { get; } =
    [
        Patch(Carbon, "-2.2,-0.2 2.2,-0.2 2.2,0.08 -2.2,0.34"),
        Line(Stripe, 0.03f, "-0.66,0.31 0.66,0.23"),
        Door,
        Patch(PressedPaint, "-0.4,0.56 0.3,0.7 -0.4,0.84") with { Depth = 0.02f },
        Intake("-0.68,0.52 -0.4,0.56 -0.32,0.83 -0.6,0.88"),
    ];

    public static Marking[] Carved { get; } =
    [
        Patch(Carbon, "-1,-0.2 1,-0.2 1,0.1 -0.66,0.36"),
        Intake("-0.66,0.36 -0.46,0.34 0.1,0.8 -0.7,0.9"),
        Line(Stripe, 0.025f, "-0.45,0.32 0.62,0.15"),
        Intake("0.56,0.3 0.64,0.26 0.68,0.86 0.48,0.8") with { Depth = 0.03f },
    ];

    /// <summary>
    /// The disc follows Plain so that it covers the door's pressing, and the dark line drawn on it
    /// forms a figure 1.
    /// </summary>
    public static Marking[] Numbered { get; } =
    [
        Patch(Stripe, "-1,0.1 1,0.1 1,0.2 -1,0.5"),
        .. Plain,
        Discs(new(Finish.Livery, 0xF0F2F5), 0.19f, "0.1,0.52"),
        Line(Hollow, 0.05f, "0.06,0.62 0.11,0.68 0.1,0.36"),
    ];

    /// <summary>
    /// The chrome line repeats three corners of the patch, so move both together. The patch uses
    /// the second tone, which is recoloured along with the player's paint.
    /// </summary>
    public static Marking[] TwoTone { get; } =
    [
        Patch(SecondTone, "-0.62,-0.2 0.7,-0.2 0.7,0.3 -0.2,0.9 -0.62,0.9"),
        Line(Chrome, 0.025f, "0.7,0.3 -0.2,0.9 -0.62,0.9"),
        Intake("-0.62,0.2 -0.5,0.24 -0.36,0.8 -0.62,0.84"),
    ];

    /// <summary>
    /// The white panel goes down first, then the lettering, and the stripe and sill cross its lower
    /// part.
    /// </summary>
    public static Marking[] Police { get; } =
    [
        Box(new(Finish.Livery, 0xF4F6FA), -0.62f, 0.1f, 0.58f, 1.2f),
        Box(Lettering, -0.42f, 0.32f, 0.44f, 0.7f),
        Box(Stripe, -1, 0.14f, 1, 0.24f),
        Sill,
    ];

    public static Marking[] Swept { get; } =
    [
        Patch(PressedPaint, "-0.66,0.14 0.6,0.14 -0.66,0.6") with { Depth = 0.025f },
        Sill, Door,
        Intake("-0.68,0.72 -0.1,0.86 -0.66,0.98") with { Depth = 0.04f },
        Intake("-0.66,0.14 -0.5,0.14 -0.58,0.52 -0.66,0.56"),
        Bars(Hollow, 0.022f, "0.6,0.45 0.56,0.74", 2, 0.05f, 0),
    ];

    public static Marking[] Cove { get; } =
    [
        Patch(Stripe, "-0.5,0.56 0.1,0.32 0.68,0.3 0.68,0.76 0,0.74", 0.2f) with { Depth = 0.015f },
        Door,
        Bars(Hollow, 0.018f, "0.56,0.42 0.56,0.66", 2, 0.05f, 0),
    ];

    public static Marking[] Lanced { get; } =
    [
        Hollowed, Sill, Door,
        Line(Stripe, 0.022f, "0.66,0.74 0.56,0.3 -0.64,0.2"),
        Intake("0.6,0.3 0.66,0.3 0.7,0.74 0.67,0.74") with { Depth = 0.02f },
    ];

    /// <summary>
    /// The slats come after the deep intake, at heights 0.44 and 0.68, and so span its opening.
    /// </summary>
    public static Marking[] Tunnelled { get; } =
    [
        Patch(Carbon, "-1,-0.2 1,-0.2 1,0.2 -1,0.2"),
        Patch(Stripe, "-0.7,0.2 0.3,0.2 -0.7,0.8"),
        Intake("0.3,0.24 0.68,0.24 0.7,1.1 0.52,1") with { Depth = 0.1f },
        Bars(Slat, 0.016f, "0.42,0.44 0.68,0.44", 2, 0.03f, 0.24f),
    ];

    public static Marking[] Everyday { get; } = [Sill, .. FourDoors, Line(Carbon, 0.04f, "-0.7,0.45 0.7,0.45")];
}
