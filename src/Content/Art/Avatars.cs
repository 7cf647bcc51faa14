/*
 * Loads the portraits once, when the class is first used, and keeps them in the order of their
 * file names, so that an avatar id is simply a position in the array.
 */
namespace Dromoria.Content;

/// <summary>The drivers' portraits by avatar id: people, then helmets, animals and legends, as the prices rise.</summary>
public static class Avatars
{
    /// <summary>
    /// "ace" is id 0 and "ruby" id 1. Inserting or moving a name shifts the ids behind it.
    /// </summary>
    private static readonly string[] Files =
    [
        "ace", "ruby", "miles", "mei", "rookie", "zuri", "kenji", "skye", "diesel", "priya", "riot", "chief", "echo",
        "marlon", "greta", "tex", "amira", "wings", "lumber", "vega", "arjun", "wrench", "sarge", "doc", "duke", "stripes",
        "inferno", "chequer", "volt", "jaws", "kitten", "ranger", "sunrise", "venom", "comet", "samba", "prowler", "frost",
        "brawler", "midas", "fox", "wolf", "panda", "tiger", "lion", "bear", "owl", "eagle", "shark", "monkey", "bull",
        "frog", "rabbit", "panther", "bulldog", "robot", "alien", "blaze", "ninja", "pharaoh", "viking", "pirate",
        "astronaut", "knight", "samurai", "count", "cyber", "dragon", "wizard", "queen",
    ];

    public static readonly Texture[] All = [.. Files.Select(file => Art.Get("avatars/" + file))];
}
