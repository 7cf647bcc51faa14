/*
 * Defines eight of the shop's cars as data: a body, a cabin, a rim, and markings and fittings
 * chosen from the shared sets. CarModels lists them in shop order and builds a model from each, so
 * a car's place there, not its name or its position here, decides which shop entry it becomes.
 * Cabin numbers run from back to front and then give the height, and an overhang names the rear
 * before the front. What a design leaves out keeps its default, and the marking arrays are shared
 * between cars.
 */
using static Dromoria.Content.Cars.Fittings;

namespace Dromoria.Content.Cars;

/// <summary>The cheaper half of the shop: cars that could be driven to work.</summary>
internal static class RoadCars
{
    /// <summary>
    /// Sets no axle, overhang or width, so it takes the default proportions and changes with them.
    /// The cabin's back glass slopes from the roof's end at -0.8 down to -1.72.
    /// </summary>
    public static CarDesign Coupe { get; } = new("Larkspur", 0x1668E8, 0xFF6A1F)
    {
        Body = new() { Deck = (0.9f, 0.93f, 0.68f), Shoulder = (0.88f, 0.94f, 0.88f, 0.86f, 0.66f), Ducktail = 0.06f },
        Cabin = new(-1.72f, -0.8f, 0.16f, 0.92f, 1.31f),
        Nose = Noses.Keen,
        Tail = Tails.Hooks,
        Flank = Flanks.Striped,
        Top = [Bonnets.Lid],
        Stripes = Bonnets.TwinStripes,
        Rim = new(5, 0.028f, 0xD5DAE2) { Fork = 16 },
        Fittings = [Splitter(Skin.Stripe), Diffuser, Lip(Skin.Stripe, 0.05f)],
    };

    /// <summary>
    /// Short: 2 x 1.26 between the wheels plus overhangs of 0.62 and 0.82 make 3.96. The roof runs
    /// back to -1.42 and the cabin ends at -1.8, so the tail is steep. The body ends at -1.88,
    /// which is the limit for the cabin's back.
    /// </summary>
    public static CarDesign HotHatch { get; } = new("Tamarin RS", 0x6FCB1E, 0xF2F4F7)
    {
        Body = new()
        {
            Axle = 1.26f,
            Overhang = (0.62f, 0.82f),
            HalfWidth = 0.93f,
            WheelRadius = 0.34f,
            Sweep = (0.16f, 0.28f),
            Deck = (0.98f, 0.98f, 0.76f),
            Shoulder = (0.97f, 0.99f, 0.93f, 0.9f, 0.74f),
        },
        Cabin = new(-1.8f, -1.42f, 0.3f, 1.08f, 1.44f)
        {
            Glazing = Glazings.Floating,
            Tumblehome = 0.17f,
            Taper = 0.93f,
            Inset = 0.07f,
        },
        Nose = Noses.Grin,
        Tail = Tails.Blocks,
        Flank = Flanks.Striped,
        Top = [Bonnets.Lid, Bonnets.Vents],
        Arches = Skin.Carbon,
        Rim = new(8, 0.034f, 0xF4F4F4),
        Exhausts = "0.09,0.14",
        Fittings = [Splitter(Skin.Stripe), RoofSpoiler],
    };

    /// <summary>
    /// The cabin sits far back, with its windscreen's foot at 0.56, which gives a long bonnet. Both
    /// Rake values are negative, where most of these cars lean at least one end the other way. No
    /// Flank is named, so the default side is used.
    /// </summary>
    public static CarDesign Muscle { get; } = new("Ironjaw", 0xF2600C, 0xF2F4F7)
    {
        Body = new()
        {
            Axle = 1.4f,
            Overhang = (1, 0.88f),
            HalfWidth = 0.99f,
            WheelRadius = 0.365f,
            Floor = 0.16f,
            Roundness = 0.6f,
            Sweep = (0.08f, 0.12f),
            Rake = (-0.08f, -0.1f),
            Scallop = 0.025f,
            Ducktail = 0.08f,
            Deck = (0.92f, 0.97f, 0.86f),
            Shoulder = (0.94f, 1, 0.93f, 0.94f, 0.85f),
        },
        Cabin = new(-1.72f, -1, -0.02f, 0.56f, 1.34f) { Wrap = 0.2f, Tumblehome = 0.18f, Taper = 0.92f, Fall = 0.03f },
        Nose = Noses.Scowl,
        Tail = Tails.Bands,
        Top = [Bonnets.Lid],
        Stripes = Bonnets.BroadStripe,
        Rim = new(5, 0.075f, 0xE4E8EE) { Share = 0.7f },
        Exhausts = "0.58,0.1 0.71,0.1",
        Fittings = [Splitter(Skin.Carbon), BonnetScoop, Lip(Skin.Carbon, 0.11f)],
    };

