namespace Dromoria.Content.Cars;

/// <summary>The short description that a vehicle is modelled from.</summary>
/// <param name="Name">Its name in the shop and on its number plate.</param>
/// <param name="Color">Its paint until the player chooses another.</param>
/// <param name="Accent">The colour of its stripes and brake calipers.</param>
internal sealed record CarDesign(string Name, int Color, int Accent)
{
    public required BodyShape Body { get; init; }

    public CabinShape? Cabin { get; init; }

    public required Marking[] Nose { get; init; }

    public required Marking[] Tail { get; init; }

    public Marking[] Flank { get; init; } = Flanks.Plain;

    public Marking[] Top { get; init; } = [];

    /// <summary>Seen from above, and laid over the roof and round the ends as well.</summary>
    public Marking[] Stripes { get; init; } = [];

    /// <summary>The lips of the wheel arches.</summary>
    public Skin Arches { get; init; } = Skin.Paint;

    public Rim Rim { get; init; } = new(5, 0.06f, 0xD5DAE2);

    /// <summary>Points of the tail; the flames come from the first.</summary>
    public string Exhausts { get; init; } = "0.6,0.14";

    public float ExhaustRadius { get; init; } = 0.05f;

    /// <summary>Wings, scoops and whatever else is bolted on.</summary>
    public Action<Coachwork>[] Fittings { get; init; } = [];

    public int? SecondTone { get; init; }
}
