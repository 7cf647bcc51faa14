/*
 * Draws the fronts of the cars from layered markings. Coordinates are proportions of the front,
 * across from the centre line and up from the bottom, so one face fits bodies of different width
 * and height. Lamps and outer intakes are given for the positive side alone, and shapes in the
 * middle carry their outline there too. Order matters throughout: a frame or dark housing comes
 * first, then the opening, then the slats and lights within it.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>Faces: grilles, intakes and head lamps. The lamps of a low nose lie on top of it, in <see cref="Bonnets"/>.</summary>
internal static class Noses
{
    /// <summary>
    /// The three slats lie at 0.22, 0.33 and 0.44, inside an intake that spans 0.1 to 0.56. The
    /// lamp housing rises to 1.1, past the top of the face, so that it runs on over the edge.
    /// </summary>
    public static Marking[] Keen { get; } =
    [
        Intake("-0.5,0.1 0.5,0.1 0.56,0.22 0.42,0.56 -0.42,0.56"),
        Bars(Slat, 0.014f, "0,0.22 0.46,0.22", 3, 0, 0.11f),
        Intake("0.66,0.12 0.93,0.14 0.93,0.48 0.74,0.36"),
        Patch(Gloss, "0.44,0.72 0.9,0.74 1.02,1.1 0.58,0.94"),
        Line(WhiteLight, 0.02f, "0.52,0.77 0.87,0.8 0.94,1"),
        Discs(WhiteLight, 0.026f, "0.67,0.89 0.79,0.92"),
    ];

    /// <summary>
    /// The stripe traces the lower edge of the lamp band at 0.68, so the two heights belong
    /// together.
    /// </summary>
    public static Marking[] Grin { get; } =
    [
        Patch(Gloss, "-0.5,0.68 0.88,0.68 1,0.98 0.5,0.88 -0.5,0.86"),
        Line(Stripe, 0.014f, "0,0.68 0.86,0.68"),
        Patch(WhiteLight, "0.56,0.76 0.84,0.76 0.9,0.9 0.6,0.84"),
        Intake("-0.6,0.1 0.6,0.1 0.48,0.5 -0.48,0.5", 0.08f),
        Bars(Slat, 0.012f, "0,0.22 0.5,0.22", 3, 0, 0.1f),
        Intake("0.72,0.12 0.92,0.12 0.92,0.52 0.8,0.46"),
    ];

    /// <summary>
    /// The light bars, at 0.76 and then 0.11 lower, must follow the shallow housing or it would
    /// cover them.
    /// </summary>
    public static Marking[] Scowl { get; } =
    [
        Intake("-0.42,0.12 0.42,0.12 0.54,0.86 -0.54,0.86"),
        Bars(Chrome, 0.022f, "0,0.3 0.44,0.3", 3, 0, 0.2f),
        Intake("0.6,0.62 0.93,0.58 0.93,0.88 0.58,0.82") with { Depth = 0.03f },
        Bars(WhiteLight, 0.03f, "0.64,0.76 0.89,0.8", 2, 0, -0.11f),
        Intake("0.56,0.12 0.92,0.12 0.92,0.4 0.6,0.34"),
        Box(AmberLight, 0.68f, 0.22f, 0.88f, 0.28f),
    ];

    /// <summary>
    /// The intake is the chrome shape drawn 0.02 to 0.04 smaller, which leaves a bright rim. The
    /// bars climb outwards from 0.18 in the middle to 0.36, so they meet in a V. There are no head
    /// lamps here: a design with this nose adds a set from Bonnets, as the grand tourer does.
    /// </summary>
    public static Marking[] Prow { get; } =
    [
        Patch(Chrome, "-0.4,0.12 0.4,0.12 0.58,0.5 0.44,0.8 -0.44,0.8"),
        Intake("-0.38,0.16 0.38,0.16 0.55,0.5 0.425,0.76 -0.42,0.76"),
        Bars(Stripe, 0.012f, "0,0.18 0.42,0.36", 4, 0, 0.125f),
        Intake("0.56,0.12 0.93,0.14 0.92,0.5 0.68,0.4"),
        Line(Chrome, 0.014f, "0.64,0.26 0.92,0.3"),
    ];

    /// <summary>
    /// Four slats at 0.26, 0.4, 0.54 and 0.68 fill the opening between 0.13 and 0.81; another count
    /// needs another step.
    /// </summary>
    public static Marking[] Shield { get; } =
    [
        Patch(Chrome, "-0.34,0.1 0.34,0.1 0.5,0.6 0.42,0.84 -0.42,0.84"),
        Intake("-0.32,0.13 0.32,0.13 0.475,0.6 0.405,0.81 -0.4,0.81"),
        Bars(Slat, 0.016f, "0,0.26 0.38,0.26", 4, 0, 0.14f),
        Patch(Gloss, "0.55,0.72 0.94,0.74 1.02,1.02 0.52,0.9"),
        Line(WhiteLight, 0.026f, "0.58,0.85 0.92,0.9 0.9,0.8"),
        Intake("0.54,0.12 0.93,0.12 0.93,0.5 0.64,0.4"),
    ];

    public static Marking[] Slot { get; } =
    [
        Intake("-0.9,0.16 0.9,0.16 0.9,0.5 -0.9,0.5"),
        Box(Carbon, 0.44f, 0.16f, 0.5f, 0.5f),
        Box(WhiteLight, 0.56f, 0.6f, 0.78f, 0.78f),
        Box(AmberLight, 0.8f, 0.6f, 0.92f, 0.78f),
    ];

    /// <summary>
    /// The stripe follows the painted rib between the middle and outer intakes, so it has to move
    /// with their edges.
    /// </summary>
    public static Marking[] Fangs { get; } =
    [
        Intake("-0.36,0.08 0.36,0.08 0.24,0.5 -0.24,0.5"),
        Intake("0.48,0.08 0.94,0.1 0.94,0.78 0.36,0.58"),
        Line(Slat, 0.02f, "0.46,0.32 0.93,0.42"),
        Line(Stripe, 0.022f, "0.42,0.06 0.3,0.56"),
    ];

    /// <summary>
    /// A count of one with no step draws a single bar. In the body's paint, it splits the wide
    /// opening as if it were part of the bumper.
    /// </summary>
    public static Marking[] Maw { get; } =
    [
        Intake("-0.94,0.08 0.94,0.08 0.94,0.62 0.5,0.66 -0.5,0.5"),
        Bars(Paint, 0.04f, "0.34,0.08 0.28,0.6", 1, 0, 0),
        Line(Stripe, 0.02f, "0.36,0.26 0.93,0.34"),
    ];

    /// <summary>
    /// The dark disc of 0.08 under the amber one of 0.055 leaves a ring of 0.025 around the fog
    /// lamp. The grille bars lie on the chrome plate, not in the intake.
    /// </summary>
    public static Marking[] Bulldog { get; } =
    [
        Intake("-0.66,0.08 0.66,0.08 0.6,0.52 -0.6,0.52"),
        Box(Chrome, -0.4f, 0.14f, 0.4f, 0.44f),
        Bars(Hollow, 0.02f, "0,0.2 0.4,0.2", 3, 0, 0.09f),
        Box(Gloss, -0.95f, 0.64f, 0.95f, 0.92f),
        Box(WhiteLight, 0.58f, 0.69f, 0.88f, 0.87f, 0.1f),
        Discs(Hollow, 0.08f, "0.81,0.3"),
        Discs(AmberLight, 0.055f, "0.81,0.3"),
    ];

    /// <summary>
    /// The lamps for this face lie on the bonnet: the roadster pairs it with Bonnets.Almonds.
    /// </summary>
    public static Marking[] Mouth { get; } =
    [
        Patch(Chrome, "-0.56,0.1 0.56,0.1 0.44,0.7 -0.44,0.7", 0.14f),
        Intake("-0.53,0.14 0.53,0.14 0.42,0.66 -0.42,0.66", 0.14f),
        Bars(Chrome, 0.012f, "0,0.3 0.46,0.3", 2, 0, 0.18f),
        Intake("0.66,0.12 0.92,0.16 0.92,0.5 0.62,0.34", 0.1f),
    ];

    /// <summary>
    /// Three upright slots start at 0.62, 0.74 and 0.86, beside the middle intake.
    /// </summary>
    public static Marking[] Gills { get; } =
    [
        Intake("-0.5,0.1 0.5,0.1 0.4,0.62 -0.4,0.62", 0.22f),
        Bars(Hollow, 0.04f, "0.62,0.16 0.58,0.6", 3, 0.12f, 0),
    ];

    /// <summary>
    /// One opening spans the whole front, and the painted wedge laid over it, 0.08 wide below and
    /// 0.4 above, parts it into two.
    /// </summary>
    public static Marking[] Arrowhead { get; } =
    [
        Intake("-0.96,0.06 0.96,0.06 0.96,0.86 -0.96,0.3"),
        Patch(Paint, "-0.1,0 0.08,0 0.4,0.9 -0.1,0.9"),
        Bars(WhiteLight, 0.022f, "0.7,0.2 0.8,0.66", 2, 0.1f, 0),
    ];

    /// <summary>
    /// The opening begins at 0.2 and not at the centre, so the paint between the two halves forms
    /// the keel.
    /// </summary>
    public static Marking[] Keel { get; } =
    [
        Intake("0.2,0.04 0.62,0.04 0.58,0.9 0.26,0.8", 0.1f) with { Depth = 0.12f },
        Line(Stripe, 0.03f, "0.66,0.2 0.96,0.42"),
    ];

    /// <summary>
    /// The lines start at 0, on the centre line, so that both halves join without a gap.
    /// </summary>
    public static Marking[] Crescent { get; } =
    [
        Intake("-0.7,0.1 0.7,0.1 0.95,0.3 0.92,0.7 -0.9,0.4", 0.12f),
        Line(Chrome, 0.018f, "0,0.12 0.68,0.14 0.92,0.34"),
        Line(WhiteLight, 0.022f, "0,0.72 0.5,0.76 0.8,0.9"),
    ];

    /// <summary>
    /// The blue lamp sits inside the upper grille, which spans 0.5 to 0.86, and is therefore listed
    /// after it.
    /// </summary>
    public static Marking[] Patrol { get; } =
    [
        Intake("-0.52,0.5 0.52,0.5 0.56,0.86 -0.56,0.86"),
        Patch(Gloss, "0.58,0.68 0.96,0.72 1.02,0.96 0.58,0.86"),
        Line(WhiteLight, 0.034f, "0.62,0.77 0.93,0.84"),
        Box(new(Finish.Lamp, 0x2C6BFF), 0.1f, 0.64f, 0.28f, 0.72f),
        Intake("-0.8,0.1 0.88,0.1 0.8,0.36 -0.8,0.36"),
    ];

    /// <summary>
    /// Shared by the saloon and the designs that inherit its nose, so a change shows on several
    /// vehicles. The amber lamp starts 0.01 outside the white one to keep a fine joint.
    /// </summary>
    public static Marking[] Everyday { get; } =
    [
        Box(Carbon, -1, 0, 1.2f, 0.2f),
        Intake("-0.45,0.6 0.45,0.6 0.5,0.86 -0.5,0.86"),
        Bars(Chrome, 0.018f, "0,0.68 0.45,0.68", 2, 0, 0.1f),
        Box(WhiteLight, 0.55f, 0.66f, 0.88f, 0.86f, 0.1f),
        Box(AmberLight, 0.89f, 0.66f, 0.98f, 0.86f),
        Intake("-0.55,0.24 0.55,0.24 0.5,0.42 -0.5,0.42"),
    ];
}
