/*
 * Keeps a fixed set of hints and hands out one at random whenever asked. OnStart in the class's
 * other part asks once per loading screen and writes the result to the tip label. No draw is
 * remembered, so the same hint can appear on two screens in a row.
 */
namespace Dromoria.Race;

// The tips of the loading and result screens.
public sealed partial class SceneLoader
{
    /// <summary>
    /// Entries can be added or removed freely, since the draw reads the length, but one must
    /// remain. The last hint's 3 seconds repeats HoldSeconds in BaseCarManager by hand, so a change
    /// there needs an edit here.
    /// </summary>
    private static readonly string[] Tips =
    [
        "The green bar at the top of the play screen indicates remaining nitro",
        "To cancel nitro boost, press the brake",
        "Fill up your nitro tank by performing several in-game actions, ie drifts, fly, hit obstacles...",
        "You will see nitro items appearing in different places on the tracks",
        "Tap the brake while steering to start drifting. Use drifts to navigate difficult curves",
        "Stop a drift by using nitro or keeping the car straight",
        "Beside Classic mode, the game includes Elimination, Time trial, and Checkpoint",
        "Upgrading speed increase the max speed of the car",
        "Upgrade nitro to increase the duration usage of nitro",
        "Upgrade car handling to keep the highest speed possible while steering",
        "Upgrade acceleration for your car to accelerate much faster",
        "Most tracks have shortcuts, you better use them to win the game with difficult races",
        "There are 2 control types: Tilt or Touch.  Choose the one you feel the most comfortable",
        "There are two Nitro types: The red nitro generates more power than the green one",
        "There are two types of coin items, the gold coin counts more than the green one",
        "Before starting a race, Purchase power-up car options to obtain more advantages",
        "Purchase in-game supporting items on the top right corner",
        "You can bring up to 3 items into a race. These items is located at top right corner of the screen",
        "Sometime the police cars will chase you, try to use nitro to outdistance them.",
        "If you get caught by police, you will be respawned after 3 seconds",
    ];

    /// <summary>
    /// The upper bound has to be exclusive: with 20 hints the valid indexes are 0 to 19.
    /// </summary>
    public static string getTip() => Tips[Rng.Range(0, Tips.Length)];
}
