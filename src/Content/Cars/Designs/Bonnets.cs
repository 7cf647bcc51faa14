/*
 * Builds the markings for the top of a car once, as static values that the car designs pick from.
 * The first coordinate runs across the car and the second along it, positive towards the nose. The
 * entries of an array are laid over one another in order, so dark glass comes before the lamps
 * that shine on it. Lid, vents, duct and gills are single markings that go straight into a
 * design's Top, while the lamp sets are arrays and have to be spread into it.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>What is seen from above: lids, vents, stripes, and the head lamps of low cars.</summary>
internal static class Bonnets
{
    /// <summary>
    /// The seam is an open line, given for one half: it starts beside the windscreen and ends on
    /// the centre line at 1.8.
    /// </summary>
    public static Marking Lid { get; } = Seam("0.66,0.62 0.62,1.3 0.44,1.74 0,1.8");

    public static Marking Vents { get; } = Intake("0.3,0.95 0.46,0.9 0.44,1.3 0.34,1.36") with { Depth = 0.02f };

    public static Marking Duct { get; } = Intake("-0.42,1.05 0.42,1.05 0.28,1.5 -0.28,1.5") with { Depth = 0.04f };

    /// <summary>
    /// Four bars, each moved 0.06 from the last, lie at 0.86, 0.92, 0.98 and 1.04; being 0.03 wide,
    /// they leave gaps as wide as themselves.
    /// </summary>
    public static Marking Gills { get; } = Bars(Hollow, 0.03f, "0.68,0.86 0.86,0.84", 4, 0, 0.06f);

    /// <summary>
    /// Starting at 0.04 instead of 0 keeps the middle clear between the pair.
    /// </summary>
    public static Marking[] TwinStripes { get; } = [Box(Stripe, 0.04f, -2.2f, 0.22f, 2.2f)];

    /// <summary>
    /// The broad band ends at 0.17 and the thin one begins at 0.2, which leaves a 0.03 gap of
    /// paint.
    /// </summary>
    public static Marking[] BroadStripe { get; } =
        [Box(Stripe, -0.2f, -2.2f, 0.17f, 2.2f), Box(Stripe, 0.2f, -2.2f, 0.225f, 2.2f)];

    public static Marking[] Tramlines { get; } = [Box(Stripe, 0.1f, -2.2f, 0.15f, 2.2f), Box(Stripe, 0.18f, -2.2f, 0.2f, 2.2f)];

    /// <summary>
    /// Narrows from 0.14 at the tail to 0.03 at the nose while it closes in on the centre line.
    /// </summary>
    public static Marking[] Dart { get; } = [Patch(Stripe, "0.3,-2.2 0.44,-2.2 0.06,2.2 0.03,2.2")];

    public static Marking[] PinStripe { get; } = [Box(Stripe, -0.1f, -2.2f, 0.035f, 2.2f)];

    public static Marking[] Teardrops { get; } =
    [
        Patch(Gloss, "0.56,1.8 0.8,1.72 0.88,1.3 0.72,1.34", 0.22f),
        Discs(WhiteLight, 0.055f, "0.7,1.66"),
        Discs(WhiteLight, 0.035f, "0.77,1.5"),
    ];

    public static Marking[] Blades { get; } =
    [
        Patch(Gloss, "0.46,1.84 0.8,1.68 0.9,1.28 0.7,1.5"),
        Line(WhiteLight, 0.028f, "0.54,1.78 0.78,1.65 0.86,1.38"),
    ];

    public static Marking[] Slits { get; } =
    [
        Patch(Gloss, "0.46,1.8 0.86,1.62 0.88,1.42 0.56,1.6"),
        Bars(WhiteLight, 0.028f, "0.54,1.74 0.59,1.62", 4, 0.08f, -0.042f),
    ];

    /// <summary>
    /// The dark well comes first, and the painted lid, 0.01 smaller at the sides and rear, leaves a
    /// joint around it. The lid stops at 1.66, so the lamp strip has room at the front of the well.
    /// </summary>
    public static Marking[] PopUps { get; } =
    [
        Box(Hollow, 0.46f, 1.44f, 0.82f, 1.72f),
        Box(Paint, 0.47f, 1.45f, 0.81f, 1.66f) with { Depth = -0.02f },
        Box(WhiteLight, 0.5f, 1.67f, 0.78f, 1.71f),
    ];

    public static Marking[] Almonds { get; } =
    [
        Patch(Gloss, "0.5,1.86 0.82,1.7 0.88,1.34 0.68,1.52", 0.14f),
        Line(WhiteLight, 0.024f, "0.6,1.78 0.79,1.66 0.83,1.46"),
        Discs(WhiteLight, 0.032f, "0.7,1.62"),
    ];

    public static Marking[] Brows { get; } =
    [
        Patch(Gloss, "0.52,1.84 0.86,1.68 0.9,1.46 0.6,1.66", 0.1f),
        Line(WhiteLight, 0.03f, "0.58,1.79 0.82,1.67 0.86,1.53"),
        Discs(WhiteLight, 0.03f, "0.72,1.65"),
    ];

    public static Marking[] Sickles { get; } =
    [
        Patch(Gloss, "0.6,1.8 0.84,1.66 0.9,1.16 0.76,1.4", 0.15f),
        Line(WhiteLight, 0.036f, "0.66,1.74 0.79,1.62 0.84,1.44 0.87,1.26"),
    ];

    public static Marking[] Quads { get; } =
    [
        Patch(Gloss, "0.54,1.82 0.86,1.68 0.88,1.4 0.62,1.5", 0.12f),
        Discs(new(Finish.Lamp, 0xFFE06A), 0.05f, "0.64,1.7 0.78,1.63 0.74,1.52"),
    ];

    public static Marking[] Stacks { get; } =
    [
        Patch(Gloss, "0.64,1.78 0.86,1.68 0.88,1.3 0.7,1.3", 0.1f),
        Bars(WhiteLight, 0.035f, "0.7,1.67 0.83,1.63", 3, 0.008f, -0.11f),
    ];
}
