/*
 * Describes the traffic as data, mostly by copying one design and changing what differs. The
 * off-roader, city car and taxi derive from the saloon, the van from the off-roader and the
 * jeepney from the van; the bus is built from nothing. Static initializers run from top to bottom,
 * so a design has to stand above those copied from it. A change to the saloon also reaches its
 * descendants wherever they do not set that value themselves.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>The traffic: upright and in plain colours, so that nobody takes it for a rival.</summary>
internal static class EverydayVehicles
{
    /// <summary>
    /// The cabin's numbers are Back, RoofBack, RoofFront, Front and Height, the names that the
    /// copies below use to change them. The zero exhaust radius is inherited by the designs derived
    /// from this one.
    /// </summary>
    public static CarDesign Saloon { get; } = new("DR 4821", 0xB9C2CC, 0x50555E)
    {
        Body = new()
        {
            HalfWidth = 0.9f,
            WheelRadius = 0.32f,
            Floor = 0.2f,
            Waist = 0,
            Scallop = 0.01f,
            Sweep = (0.14f, 0.2f),
            Deck = (0.98f, 1, 0.8f),
            Shoulder = (0.95f, 0.98f, 0.96f, 0.93f, 0.78f),
        },
        Cabin = new(-1.55f, -0.95f, 0.3f, 1, 1.48f)
        {
            Glazing = Glazings.Saloon,
            Inset = 0.07f,
            Tumblehome = 0.17f,
            Taper = 0.95f,
        },
        Nose = Noses.Everyday,
        Tail = Tails.Everyday,
        Flank = Flanks.Everyday,
        Rim = new(7, 0.06f, 0xB4BAC4) { Share = 0.64f },
        ExhaustRadius = 0,
    };

    /// <summary>
    /// Setting Fittings replaces the whole list, so a fitting added to the saloon would not appear
    /// here. Body, cabin and markings stay the saloon's.
    /// </summary>
    public static CarDesign Taxi { get; } =
        Saloon with { Name = "TAXI", Color = 0xFFC414, Fittings = [Fittings.RoofSign(new(Finish.Lamp, 0xFFF3C4), 0.2f, 0.15f)] };

    /// <summary>
    /// The body and the cabin are shortened together: the wheelbase is 2 x 1.18 = 2.36, and with
    /// overhangs of 0.55 and 0.72 the car is 3.63 long. Cabin can be null, and the exclamation mark
    /// relies on the saloon having one.
    /// </summary>
    public static CarDesign CityCar { get; } = Saloon with
    {
        Name = "DR 1907",
        Color = 0xC8372D,
        Body = Saloon.Body with { Axle = 1.18f, Overhang = (0.55f, 0.72f), HalfWidth = 0.85f },
        Cabin = Saloon.Cabin! with { Back = -1.66f, RoofBack = -1.35f, RoofFront = 0.35f, Front = 1.1f, Height = 1.52f },
    };

    /// <summary>
    /// Nose, tail and flank come unchanged from the saloon although this body is wider and much
    /// taller, because those markings are placed by proportion and not by length.
    /// </summary>
    public static CarDesign OffRoader { get; } = Saloon with
    {
        Name = "DR 7350",
        Color = 0x2F6B5A,
        Body = Saloon.Body with
        {
            HalfWidth = 0.96f,
            WheelRadius = 0.39f,
            Floor = 0.3f,
            Roundness = 0.6f,
            Deck = (1.16f, 1.18f, 1.04f),
            Shoulder = (1.15f, 1.16f, 1.14f, 1.12f, 1.02f),
        },
        Cabin = Saloon.Cabin! with
        {
            // The rear glass leans by just 0.2, from -2.1 to -1.9, which makes the tail nearly
            // upright. Inset, Tumblehome and Taper are still the saloon's.
            Back = -2.1f,
            RoofBack = -1.9f,
            RoofFront = 0.4f,
            Front = 0.9f,
            Height = 1.78f,
            Glazing = Glazings.Floating,
        },
        Arches = Carbon,
    };

    /// <summary>
    /// The deck and shoulder heights and the carbon arches come from the off-roader. The cabin is a
    /// new one, so nothing of the off-roader's cabin carries over. Its back at -2.34 just fits the
    /// body, which ends at -(1.5 + 0.9) = -2.4. In the flank the stripe precedes the spread, so
    /// that the door seams are drawn over it.
    /// </summary>
    public static CarDesign Van { get; } = OffRoader with
    {
        Name = "DR 2264",
        Color = 0xEDEFF2,
        Accent = 0x1E7BD8,
        Body = OffRoader.Body with
        {
            Axle = 1.5f,
            Overhang = (0.9f, 0.78f),
            WheelRadius = 0.35f,
            Floor = 0.24f,
            Sweep = (0.05f, 0.2f),
        },
        Cabin = new(-2.34f, -2.26f, 0.95f, 1.65f, 2.15f)
        {
            Glazing = Glazings.Van,
            Inset = 0.04f,
            Tumblehome = 0.1f,
            Taper = 1,
            Wrap = 0.2f,
        },
        Flank = [Box(Stripe, -2, 0.62f, 0.6f, 0.84f), .. Flanks.Everyday],
    };

    /// <summary>
    /// Moving the windscreen's foot from the van's 1.65 back to 0.95 uncovers a long bonnet, and
    /// with the roof starting at 0.85 the screen is almost upright. The bumpers have a negative
    /// Depth and so stand out from the body instead of sinking into it.
    /// </summary>
    public static CarDesign Jeepney { get; } = Van with
    {
        Name = "MABUHAY",
        Color = 0xD5DAE2,
        Accent = 0xE41E2B,
        Cabin = Van.Cabin! with { RoofFront = 0.85f, Front = 0.95f, Glazing = Glazings.Jeepney },
        Nose =
        [
            Box(Chrome, -1, 0, 1.2f, 0.24f) with { Depth = -0.06f },
            Bars(Hollow, 0.05f, "0.06,0.38 0.06,0.84", 4, 0.12f, 0),
            Discs(WhiteLight, 0.11f, "0.72,0.7"),
        ],
        Tail =
        [
            Box(Stripe, -1, 0.26f, 1.2f, 0.52f),
            Intake("-0.4,0.24 0.36,0.24 0.36,1.2 -0.4,1.2"),
            Discs(RedLight, 0.1f, "0.56,0.72"),
            Box(Chrome, -1, -0.2f, 1.2f, 0.2f) with { Depth = -0.06f },
        ],
        Flank =
        [
            Patch(Stripe, "-2.1,0.3 0.6,0.3 1.9,0.86 -2.1,0.86"),
            Patch(new(Finish.Livery, 0xFFC414), "-2.1,0.46 0.2,0.46 1.2,0.76 -2.1,0.7"),
            Bars(new(Finish.Livery, 0x1668E8), 0.09f, "-0.6,0.34 -0.44,0.82", 4, 0.22f, 0),
        ],
        Fittings = [Fittings.RoofSign(AmberLight, 0.6f, 0.18f), Fittings.PushBar],
    };

    /// <summary>
    /// There is no Cabin: the body itself rises to 3.2, and the windows are markings on nose, tail
    /// and flank. The seven window posts start at -1.35 and step by 0.45, so the last falls at 1.35
    /// and the row is centred. In the tail the carbon strip comes last to cover the foot of the
    /// stripe. Wheels at 3.1 either way and two overhangs of 2.4 make it 11 long.
    /// </summary>
    public static CarDesign Bus { get; } = new("CITY 12", 0xF1F3F5, 0xE8402A)
    {
        Body = new()
        {
            Axle = 3.1f,
            Overhang = (2.4f, 2.4f),
            HalfWidth = 1.28f,
            WheelRadius = 0.5f,
            Floor = 0.32f,
            Waist = 0,
            Scallop = 0,
            Roundness = 1.6f,
            Sweep = (0.1f, 0.2f),
            Rake = (0.05f, 0.25f),
            Deck = (3.15f, 3.2f, 3.12f),
            Shoulder = (3.1f, 3.12f, 3.12f, 3.12f, 3.05f),
        },
        Nose =
        [
            Box(Stripe, -1, -0.1f, 1.2f, 0.3f),
            Box(Window, -0.92f, 0.34f, 0.92f, 0.92f, 0.05f),
            Box(AmberLight, -0.55f, 0.83f, 0.55f, 0.89f),
            Box(WhiteLight, 0.58f, 0.14f, 0.9f, 0.21f),
            Box(Hollow, -0.5f, 0.1f, 0.45f, 0.21f),
        ],
        Tail =
        [
            Box(Stripe, -1, -0.1f, 1.2f, 0.28f),
            Box(Window, -0.85f, 0.56f, 0.85f, 0.9f, 0.06f),
            Bars(Carbon, 0.05f, "0,0.33 0.6,0.33", 4, 0, 0.045f),
            Box(RedLight, 0.76f, 0.3f, 0.92f, 0.43f),
            Box(AmberLight, 0.76f, 0.44f, 0.92f, 0.49f),
            Box(Plate, -0.25f, 0.14f, 0.25f, 0.2f),
            Box(Carbon, -1, -0.1f, 1.2f, 0.08f),
        ],
        Flank =
        [
            Box(Stripe, -2.1f, -0.1f, 2.1f, 0.3f),
            Box(Window, -1.85f, 0.44f, 1.82f, 0.86f),
            Bars(Carbon, 0.09f, "-1.35,0.44 -1.35,0.86", 7, 0.45f, 0),
        ],
        Top = [Box(Slat, -0.6f, -0.6f, 0.6f, 0.3f, 0.08f) with { Depth = -0.16f }],
        Arches = Carbon,
        Rim = new(8, 0.12f, 0xC4CAD2) { Share = 0.6f },
        ExhaustRadius = 0,
    };
}
