/*
 * Builds the sets of markings that a car design picks from for its tail. Coordinates are shares of
 * the tail, not metres: x is 0 on the centre line and 1 at the side, y is 0 at the floor and 1 at
 * the top, so one set fits bodies of different sizes through BodyShape.OnTail. Values outside that
 * range run a shape past an edge, which leaves no gap there. Sets combine the shared pieces below
 * with lamps of their own, listed from backing to detail. The shared fields must stay above the
 * sets, because static initialisers run in textual order and a set built earlier would hold empty
 * values.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>Tails, each with lamps of its own: it is the end of a car that a racer sees most.</summary>
internal static class Tails
{
    /// <summary>
    /// Starts at -0.3, below the floor, so no lower edge shows. Its top edge at 0.28, ending at x
    /// 0.8, is traced by the stripe lines in Hooks, Blocks and Ribbon, which have to move with it.
    /// </summary>
    private static readonly Marking Valance = Patch(Carbon, "-0.9,-0.3 0.95,-0.3 0.8,0.28 -0.8,0.28") with { Depth = 0.025f };
    /// <summary>
    /// Stands in for Bumper and Valance together in Rings, Chevrons and Halo. It rises to 0.34, so
    /// a plate recess above it has to start higher than that.
    /// </summary>
    private static readonly Marking Tunnel = Intake("-0.9,-0.3 0.92,-0.3 0.7,0.34 -0.7,0.34");
    private static readonly Marking CornerVent = Intake("0.84,0.3 0.95,0.2 0.95,0.56 0.88,0.54") with { Depth = 0.03f };
    /// <summary>
    /// Its Depth is negative, the opposite sign to that of the recess and vents set into it. It
    /// ends at 0.6, below the lamps.
    /// </summary>
    private static readonly Marking Bumper =
        Patch(Paint, "-0.9,0.1 0.98,0.1 0.94,0.56 0.5,0.6 -0.9,0.6") with { Depth = -0.035f };
    /// <summary>
    /// Begins at x 0.6, well clear of the plate recess, which ends at 0.38.
    /// </summary>
    private static readonly Marking Reflector = Box(RedLens, 0.6f, 0.34f, 0.82f, 0.38f);

    /// <summary>
    /// The light runs outwards and then folds back beneath itself, staying inside the lens.
    /// </summary>
    public static Marking[] Hooks { get; } =
    [
        Bumper, Valance, CornerVent, Recess(0.36f), NumberPlate(0.36f),
        Line(Stripe, 0.022f, "0,0.28 0.8,0.28 0.87,0.06"),
        Box(Gloss, -0.5f, 0.76f, 0.5f, 0.84f),
        Patch(RedLens, "0.36,0.72 0.84,0.64 1.04,0.72 1.04,0.88 0.3,0.87"),
        Line(RedLight, 0.036f, "0.36,0.82 0.93,0.83 0.84,0.71 0.62,0.74"),
    ];

    /// <summary>
    /// One bar repeated twice, 0.09 apart in height: about 0.76 and 0.85, both within the lens.
    /// </summary>
    public static Marking[] Blocks { get; } =
    [
        Bumper, Valance, CornerVent, Recess(0.36f), NumberPlate(0.36f),
        Box(Gloss, -0.6f, 0.8f, 0.6f, 0.88f),
        Line(Stripe, 0.02f, "0,0.28 0.8,0.28 0.86,0.08"),
        Patch(RedLens, "0.56,0.7 1.04,0.66 1.04,0.92 0.44,0.9"),
        Bars(RedLight, 0.03f, "0.58,0.76 0.96,0.75", 2, 0, 0.09f),
    ];

    /// <summary>
    /// The three lights start further out as they go down, at 0.3, 0.42 and 0.56, but share an
    /// outer end at 0.88.
    /// </summary>
    public static Marking[] Bands { get; } =
    [
        Bumper, Valance, Recess(0.34f), NumberPlate(0.34f),
        Box(Gloss, -1, 0.64f, 0.95f, 0.92f, 0.03f) with { Depth = 0.02f },
        Line(RedLight, 0.036f, "0.3,0.85 0.88,0.85"),
        Line(RedLight, 0.036f, "0.42,0.77 0.88,0.77"),
        Line(AmberLight, 0.026f, "0.56,0.69 0.88,0.69"),
        Line(Chrome, 0.025f, "0.42,0.5 0.96,0.5"),
    ];

    public static Marking[] Wedges { get; } =
    [
        Bumper, Valance, CornerVent, Recess(0.36f), NumberPlate(0.36f),
        Box(Carbon, -0.5f, 0.7f, 0.5f, 0.82f),
        Patch(RedLens, "0.5,0.66 1.04,0.62 1.04,0.9 0.4,0.84"),
        Patch(RedLight, "0.56,0.75 0.96,0.74 0.96,0.85 0.5,0.81"),
        Line(WhiteLight, 0.018f, "0.56,0.69 0.76,0.68"),
    ];

    public static Marking[] Ovals { get; } =
    [
        Valance, Recess(0.38f), NumberPlate(0.38f),
        Line(Chrome, 0.03f, "0.42,0.4 1.02,0.44") with { Depth = -0.02f },
        Box(Chrome, 0.44f, 0.6f, 0.92f, 0.86f, 0.24f),
        Box(RedLight, 0.46f, 0.63f, 0.9f, 0.83f, 0.24f),
        Box(RedLens, 0.52f, 0.69f, 0.84f, 0.77f, 0.24f),
    ];

    /// <summary>
    /// The lens starts at x -1, so it crosses the centre line unbroken, and the upper light starts
    /// at exactly 0 to match.
    /// </summary>
    public static Marking[] Ribbon { get; } =
    [
        Bumper, Valance, Reflector, Recess(0.36f), NumberPlate(0.36f),
        Patch(RedLens, "-1,0.78 0.86,0.63 1.04,0.64 1.04,0.9 -1,0.86"),
        Line(RedLight, 0.034f, "0,0.8 0.9,0.83 0.98,0.76"),
        Line(RedLight, 0.028f, "0.62,0.74 0.86,0.69 0.98,0.69"),
        Line(Stripe, 0.018f, "0,0.28 0.8,0.28"),
    ];

    /// <summary>
    /// The three discs share one centre and shrink from 0.115 to 0.062, so each leaves a rim of the
    /// one before; move them together.
    /// </summary>
    public static Marking[] Rings { get; } =
    [
        Tunnel, CornerVent, Recess(0.42f), NumberPlate(0.42f),
        Box(Gloss, -0.9f, 0.7f, 0.76f, 0.86f),
        Discs(Gloss, 0.115f, "0.74,0.72"),
        Discs(RedLight, 0.098f, "0.74,0.72"),
        Discs(RedLens, 0.062f, "0.74,0.72"),
        Line(RedLight, 0.022f, "0.28,0.78 0.66,0.78"),
    ];

    /// <summary>
    /// Seven slanted bars stepped by 0.09: the last starts at 0.36 + 6 * 0.09 = 0.9, inside the
    /// gloss panel.
    /// </summary>
    public static Marking[] Dashes { get; } =
    [
        Bumper, Valance, CornerVent, Recess(0.36f), NumberPlate(0.36f),
        Box(Gloss, -1, 0.7f, 1.04f, 0.88f),
        Bars(RedLight, 0.045f, "0.36,0.75 0.4,0.83", 7, 0.09f, 0),
    ];

    /// <summary>
    /// Both rows step by 0.112, and the lower one starts at 0.06 + 5 * 0.112 = 0.62, so its three
    /// lamps sit exactly below the last three of the eight above. Change the step in both.
    /// </summary>
    public static Marking[] Pixels { get; } =
    [
        Valance, Recess(0.32f), NumberPlate(0.32f),
        Intake("-1,0.58 0.94,0.58 0.94,0.9 -1,0.9") with { Depth = 0.03f },
        Bars(RedLight, 0.06f, "0.06,0.8 0.08,0.8", 8, 0.112f, 0),
        Bars(RedLight, 0.06f, "0.62,0.67 0.64,0.67", 3, 0.112f, 0),
    ];

    /// <summary>
    /// The plate needs no recess here, as the intake starts at x 0.36, beyond the plate's edge at
    /// 0.27.
    /// </summary>
    public static Marking[] Chevrons { get; } =
    [
        Tunnel, NumberPlate(0.4f),
        Intake("0.36,0.52 0.92,0.44 0.96,0.9 0.2,0.86") with { Depth = 0.04f },
        Line(RedLight, 0.03f, "0.3,0.81 0.86,0.83 0.9,0.68 0.8,0.56"),
        Bars(Slat, 0.012f, "0.4,0.6 0.76,0.58", 2, 0, 0.1f),
    ];

    /// <summary>
    /// The stripe follows the intake's sloping top edge, which is at 0.53 on the centre line.
    /// </summary>
    public static Marking[] Racer { get; } =
    [
        Intake("-0.96,-0.3 0.96,-0.3 0.9,0.56 -0.9,0.5"),
        Patch(RedLens, "0.4,0.7 0.98,0.66 0.98,0.86 0.34,0.84"),
        Line(RedLight, 0.04f, "0.42,0.78 0.93,0.77"),
        Box(RedLight, -0.1f, 0.2f, 0.05f, 0.36f),
        Line(Stripe, 0.025f, "0,0.53 0.9,0.58"),
    ];

    /// <summary>
    /// Four slanted bars stepped by 0.12, the last with its top at x 0.9, still within the intake.
    /// </summary>
    public static Marking[] Talons { get; } =
    [
        Intake("-0.9,-0.3 0.8,-0.3 0.97,0.5 0.95,0.88 -0.9,0.88"),
        Line(Paint, 0.05f, "0,0.42 0.4,0.42 0.62,0.05"),
        Bars(RedLight, 0.036f, "0.54,0.82 0.44,0.56", 4, 0.12f, 0),
        Line(Stripe, 0.018f, "0,0.86 0.9,0.86"),
    ];

    /// <summary>
    /// The upright light at x 0.89 stands outside the intake, which ends at 0.8.
    /// </summary>
    public static Marking[] Pillars { get; } =
    [
        Intake("-0.8,-0.3 0.8,-0.3 0.78,0.82 -0.8,0.82"),
        Line(RedLight, 0.045f, "0.89,0.24 0.89,0.92"),
        Line(RedLight, 0.026f, "0,0.74 0.74,0.74"),
        Bars(Slat, 0.012f, "0.3,0.4 0.76,0.4", 3, 0, 0.1f),
    ];

    /// <summary>
    /// The plate comes last because the intake covers the area where it sits, from 0.52 to 0.7.
    /// </summary>
    public static Marking[] Halo { get; } =
    [
        Tunnel,
        Intake("-0.95,0.46 0.86,0.42 0.96,0.64 0.92,0.88 -0.95,0.88") with { Depth = 0.04f },
        Line(RedLight, 0.03f, "0,0.81 0.86,0.81 0.9,0.65 0.82,0.5 0.42,0.52"),
        NumberPlate(0.52f),
    ];

    /// <summary>
    /// The lettering panel takes the place of both plate and recess.
    /// </summary>
    public static Marking[] Patrol { get; } =
    [
        Bumper, Valance, Reflector,
        Box(Lettering, -0.42f, 0.33f, 0.42f, 0.57f),
        Box(RedLens, 0.4f, 0.68f, 1.04f, 0.9f),
        Line(RedLight, 0.03f, "0.46,0.84 0.94,0.84 0.94,0.74 0.46,0.74"),
        Box(new(Finish.Lamp, 0x2C6BFF), 0.1f, 0.75f, 0.32f, 0.83f),
    ];

    /// <summary>
    /// Red and amber lamps meet at 0.66, and the seam at x 0.56 passes just inside them, so all
    /// three move together.
    /// </summary>
    public static Marking[] Everyday { get; } =
    [
        Box(Carbon, -1, -0.2f, 1.2f, 0.24f), NumberPlate(0.5f),
        Box(RedLight, 0.6f, 0.66f, 1.04f, 0.86f),
        Box(AmberLight, 0.6f, 0.58f, 1.04f, 0.66f),
        Seam("0,0.38 0.56,0.38 0.56,1"),
    ];

    /// <summary>
    /// Takes the same number as NumberPlate, so that the plate sits inside it: for 0.36 the recess
    /// spans 0.32 to 0.57 and the plate 0.36 to 0.54.
    /// </summary>
    private static Marking Recess(float plateBottom) =>
        Box(ShadedPaint, -0.38f, plateBottom - 0.04f, 0.38f, plateBottom + 0.21f, 0.1f) with { Depth = 0.025f };

    /// <summary>
    /// Being in shares, the plate grows with the car: on a tail 0.71 m high, 0.18 comes to about
    /// 0.13 m.
    /// </summary>
    private static Marking NumberPlate(float bottom) => Box(Plate, -0.27f, bottom, 0.27f, bottom + 0.18f);
}
