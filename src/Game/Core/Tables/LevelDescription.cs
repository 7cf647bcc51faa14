/*
 * Turns a career level number into the settings of the coming race. The table holds one Level per
 * number, built by four helpers, one for each mode used, which leave out what their mode does not
 * set. configLevel picks the row and copies it into the static members of GameData, so it must run
 * before those are read for the race. What a row leaves out stays as it was, so the result can
 * depend on the levels configured before.
 */
using static Dromoria.Core.GameData;
using static Dromoria.Core.GameData.MAP_NAME;

namespace Dromoria.Core;

/// <summary>The race of each of the 124 career levels.</summary>
public static class LevelDescription
{
    /// <summary>
    /// The level number is the index, 0 to 123, so inserting or removing a row renumbers all that
    /// follow, and the season comments with them. Level 12, for example, is the third row of season
    /// 2: a CHECK_POINT race in USA with 2 laps and 6 check points. Seasons differ in length, from
    /// 10 rows in the first to 18 in the last four, so no fixed number per season leads to a level.
    /// </summary>
    private static readonly Level[] Levels =
    [
        // Season 1, from level 0
        Classic(USA, racers: 6, laps: 1),
        Classic(VIET_NAM, racers: 6, laps: 2),
        Elimination(THAILAND, racers: 6),
        TimeTrial(VIET_NAM, 50, 55, 60),
        Elimination(USA, racers: 6),
        TimeTrial(USA, 50, 55, 60),
        Classic(THAILAND, racers: 5, laps: 2),
        Classic(USA, racers: 6, laps: 2),
        Elimination(THAILAND, racers: 6),
        TimeTrial(VIET_NAM, 50, 53, 58),

        // Season 2, from level 10
        TimeTrial(INDIA, 100, 105, 110),
        Classic(THAILAND, racers: 6, laps: 2),
        CheckPoint(USA, racers: 6, laps: 2, checkPoints: 6),
        TimeTrial(THAILAND, 50, 55, 60),
        Elimination(USA, racers: 6),
        Classic(THAILAND, racers: 6, laps: 2),
        CheckPoint(VIET_NAM, racers: 6, laps: 3, checkPoints: 8),
        Elimination(INDIA, racers: 6),
        Classic(THAILAND, racers: 6, laps: 2),
        Elimination(USA, racers: 6),
        CheckPoint(THAILAND, racers: 5, laps: 2, checkPoints: 8),
        Classic(INDIA, racers: 6, laps: 1),

        // Season 3, from level 22
        CheckPoint(EGYPT, racers: 6, laps: 2, checkPoints: 7),
        Elimination(INDIA, racers: 6),
        CheckPoint(THAILAND, racers: 6, laps: 2, checkPoints: 8),
        TimeTrial(EGYPT, 45, 50, 55),
        Elimination(USA, racers: 6),
        TimeTrial(THAILAND, 48, 53, 58),
        Classic(INDIA, racers: 6, laps: 2),
        Elimination(EGYPT, racers: 6),
        TimeTrial(USA, 48, 53, 58),
        CheckPoint(VIET_NAM, racers: 5, laps: 2, checkPoints: 8),
        Classic(THAILAND, racers: 6, laps: 2),
        Elimination(INDIA, racers: 6),
        TimeTrial(VIET_NAM, 48, 53, 58),
        Classic(VIET_NAM, racers: 6, laps: 2),

        // Season 4, from level 36
        Elimination(THAILAND, racers: 6),
        Classic(INDIA, racers: 6, laps: 2),
        CheckPoint(USA, racers: 6, laps: 3, checkPoints: 12),
        TimeTrial(EGYPT, 44, 49, 54),
        Elimination(USA, racers: 6),
        TimeTrial(EGYPT, 44, 49, 54),
        Classic(VIET_NAM, racers: 6, laps: 3),
        CheckPoint(INDIA, racers: 5, laps: 2, checkPoints: 7),
        Classic(THAILAND, racers: 6, laps: 2),
        TimeTrial(VIET_NAM, 47, 52, 57),
        Elimination(EGYPT, racers: 6),
        Classic(THAILAND, racers: 5, laps: 2),
        CheckPoint(VIET_NAM, racers: 6, laps: 3, checkPoints: 12),
        Elimination(INDIA, racers: 6),
        TimeTrial(EGYPT, 44, 49, 54),
        CheckPoint(VIET_NAM, racers: 6, laps: 3, checkPoints: 12),

        // Season 5, from level 52
        Elimination(CHINA, racers: 6),
        Classic(VIET_NAM, racers: 6, laps: 2),
        CheckPoint(USA, racers: 6, laps: 3, checkPoints: 12),
        TimeTrial(THAILAND, 47, 52, 57),
        Elimination(USA, racers: 6),
        TimeTrial(EGYPT, 43, 47, 52),
        Classic(VIET_NAM, racers: 6, laps: 3),
        CheckPoint(CHINA, racers: 6, laps: 3, checkPoints: 12),
        Classic(BRAZIL, racers: 6, laps: 3),
        TimeTrial(VIET_NAM, 46, 51, 56),
        Classic(USA, racers: 6, laps: 2),
        Classic(CHINA, racers: 6, laps: 2),
        CheckPoint(VIET_NAM, racers: 6, laps: 4, checkPoints: 17),
        TimeTrial(THAILAND, 47, 52, 57),
        CheckPoint(BRAZIL, racers: 6, laps: 3, checkPoints: 10),
        Elimination(EGYPT, racers: 6),
        Classic(INDIA, racers: 6, laps: 2),
        TimeTrial(CHINA, 45, 50, 57),

        // Season 6, from level 70
        Elimination(PHILIPPINES, racers: 5),
        Classic(INDIA, racers: 6, laps: 2),
        CheckPoint(VIET_NAM, racers: 6, laps: 4, checkPoints: 18),
        TimeTrial(THAILAND, 45, 50, 52),
        Elimination(USA, racers: 6),
        TimeTrial(EGYPT, 43, 47, 52),
        CheckPoint(PHILIPPINES, racers: 5, laps: 3, checkPoints: 13),
        Elimination(CHINA, racers: 6),
        Classic(BRAZIL, racers: 6, laps: 2),
        TimeTrial(VIET_NAM, 46, 51, 55),
        Elimination(THAILAND, racers: 6),
        CheckPoint(INDIA, racers: 6, laps: 2, checkPoints: 10),
        Classic(VIET_NAM, racers: 6, laps: 3),
        TimeTrial(USA, 45, 47, 55),
        CheckPoint(BRAZIL, racers: 6, laps: 3, checkPoints: 15),
        Elimination(EGYPT, racers: 6),
        Classic(VIET_NAM, racers: 6, laps: 3),
        TimeTrial(CHINA, 40, 45, 50),

        // Season 7, from level 88
        Classic(BRAZIL, racers: 6, laps: 3),
        Elimination(CHINA, racers: 6),
        CheckPoint(VIET_NAM, racers: 5, laps: 2, checkPoints: 10),
        TimeTrial(THAILAND, 42, 47, 50),
        CheckPoint(INDIA, racers: 6, laps: 2, checkPoints: 10),
        Elimination(PHILIPPINES, racers: 6),
        TimeTrial(VIET_NAM, 42, 50, 53),
        CheckPoint(CHINA, racers: 5, laps: 3, checkPoints: 15),
        Classic(VIET_NAM, racers: 6, laps: 3),
        Elimination(USA, racers: 6),
        TimeTrial(CHINA, 36, 40, 45),
        CheckPoint(PHILIPPINES, racers: 6, laps: 3, checkPoints: 12),
        TimeTrial(EGYPT, 42, 46, 50),
        Classic(VIET_NAM, racers: 6, laps: 3),
        CheckPoint(USA, racers: 6, laps: 3, checkPoints: 15),
        Elimination(EGYPT, racers: 6),
        TimeTrial(THAILAND, 42, 46, 48),
        Classic(INDIA, racers: 6, laps: 2),

        // Season 8, from level 106
        Classic(VIET_NAM, racers: 6, laps: 3),
        Classic(INDIA, racers: 6, laps: 2),
        CheckPoint(USA, racers: 6, laps: 2, checkPoints: 10),
        TimeTrial(THAILAND, 40, 42, 46),
        Elimination(USA, racers: 6),
        CheckPoint(EGYPT, racers: 5, laps: 2, checkPoints: 10),
        Classic(VIET_NAM, racers: 5, laps: 2),
        CheckPoint(CHINA, racers: 5, laps: 3, checkPoints: 15),
        Classic(BRAZIL, racers: 6, laps: 2),
        TimeTrial(VIET_NAM, 32, 42, 45),
        Elimination(PHILIPPINES, racers: 6),
        Classic(USA, racers: 6, laps: 2),
        CheckPoint(VIET_NAM, racers: 5, laps: 3, checkPoints: 15),
        Elimination(THAILAND, racers: 6),
        CheckPoint(BRAZIL, racers: 6, laps: 3, checkPoints: 15),
        Elimination(EGYPT, racers: 6),
        CheckPoint(INDIA, racers: 5, laps: 2, checkPoints: 10),
        TimeTrial(CHINA, 32, 36, 40),
    ];