    /// <summary>
    /// Height comes from the raised floor of 0.19 together with a high deck; raise them together or
    /// the sides change in depth. The slashed flank already includes its colours and four doors,
    /// which match the saloon glazing, so no Stripes are set.
    /// </summary>
    public static CarDesign Rally { get; } = new("Gravelhawk", 0xEEF1F5, 0xE41E2B)
    {
        Body = new()
        {
            Overhang = (0.88f, 0.88f),
            Floor = 0.19f,
            Waist = 0.07f,
            Roundness = 0.7f,
            Sweep = (0.14f, 0.24f),
            Deck = (1.02f, 1, 0.8f),
            Shoulder = (0.99f, 0.99f, 0.95f, 0.93f, 0.78f),
        },
        Cabin = new(-1.62f, -1, 0.3f, 1, 1.45f) { Glazing = Glazings.Saloon, Inset = 0.06f, Tumblehome = 0.18f, Taper = 0.94f },
        Nose = Noses.Bulldog,
        Tail = Tails.Wedges,
        Flank = Flanks.Slashed,
        Top = [Bonnets.Lid, Bonnets.Vents],
        Arches = Skin.Carbon,
        Rim = new(12, 0.02f, 0xE8B53A) { Share = 0.7f },
        ExhaustRadius = 0.065f,
        Fittings = [Splitter(Skin.Stripe), Wing(Skin.Paint, 0.27f, 0.8f, 0.34f, 0.3f), RoofScoop, LampPod, MudFlaps],
    };

    /// <summary>
    /// An open car needs three things that agree: IsOpen, the low Speedster glass, and a cockpit
    /// sunk 0.25 into the top. The cockpit runs from -0.56 to about 0.3, between the cabin's back
    /// at -1.2 and its front at 0.62, so it has to move with them. The lamps come from Bonnets
    /// because the Mouth nose has none, and they are spread since they form an array.
    /// </summary>
    public static CarDesign Roadster { get; } = new("Solenne", 0x12B5B0, 0xF4E6C4)
    {
        Body = new()
        {
            Axle = 1.25f,
            Overhang = (0.8f, 0.86f),
            HalfWidth = 0.94f,
            Roundness = 1.45f,
            Waist = 0.06f,
            Sweep = (0.3f, 0.38f),
            Rake = (0.12f, 0.04f),
            Deck = (0.78f, 0.85f, 0.6f),
            Shoulder = (0.76f, 0.9f, 0.82f, 0.86f, 0.6f),
        },
        Cabin = new(-1.2f, -0.7f, -0.02f, 0.62f, 1.24f)
        {
            Glazing = Glazings.Speedster,
            IsOpen = true,
            Inset = 0.14f,
            Tumblehome = 0.16f,
        },
        Nose = Noses.Mouth,
        Tail = Tails.Ovals,
        Flank = Flanks.Cove,
        Top = [Marking.Intake("-0.7,-0.56 0.7,-0.56 0.7,0.22 -0.7,0.3", 0.06f) with { Depth = 0.25f }, .. Bonnets.Almonds],
        Stripes = Bonnets.BroadStripe,
        Rim = new(10, 0.012f, 0xE4E8EE) { Fork = 18 },
        Exhausts = "0.42,0.13",
        Fittings = [Splitter(Skin.Carbon), Fairings],
    };

