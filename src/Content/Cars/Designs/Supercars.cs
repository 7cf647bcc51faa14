/*
 * Describes seven car designs purely as data, and each is built once, when the class is first
 * used, and then shared by whoever reads it. A Body is measured in metres along z from the middle
 * of the car, tail negative and nose positive, and values left out keep the BodyShape defaults.
 * The five leading Cabin numbers are back, roof back, roof front, front and height on that same
 * axis, so changing Axle or Overhang moves the body's ends but leaves the cabin where it was. When
 * lofted, the cabin takes its width and the height of its foot from the body, so the two have to
 * be tuned together.
 */
using static Dromoria.Content.Cars.Fittings;

namespace Dromoria.Content.Cars;

/// <summary>The dearer half of the shop: low, wide, and with the engine behind the driver.</summary>
internal static class Supercars
{
    /// <summary>
    /// The body runs from -1.94 (1.22 + 0.72) to 2.14 (1.22 + 0.92). Waist narrows the cabin as
    /// well as the doors: its foot stands 0.95 - 0.08 - 0.1 = 0.77 from the centre line, the 0.1
    /// being the default Inset. The cabin's back at -1.55 lies behind the rear axle at -1.22.
    /// </summary>
    public static CarDesign Lightweight { get; } = new("Kestrix", 0xFFC414, 0xE8402A)
    {
        Body = new()
        {
            Axle = 1.22f,
            Overhang = (0.72f, 0.92f),
            HalfWidth = 0.95f,
            WheelRadius = 0.34f,
            Roundness = 1.35f,
            Waist = 0.08f,
            Sweep = (0.2f, 0.42f),
            Ducktail = 0.11f,
            Deck = (0.82f, 0.82f, 0.5f),
            Shoulder = (0.85f, 0.92f, 0.78f, 0.83f, 0.52f),
        },
        Cabin = new(-1.55f, -0.55f, 0.2f, 1.08f, 1.17f) { Glazing = Glazings.Visor, Taper = 0.7f, Wrap = 0.44f },
        Nose = Noses.Gills,
        Tail = Tails.Rings,
        Flank = Flanks.Scooped,
        Top = [Bonnets.Vents, .. Bonnets.Teardrops],
        Stripes = Bonnets.TwinStripes,
        Rim = new(6, 0.045f, 0x4A4E57),
        Exhausts = "0.08,0.2",
        Fittings = [Splitter(Skin.Carbon), Diffuser],
    };

    /// <summary>
    /// The door shoulder of 0.85 is close to the mean of the two wheel heights, (0.91 + 0.78) / 2 =
    /// 0.845, so the flank's upper edge falls towards the nose almost in a straight line instead of
    /// dipping at the doors. A Roundness of 0.4 brings the shoulder near to a folded edge. The nose
    /// Rake of 0 leaves only the slight curve that BodyShape gives to both ends.
    /// </summary>
    public static CarDesign Wedge { get; } = new("Flintline", 0xE0157A, 0xF2F4F7)
    {
        Body = new()
        {
            Axle = 1.28f,
            Overhang = (0.85f, 1.05f),
            HalfWidth = 1.02f,
            WheelRadius = 0.335f,
            Roundness = 0.4f,
            Waist = 0.02f,
            Sweep = (0.05f, 0.14f),
            Rake = (-0.1f, 0),
            Scallop = 0.01f,
            Deck = (0.9f, 0.86f, 0.45f),
            Shoulder = (0.9f, 0.91f, 0.85f, 0.78f, 0.45f),
        },
        Cabin = new(-1.85f, -0.62f, 0.12f, 1.2f, 1.13f)
        {
            Glazing = Glazings.Louvred,
            Wrap = 0.2f,
            Tumblehome = 0.3f,
            Fall = 0.01f,
            Taper = 0.9f,
        },
        Nose = Noses.Slot,
        Tail = Tails.Pixels,
        Flank = Flanks.Vectored,
        Top = Bonnets.PopUps,
        Stripes = Bonnets.Dart,
        Rim = new(5, 0.11f, 0xE4E8EE) { Share = 0.72f },
        Exhausts = "0.5,0.12 0.63,0.12",
        Fittings = [Splitter(Skin.Carbon), Wing(Skin.Paint, 0.21f, 0.9f, 0.36f, 0.1f)],
    };

