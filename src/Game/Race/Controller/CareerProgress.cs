using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Books a finished career race: its stars, its side missions and the level the career map opens on next.</summary>
public static class CareerProgress
{
    private const int LastSeason = 8;

    /// <summary>Three stars for a win, down to none off the podium.</summary>
    public static int StarsFor(int rank) => Math.Max(0, Game.LastPodiumPlace + 1 - rank);

    /// <returns>Whether the level had been completed before this race.</returns>
    public static bool RecordResult()
    {
        var record = ProfileManager.userProfile.MapProfile[GameData.level];
        bool wasCompleted = record.MainMission > 0;
        int stars = StarsFor(GameData.rank);
        if (stars > record.MainMission)
        {
            record.MainMission = stars;
        }

        if (stars > 0)
        {
            nextLevel();
        }

        if (GameData.FirstMission && !record.FirstMission)
        {
            record.FirstMission = true;
        }

        if (GameData.SecondMission && !record.SecondMission)
        {
            record.SecondMission = true;
        }

        return wasCompleted;
    }

    private static void nextLevel()
    {
        var user = ProfileManager.userProfile;

        // Measured from the level just raced, so that replaying it does not push the selection on a second time.
        int next = GameData.level + 1;
        if (!user.isLevelUnlocked(next))
        {
            return;
        }

        int season = SeasonDescription.getSeason(next);
        if (next < SeasonDescription.getNumberLevelBySeasonAccumulate(season))
        {
            user.SelectedLevel = next;
        }
        else if (season < LastSeason && user.isSeasonUnlocked(season + 1))
        {
            user.SelectedLevel = SeasonDescription.getFirstLevelInSeason(season + 1);
        }
    }
}