    /// <summary>Makes a level the coming race. Settings that its mode does not use keep their values.</summary>
    public static void configLevel(int level)
    {
        // A number without a row, such as 124, leaves the former race selected in full, and the
        // caller is not told.
        if (Levels.At<Level?>(level, null) is not { } race)
        {
            return;
        }

        selectedMap = race.Map;
        selectedMode = race.Mode;
        numberPlayers = race.Racers;
        // A null lap count keeps the current one: level 1 sets 2 laps, and level 2, an
        // elimination, leaves that 2 in place. During an elimination numberRaces is therefore not
        // the level's own figure.
        numberRaces = race.Laps ?? numberRaces;
        // Only CheckPoint rows carry a count. After level 12 sets 6, levels 13 to 15 leave it at
        // 6, and level 16 makes it 8.
        numberCheckpoints = race.CheckPoints ?? numberCheckpoints;
        // The three limits travel as one tuple, so they change together or not at all; other modes
        // leave those of an earlier time trial standing.
        if (race.Targets is { } targets)
        {
            (durationFirst, durationSecond, durationThird) = targets;
        }
    }

    private static Level Classic(MAP_NAME map, int racers, int laps) => new(map, GAME_MODE.CLASSIC, racers, laps);

    /// <summary>
    /// Gives no laps, check points or targets, so map, mode and racers are all that such a level
    /// changes.
    /// </summary>
    private static Level Elimination(MAP_NAME map, int racers) => new(map, GAME_MODE.ELIMINATION, racers);

    /// <summary>
    /// Fixes racers and laps at 1, which also replaces a larger lap count left by an earlier level.
    /// In each row the three limits rise, as in 50, 55, 60, so the first is the hardest to meet.
    /// </summary>
    private static Level TimeTrial(MAP_NAME map, float first, float second, float third) =>
        new(map, GAME_MODE.TIME_TRIAL, Racers: 1, Laps: 1, Targets: (first, second, third));

    /// <summary>
    /// The check point count reaches numberCheckpoints as given, not multiplied by laps; the table
    /// pairs 17 with 4 laps, so it need not divide evenly.
    /// </summary>
    private static Level CheckPoint(MAP_NAME map, int racers, int laps, int checkPoints) =>
        new(map, GAME_MODE.CHECK_POINT, racers, laps, checkPoints);

    /// <summary>
    /// Null in the last three means that the mode does not set the value. That differs from 0,
    /// which would pass the ?? in configLevel and overwrite the setting.
    /// </summary>
    private sealed record Level(
        MAP_NAME Map, GAME_MODE Mode, int Racers,
        int? Laps = null, int? CheckPoints = null, (float, float, float)? Targets = null);
}