    /// <summary>
    /// Scallop hollows the doors on top of what Waist takes off: mid-car the side is at 1.01 - 0.07
    /// = 0.94 and the hollow at 0.94 - 0.092 = 0.848, just outside the cabin's foot at 0.84. More
    /// of either brings the hollow in further. Ducktail grows with a cube over the last half metre,
    /// so the deck flicks up late, from 0.86 to 0.93.
    /// </summary>
    public static CarDesign Berlinetta { get; } = new("Tempestra", 0xDC1018, 0xFFC531)
    {
        Body = new()
        {
            Axle = 1.35f,
            Overhang = (0.82f, 1.05f),
            HalfWidth = 1.01f,
            Floor = 0.11f,
            Waist = 0.07f,
            Scallop = 0.08f,
            Sweep = (0.2f, 0.46f),
            Rake = (-0.06f, 0.03f),
            Ducktail = 0.07f,
            Deck = (0.86f, 0.85f, 0.48f),
            Shoulder = (0.88f, 0.95f, 0.82f, 0.83f, 0.5f),
        },
        Cabin = new(-1.92f, -0.6f, 0.24f, 1.22f, 1.18f) { Glazing = Glazings.Visor, Taper = 0.7f, Wrap = 0.42f },
        Nose = Noses.Fangs,
        Tail = Tails.Chevrons,
        Flank = Flanks.Swept,
        Top = [Bonnets.Vents, .. Bonnets.Blades],
        Stripes = Bonnets.PinStripe,
        Rim = new(5, 0.024f, 0xC9CED6) { Fork = 30, Share = 0.8f },
        Exhausts = "0.58,0.22",
        ExhaustRadius = 0.06f,
        Fittings = [Splitter(Skin.Stripe), Diffuser, Wing(Skin.Carbon, 0.1f, 0.7f, 0.24f, 0.05f)],
    };

    /// <summary>
    /// The whole roof lies behind the middle of the car, from -0.9 to -0.05. RoofAt peaks six
    /// tenths of the way along it, at -0.39, where it reaches the full 1.2; from there it drops to
    /// 1.15 at the back edge by the default Fall, and to 1.17 at the front. The nose Rake of 0.1 is
    /// positive, so the top of the nose leans back.
    /// </summary>
    public static CarDesign TrackCar { get; } = new("Apexis R", 0x1FA8F0, 0xFFE23A)
    {
        Body = new()
        {
            Axle = 1.38f,
            Overhang = (0.92f, 1),
            HalfWidth = 1.05f,
            WheelRadius = 0.36f,
            Floor = 0.09f,
            Waist = 0.1f,
            Roundness = 0.65f,
            Sweep = (0.12f, 0.36f),
            Rake = (-0.05f, 0.1f),
            Deck = (0.86f, 0.86f, 0.58f),
            Shoulder = (0.84f, 0.91f, 0.8f, 0.86f, 0.58f),
        },
        Cabin = new(-1.9f, -0.9f, -0.05f, 0.78f, 1.2f) { Glazing = Glazings.Louvred, Taper = 0.8f },
        Nose = Noses.Maw,
        Tail = Tails.Racer,
        Flank = Flanks.Numbered,
        Top = [Bonnets.Duct, Bonnets.Gills, .. Bonnets.Quads],
        Stripes = Bonnets.BroadStripe,
        Rim = new(9, 0.014f, 0xE8B53A) { Fork = 20 },
        Exhausts = "0.3,0.36",
        Fittings = [Splitter(Skin.Stripe), Diffuser, Wing(Skin.Carbon, 0.4f, 0.98f, 0.38f, 0.26f), RoofScoop],
    };

    /// <summary>
    /// Both Rake values are negative, which keeps the top of each end in place and tucks its foot
    /// in. On the centre line the foot of the tail moves in by 0.16, plus 0.04 from the curve that
    /// both ends share. Taper leaves the cabin 0.85 * 0.62 = 0.527 wide each side at the rear.
    /// </summary>
    public static CarDesign Stealth { get; } = new("Razorwing", 0x98A2AE, 0xB6F21E)
    {
        Body = new()
        {
            Axle = 1.38f,
            Overhang = (0.88f, 1.15f),
            HalfWidth = 1.05f,
            WheelRadius = 0.355f,
            Floor = 0.1f,
            Waist = 0.1f,
            Roundness = 0.4f,
            Scallop = 0.1f,
            Sweep = (0.26f, 0.55f),
            Rake = (-0.16f, -0.06f),
            Deck = (0.88f, 0.82f, 0.42f),
            Shoulder = (0.92f, 0.96f, 0.8f, 0.83f, 0.48f),
        },
        Cabin = new(-1.85f, -0.5f, 0.22f, 1.42f, 1.11f)
        {
            Glazing = Glazings.Louvred,
            Taper = 0.62f,
            Wrap = 0.5f,
            Tumblehome = 0.28f,
        },
        Nose = Noses.Arrowhead,
        Tail = Tails.Talons,
        Flank = Flanks.Carved,
        Top = [Bonnets.Duct, .. Bonnets.Slits],
        Stripes = Bonnets.PinStripe,
        Rim = new(7, 0.045f, 0x3C4048) { Twist = 26, Share = 0.82f },
        Exhausts = "0.07,0.6 0.2,0.6",
        Fittings = [Splitter(Skin.Stripe), Diffuser, Wing(Skin.Carbon, 0.24f, 0.96f, 0.28f), RoofScoop],
    };

