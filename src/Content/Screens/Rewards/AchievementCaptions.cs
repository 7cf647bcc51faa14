/*
 * Holds the fixed wording of the achievements as a jagged array, looked up as All[type][id]. The
 * position of an entry is its id, so inserting or moving one shifts the captions after it. Ladder
 * turns a list of names into consecutive entries that share an icon and a task text.
 * AchievementScreen formats the task with the achievement's threshold before it is shown.
 */
namespace Dromoria.Content.Screens;

/// <summary>The name, task and icon of each achievement, by kind and id.</summary>
internal static class AchievementCaptions
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All reads this array
    /// while it is built. The index gives the season number, so "Globetrotter" at index 2 gets
    /// season 3.
    /// </summary>
    private static readonly string[] Seasons =
        ["Rookie year", "Rising star", "Globetrotter", "Veteran", "Headliner", "World class", "Hall of fame", "Living legend"];

    /// <summary>In a task, {0} stands for the threshold.</summary>
    public static readonly (string Name, string Task, string Icon)[][] All =
    [
        [
            .. Ladder("garage", "Buy a car", "New keys"),
            .. Ladder("garage", "Own {0} cars", "Enthusiast", "Collector", "Full garage"),
            .. Ladder("share", "Share the game", "Spread the word"),
            .. Ladder("share", "Share the game {0} times", "Talk of the town"),
            .. Ladder("upgrade", "Fully upgrade a car", "Fine tuned"),
            .. Ladder("upgrade", "Fully upgrade {0} cars", "Grease monkey", "Chief engineer", "Perfectionist"),
        ],
        [
            .. Ladder("quick-race", "Finish a quick race in the top three", "First podium"),
            .. Ladder(
                "quick-race", "Finish {0} quick races in the top three",
                "Regular", "Contender", "Centurion", "Unstoppable"),
            .. Seasons.Select((name, index) => (name, $"Win a star in every race of season {index + 1}", "career")),
        ],
        [
            .. Ladder("speed", "Reach {0} km/h", "Fast lane", "Blur", "Sonic boom"),
            .. Ladder("cone", "Destroy {0} obstacles", "Cone killer", "Bulldozer", "Wrecking ball"),
            .. Ladder("coins-2", "Pick up {0:n0} coins on the road", "Pocket money", "Gold rush", "Tycoon"),
            .. Ladder("drift", "Drift for {0:n0} seconds in all", "Sideways", "Smoke signals", "Rubber burner", "Slide master"),
            .. Ladder("jump", "Fly for {0} seconds in all", "Lift-off", "Hang time", "Frequent flyer", "Air superiority"),
        ],
        [
            .. Ladder("star", "Win a star", "First light"),
            .. Ladder(
                "star", "Win {0} stars", "Spark", "Twinkle", "Starlet", "Shooting star", "Comet", "North star", "Constellation",
                "Cluster", "Nebula", "Red giant", "Pulsar", "Supernova", "Milky way", "Galaxy", "Universe"),
        ],
    ];

    /// <summary>
    /// Names keep the order given and so take consecutive ids. "New keys" is id 0 of its group,
    /// which makes "Enthusiast" id 1.
    /// </summary>
    private static IEnumerable<(string, string, string)> Ladder(string icon, string task, params string[] names) =>
        names.Select(name => (name, task, icon));
}
