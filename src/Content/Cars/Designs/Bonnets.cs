using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>What is seen from above: lids, vents, stripes, and the head lamps of low cars.</summary>
internal static class Bonnets
{
    public static Marking Lid { get; } = Seam("0.66,0.62 0.62,1.3 0.44,1.74 0,1.8");

    public static Marking Vents { get; } = Intake("0.3,0.95 0.46,0.9 0.44,1.3 0.34,1.36") with { Depth = 0.02f };

    public static Marking Duct { get; } = Intake("-0.42,1.05 0.42,1.05 0.28,1.5 -0.28,1.5") with { Depth = 0.04f };

    public static Marking Gills { get; } = Bars(Hollow, 0.03f, "0.68,0.86 0.86,0.84", 4, 0, 0.06f);

    public static Marking[] TwinStripes { get; } = [Box(Stripe, 0.04f, -2.2f, 0.22f, 2.2f)];

    public static Marking[] BroadStripe { get; } = [Box(Stripe, -0.2f, -2.2f, 0.17f, 2.2f), Box(Stripe, 0.2f, -2.2f, 0.225f, 2.2f)];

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

    public static Marking[] Arrows { get; } =
    [
        Patch(Gloss, "0.5,1.82 0.86,1.62 0.88,1.36 0.62,1.52"),
        Line(WhiteLight, 0.026f, "0.56,1.76 0.72,1.6 0.85,1.42"),
        Line(WhiteLight, 0.026f, "0.72,1.6 0.83,1.6"),
    ];

    public static Marking[] PopUps { get; } =
    [
        Box(Hollow, 0.46f, 1.44f, 0.82f, 1.72f),
        Box(Paint, 0.47f, 1.45f, 0.81f, 1.66f) with { Depth = -0.02f },
        Box(WhiteLight, 0.5f, 1.67f, 0.78f, 1.71f),
    ];

    public static Marking[] Stacks { get; } =
    [
        Patch(Gloss, "0.64,1.78 0.86,1.68 0.88,1.3 0.7,1.3", 0.1f),
        Bars(WhiteLight, 0.035f, "0.7,1.67 0.83,1.63", 3, 0.008f, -0.11f),
    ];
}