    /// <summary>
    /// The shoulder stands at 0.85 over both wheels but at 0.62 by the doors, so the wheels rise as
    /// separate humps. The large Inset makes the cabin a narrow pod: 1.03 - 0.03 - 0.38 = 0.62 each
    /// side at the foot and 0.42 at the roof's edge. The stripe's y of ±2.2 goes beyond the ±2 at
    /// which OnTop places the ends, so it does not stop short of them.
    /// </summary>
    public static CarDesign Prototype { get; } = new("Halcyon LM", 0xF4F6FA, 0x1E5BFF)
    {
        Body = new()
        {
            Axle = 1.45f,
            Overhang = (0.92f, 1),
            HalfWidth = 1.03f,
            Floor = 0.08f,
            Waist = 0.03f,
            Roundness = 1.1f,
            Scallop = 0.12f,
            Sweep = (0.04f, 0.28f),
            Rake = (-0.06f, 0.04f),
            Deck = (0.66f, 0.68f, 0.36f),
            Shoulder = (0.76f, 0.85f, 0.62f, 0.85f, 0.46f),
        },
        Cabin = new(-2, -0.45f, 0.35f, 1.25f, 1.08f)
        {
            Glazing = Glazings.Canopy,
            Inset = 0.38f,
            Taper = 0.4f,
            Wrap = 0.55f,
            Tumblehome = 0.2f,
        },
        Nose = Noses.Keel,
        Tail = Tails.Pillars,
        Flank = Flanks.Tunnelled,
        Top = [Bonnets.Gills, .. Bonnets.Stacks],
        Stripes = [Marking.Patch(Skin.Stripe, "-0.5,-2.2 0.5,-2.2 0.16,2.2 -0.16,2.2")],
        Rim = new(14, 0.016f, 0x30333A) { Share = 0.8f },
        Exhausts = "0.14,0.5",
        Fittings = [Splitter(Skin.Carbon), Diffuser, Wing(Skin.Carbon, 0.4f, 0.97f, 0.36f, 0.5f), Fin, RoofScoop],
    };

    /// <summary>
    /// The tail reaches 1.2 beyond its axle, to -2.6. The glazing begins with a box from -1 to 4 by
    /// -1 to 3, which overlaps the cabin's whole flat layout (0 to 3 by 0 to 2) and so tints roof
    /// and pillars alike; it has to stay ahead of the Canopy markings, or it would cover them.
    /// SecondTone colours that box, the broad stripe and the wing.
    /// </summary>
    public static CarDesign Longtail { get; } = new("Zenithra", 0xE9A820, 0xE4E8EE)
    {
        Body = new()
        {
            Axle = 1.4f,
            Overhang = (1.2f, 1.02f),
            HalfWidth = 1.05f,
            WheelRadius = 0.365f,
            Floor = 0.1f,
            Waist = 0.09f,
            Roundness = 1.5f,
            Sweep = (0.34f, 0.44f),
            Rake = (-0.18f, 0.03f),
            Ducktail = 0.05f,
            Deck = (0.78f, 0.82f, 0.48f),
            Shoulder = (0.8f, 0.97f, 0.8f, 0.88f, 0.52f),
        },
        Cabin = new(-2.25f, -0.5f, 0.3f, 1.3f, 1.15f)
        {
            Glazing = [Marking.Box(Skin.SecondTone, -1, -1, 4, 3), .. Glazings.Canopy],
            Inset = 0.16f,
            Taper = 0.45f,
            Wrap = 0.55f,
        },
        Nose = Noses.Crescent,
        Tail = Tails.Halo,
        Flank = Flanks.TwoTone,
        Top = Bonnets.Sickles,
        Stripes = [Marking.Patch(Skin.SecondTone, "-0.6,-2.2 0.45,-2.2 0.62,0.6 0.22,2.2 -0.2,2.2"), .. Bonnets.PinStripe],
        Rim = new(11, 0.035f, 0xE4E8EE) { Twist = -30, Share = 0.82f },
        Exhausts = "0.18,0.22",
        ExhaustRadius = 0.065f,
        SecondTone = 0x12151C,
        Fittings = [Splitter(Skin.Chrome), Diffuser, Wing(Skin.SecondTone, 0.14f, 0.8f, 0.34f, 0.05f)],
    };
}
