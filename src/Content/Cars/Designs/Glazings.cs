/*
 * Lays out windows, pillars and roof colours for the cabins. Along the first coordinate the
 * windscreen is centred on 0, the side lies between 1 and 2, and the rear window is centred on 3.
 * The second runs from the foot of the glass at 0 to the roof's edge near 1, and values above that
 * reach onto the roof. Later entries cover earlier ones, and the shared panes are declared first
 * because the patterns copy them during initialization.
 */
using static Dromoria.Content.Cars.Marking;
using static Dromoria.Content.Cars.Skin;

namespace Dromoria.Content.Cars;

/// <summary>Patterns of windows and pillars, on a <see cref="CabinShape"/> laid flat.</summary>
internal static class Glazings
{
    /// <summary>
    /// Ends at 0.9, while the side windows begin at about 1.05; what is left between them is the
    /// front pillar.
    /// </summary>
    private static readonly Marking Windscreen = Box(Pane, -1, -0.2f, 0.9f, 0.95f, 0.04f);
    private static readonly Marking BackLight = Box(Pane, 2.2f, 0.22f, 3.8f, 0.92f, 0.08f);
    private static readonly Marking StopLamp = Box(RedLight, 2.78f, 0.93f, 3.2f, 0.99f);

    /// <summary>
    /// The chrome is the same outline as the glass but slightly larger, so laying the glass over it
    /// leaves a thin frame. The gloss bar then divides the side window.
    /// </summary>
    public static Marking[] Coupe { get; } =
    [
        Windscreen,
        Patch(Chrome, "1.045,0.07 1.84,0.12 1.87,0.4 1.8,0.91 1.045,0.93", 0.1f),
        Patch(Pane, "1.06,0.11 1.82,0.16 1.85,0.4 1.78,0.87 1.06,0.89", 0.1f),
        Box(Gloss, 1.55f, 0.13f, 1.59f, 0.88f),
        BackLight,
        StopLamp,
    ];

    public static Marking[] Saloon { get; } =
        [Windscreen, Box(Pane, 1.05f, 0.1f, 1.9f, 0.9f, 0.06f), Box(Hollow, 1.47f, 0.1f, 1.53f, 0.9f), BackLight];

    /// <summary>Black pillars under a roof that seems to float.</summary>
    public static Marking[] Floating { get; } =
    [
        Box(Gloss, -1, -0.2f, 1.8f, 0.95f),
        Windscreen,
        Box(Pane, 1.08f, 0.1f, 1.5f, 0.88f),
        Box(Pane, 1.56f, 0.1f, 1.77f, 0.88f),
        Box(Pane, 2.08f, 0.25f, 3.8f, 0.92f, 0.06f),
        StopLamp,
    ];

    /// <summary>A short cabin, and behind it slats over the engine.</summary>
    public static Marking[] Louvred { get; } =
    [
        Windscreen,
        Patch(Pane, "1.05,0.05 1.56,0.16 1.72,0.5 1.72,0.9 1.05,0.92", 0.05f),
        Box(Hollow, 2.25f, 0.14f, 3.2f, 0.94f),
        Bars(Paint, 0.06f, "2.25,0.27 3.2,0.27", 4, 0, 0.17f),
    ];

    /// <summary>One dark visor from side to side, a black roof, and glass over the engine.</summary>
    public static Marking[] Visor { get; } =
    [
        Box(Gloss, -1, 0.9f, 3.2f, 2.2f),
        Patch(Pane, "-1,-0.2 1.5,-0.2 1.74,0.55 1.78,0.93 -1,0.93"),
        Box(Gloss, 0.94f, -0.2f, 1.04f, 0.95f),
        Patch(Window, "2.5,0.2 3.2,0.2 3.2,0.92 2.25,0.92"),
    ];

    /// <summary>A fighter's canopy in a painted spine.</summary>
    public static Marking[] Canopy { get; } =
        [Patch(Pane, "-1,-0.2 1.4,-0.2 1.62,0.5 1.55,0.9 -1,0.97", 0.08f), Box(Gloss, 0.98f, -0.2f, 1.04f, 0.92f)];

    /// <summary>
    /// The dark surround reaches 1.16 and 0.8, the glass just 0.93 and 0.74, which leaves a frame
    /// at the side and along the top.
    /// </summary>
    public static Marking[] Speedster { get; } =
        [Patch(Gloss, "-1,-0.2 1.16,-0.2 1.02,0.8 -1,0.8"), Box(Pane, -1, -0.2f, 0.93f, 0.74f)];

    /// <summary>
    /// The windscreen starts at 0.05 and not 0, so a post remains in the middle. Four chrome bars
    /// at 1.2, 1.38, 1.56 and 1.74 cross the open side.
    /// </summary>
    public static Marking[] Jeepney { get; } =
    [
        Box(Stripe, -1, 0.86f, 4, 3),
        Box(Window, 0.05f, 0.1f, 0.88f, 0.8f),
        Box(Hollow, 1.04f, 0.2f, 1.92f, 0.72f),
        Bars(Chrome, 0.03f, "1.2,0.2 1.2,0.72", 4, 0.18f, 0),
        Box(Hollow, 2.62f, -0.2f, 3.4f, 0.8f),
    ];

    /// <summary>
    /// The side glass stops at 1.27 and leaves the load space closed. The rear window ends at 2.95,
    /// short of the middle at 3, which leaves a post between two panes.
    /// </summary>
    public static Marking[] Van { get; } =
        [Windscreen, Box(Pane, 1.04f, 0.1f, 1.27f, 0.85f, 0.06f), Box(Window, 2.3f, 0.25f, 2.95f, 0.8f, 0.08f)];
}
