/*
 * Holds the pair of side missions for each career level in one table and looks it up by level
 * number. Of is the one place that checks the range and reads the table; the two text methods and
 * MissionChecker go through it, so the wording on show and the test that is run come from the same
 * row. A level outside the table has no missions, which reaches the callers as null, as empty
 * text, or as two missions that are not met.
 */
using static Dromoria.Race.Mission;

namespace Dromoria.Race;

/// <summary>The two side missions of every career level.</summary>
public static class MissionDescription
{
    /// <summary>
    /// The position of a row is its level number, so a row put in or taken out moves all the levels
    /// after it, and the season notes below must then be counted again. Level 12, for example, is
    /// the third row of season 2: drift for 8 seconds, use nitros for 30. The order within a pair
    /// matters too, as each half has its own result flag. Where a row uses "with" it replaces only
    /// the text; the test keeps the number given to the factory, so a new target has to be changed
    /// in both places.
    /// </summary>
    private static readonly (Mission First, Mission Second)[] Levels =
    [
        // Season 1, from level 0
        (Shortcut, Fly(2)),
        (Fly(1.2f), Hits(2)),
        (Drift(3), Dollars(250)),
        (Shortcut, Fly(3)),
        (Nitro(25) with { Text = "Use nitros for 25 seconds" }, Fly(1.5f)),
        (Dollars(250), Pickups(3)),
        (Fly(2), Drift(5)),
        (Shortcut, Hits(3)),
        (Fly(2), Dollars(250)),
        (Hits(2), Pickups(3)),

        // Season 2, from level 10
        (Pickups(3), NotCaught),
        (Fly(2), Hits(3)),
        (Drift(8), Nitro(30)),
        (Drift(7), Pickups(3)),
        (Shortcut with { Text = "Go through shortcutss" }, Hits(2)),
        (NoShortcut with { Text = "Don't go though shortcuts" }, Fly(5)),
        (Dollars(300), Shortcut),
        (Fly(2), Speed(200)),
        (Hits(3), Shortcut),
        (Fly(3), NoNitro),
        (Pickups(4), Speed(220)),
        (Fly(4), Drift(8)),

        // Season 3, from level 22
        (Fly(3), Shortcut),
        (Speed(280), Fly(2)),
        (NotCaught, Shortcut),
        (Shortcut, Pickups(4)),
        (Pickups(6), Hits(4)),
        (Shortcut, Pickups(3)),
        (Speed(280) with { Text = "reach 280 km/h" }, Drift(10)),
        (Drift(15), Pickups(4)),
        (Dollars(450), Pickups(3)),
        (NotCaught, Shortcut),
        (NoNitro, Dollars(500)),
        (Speed(250), NoNitro),
        (Hits(3), Pickups(5)),
        (Hits(4), Pickups(5)),

        // Season 4, from level 36
        (Fly(5), Shortcut),
        (Pickups(7), Hits(4)),
        (Nitro(35) with { Text = "Use nitros for 35 seconds" }, Hits(3)),
        (Shortcut, Pickups(4)),
        (Fly(2), Speed(280)),
        (Shortcut, Pickups(4)),
        (Hits(5), Drift(10)),
        (NotCaught, Speed(300)),
        (Pickups(6), Shortcut),
        (Hits(3), Pickups(6)),
        (Shortcut, Hits(5)),
        (Fly(5), Drift(15)),
        (NotCaught, Shortcut),
        (Nitro(35) with { Text = "Use nitros for 35 seconds" }, Speed(300)),
        (Shortcut, Pickups(6)),
        (FlyOver(5), Speed(280)),

        // Season 5, from level 52
        (Speed(320), Pickups(6)),
        (Drift(15), Shortcut),
        (SpeedOver(340), Hits(6)),
        (Shortcut, Pickups(7)),
        (NoNitro, Speed(350)),
        (Nitro(35) with { Text = "Use nitros for 35 seconds" }, Dollars(500)),
        (Hits(7), Drift(17)),
        (NotCaught, Shortcut),
        (Pickups(6), NoNitro),
        (Pickups(7), Speed(350)),
        (Shortcut, Dollars(500)),
        (NoNitro, Drift(18)),
        (NotCaught, Shortcut),
        (Hits(7), SpeedOver(360)),
        (Shortcut, NotCaught),
        (Nitro(37), Hits(3)),
        (Fly(5), SpeedOver(380)),
        (Pickups(8), Shortcut),

        // Season 6, from level 70
        (Drift(20), Speed(380)),
        (Hits(8), Fly(4)),
        (NotCaught, Shortcut),
        (Hits(7), Fly(3)),
        (Drift(8), SpeedOver(400)),
        (Nitro(38), Pickups(8)),
        (Pickups(8), SpeedOver(400)),
        (Drift(15), SpeedOver(420)),
        (Pickups(8), Shortcut),
        (Shortcut, Dollars(550)),
        (SpeedOver(420), Shortcut),
        (NotCaught, NoNitro),
        (NoNitro, Drift(18)),
        (SpeedOver(430), Hits(10)),
        (Dollars(600), NotCaught),
        (Shortcut, Hits(8)),
        (Nitro(40), Shortcut),
        (Pickups(8), NotCaught with { Text = "Don' get caught by police" }),

        // Season 7, from level 88
        (Shortcut, NoNitro),
        (SpeedOver(420), Pickups(7)),
        (Drift(20), Shortcut),
        (Hits(10), Speed(420)),
        (NoNitro, Drift(20)),
        (Hits(10), Dollars(650)),
        (Pickups(8), Shortcut),
        (NotCaught, SpeedOver(420)),
        (Shortcut, SpeedOver(400)),
        (Hits(12), Dollars(800)),
        (Pickups(6), Shortcut),
        (Pickups(4), SpeedOver(450)),
        (SpeedOver(440), Dollars(700)),
        (Nitro(20), Shortcut),
        (NotCaught, Hits(9)),
        (Shortcut, Speed(440)),
        (Pickups(8), Dollars(800)),
        (Drift(20), NoNitro),

        // Season 8, from level 106
        (Shortcut, SpeedOver(440)),
        (Pickups(8), Dollars(750)),
        (SpeedOver(450), Hits(10)),
        (Nitro(35), Shortcut),
        (Drift(20), SpeedOver(440)),
        (NotCaught, Shortcut),
        (Speed(450), NoShortcut),
        (NotCaught, Pickups(6)),
        (Drift(20), Shortcut),
        (Shortcut, Dollars(700)),
        (Fly(2), SpeedOver(380)),
        (Pickups(10), SpeedOver(450)),
        (NotCaught, Shortcut),
        (Pickups(7), Shortcut),
        (SpeedOver(460), NotCaught),
        (Shortcut, Pickups(7)),
        (NotCaught, Nitro(40)),
        (Pickups(6), Shortcut),
    ];

    /// <summary>
    /// Gives the wording whose test sets GameData.FirstMission, or empty text when the level has no
    /// row.
    /// </summary>
    public static string getFirstMission(int level) => Of(level)?.First.Text ?? "";

    /// <summary>
    /// Gives the wording whose test sets GameData.SecondMission, with the same empty text outside
    /// the table.
    /// </summary>
    public static string getSecondMission(int level) => Of(level)?.Second.Text ?? "";

    /// <summary>
    /// The range is checked before the read, so a bad level gives null where the array would throw.
    /// Levels 0 to 123 have a row; -1 and 124 give null. Callers must allow for null, as the text
    /// methods do with empty text and MissionChecker does with false for both flags.
    /// </summary>
    public static (Mission First, Mission Second)? Of(int level) => level >= 0 && level < Levels.Length ? Levels[level] : null;
}