    /// <summary>
    /// The roof ends at -1.05 but the cabin reaches -2.08, so the glass falls over more than a
    /// metre to a body that ends at -2.32. The strong Taper of 0.76 narrows this long tail. Brows
    /// supplies the head lamps that the Prow nose lacks.
    /// </summary>
    public static CarDesign GrandTourer { get; } = new("Aurelle GT", 0x0E7A48, 0xE8C36A)
    {
        Body = new()
        {
            Axle = 1.42f,
            Overhang = (0.9f, 0.92f),
            HalfWidth = 0.99f,
            WheelRadius = 0.365f,
            Roundness = 1.3f,
            Waist = 0.06f,
            Sweep = (0.28f, 0.38f),
            Rake = (0.08f, -0.04f),
            Ducktail = 0.05f,
            Deck = (0.84f, 0.93f, 0.66f),
            Shoulder = (0.82f, 0.96f, 0.87f, 0.89f, 0.64f),
        },
        Cabin = new(-2.08f, -1.05f, -0.22f, 0.54f, 1.28f) { Taper = 0.76f, Fall = 0.08f },
        Nose = Noses.Prow,
        Tail = Tails.Ribbon,
        Flank = Flanks.Gilled,
        Top = [Bonnets.Lid, Bonnets.Vents, .. Bonnets.Brows],
        Stripes = Bonnets.Tramlines,
        Rim = new(10, 0.026f, 0xD9C9A0) { Twist = 10 },
        Exhausts = "0.55,0.14 0.68,0.15",
        Fittings = [Splitter(Skin.Stripe), Lip(Skin.Stripe, 0.035f)],
    };

    /// <summary>
    /// What sets it apart from the grand tourer is the roof, which runs on to -1.66 instead of
    /// -1.05 and then drops within 0.48. The Floating glazing blackens the pillars to suit that
    /// long roof.
    /// </summary>
    public static CarDesign ShootingBrake { get; } = new("Nightjar", 0x6A2BD0, 0x35D6FF)
    {
        Body = new()
        {
            Axle = 1.45f,
            Overhang = (0.82f, 0.92f),
            HalfWidth = 1,
            WheelRadius = 0.37f,
            Waist = 0.06f,
            Rake = (0.06f, -0.06f),
            Deck = (0.96f, 0.95f, 0.72f),
            Shoulder = (0.94f, 1, 0.9f, 0.9f, 0.7f),
        },
        Cabin = new(-2.14f, -1.66f, -0.05f, 0.74f, 1.32f) { Glazing = Glazings.Floating, Taper = 0.84f, Fall = 0.07f },
        Nose = Noses.Shield,
        Tail = Tails.Dashes,
        Flank = Flanks.Lanced,
        Top = [Bonnets.Lid, Bonnets.Vents],
        Stripes = Bonnets.Dart,
        Rim = new(7, 0.02f, 0x8E96A3) { Fork = 22, Share = 0.8f },
        Exhausts = "0.56,0.13 0.69,0.13",
        Fittings = [Splitter(Skin.Stripe), RoofSpoiler, Diffuser],
    };

    /// <summary>
    /// The white roof panel is first in the glazing, so the saloon's windows, which reach up to
    /// 0.95, cover its lower edge at 0.9; the other way round it would cut into the glass. The
    /// glazing is a new array here, so the shared saloon pattern stays as it is. The roof bar in
    /// Fittings adds to the blue lamps that the Patrol nose carries in its grille.
    /// </summary>
    public static CarDesign Police { get; } = new("Enforcer", 0x10131A, 0x2C6BFF)
    {
        Body = new()
        {
            Axle = 1.45f,
            Overhang = (0.98f, 0.9f),
            HalfWidth = 0.99f,
            WheelRadius = 0.365f,
            Floor = 0.15f,
            Roundness = 0.75f,
            Sweep = (0.14f, 0.24f),
            Rake = (0.02f, -0.05f),
            Ducktail = 0.04f,
            Deck = (0.98f, 0.99f, 0.8f),
            Shoulder = (0.96f, 1, 0.95f, 0.94f, 0.78f),
        },
        Cabin = new(-1.85f, -1.05f, 0.2f, 0.92f, 1.41f)
        {
            Glazing = [Marking.Box(new(Finish.Livery, 0xF4F6FA), -1, 0.9f, 4, 3), .. Glazings.Saloon],
            Taper = 0.92f,
            Inset = 0.08f,
        },
        Nose = Noses.Patrol,
        Tail = Tails.Patrol,
        Flank = Flanks.Police,
        Top = [Bonnets.Lid],
        Rim = new(6, 0.07f, 0x50555E) { Share = 0.72f },
        Fittings = [PushBar, RoofSign(Skin.Chrome, 0.11f, 0.1f)],
    };
}
