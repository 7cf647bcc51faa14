using Dromoria.Core;

namespace Dromoria.Workbench;

/// <summary>Plays the first season as a new player, who has only what the races pay.</summary>
internal static class FirstSeason
{
    /// <summary>The dearer cars that are sold for coins; the cheap-looking ones cost diamonds.</summary>
    private static readonly GameData.CAR_NAME[] WishList = [GameData.CAR_NAME.FERRARI_458_ITALIA, GameData.CAR_NAME.FERRARI_FXX];

    /// <summary>True when every level gave a podium and the stars open the second season.</summary>
    public static bool PassOnWinnings(Session session)
    {
        ProfileManager.init();
        var user = ProfileManager.userProfile;
        int levels = SeasonDescription.getNumberLevelBySeason(1), car = 0, spent = 0;
        var wishes = new Queue<GameData.CAR_NAME>(WishList);
        for (int level = 0; level < levels; level++)
        {
            while (Drive(level).Rank > 1 && wishes.TryPeek(out var wish)
                && user.Money - spent >= AllCarDescription.getCarPrice(wish))
            {
                (car, spent) = ((int)wishes.Dequeue(), spent + (int)AllCarDescription.getCarPrice(wish));
            }
        }

        int podiums = user.MapProfile.Take(levels).Count(record => record.IsWon);
        Console.WriteLine($"A new player: {podiums} of {levels} podiums and {user.getNumberStar()} stars in season 1, "
            + $"{user.Money} coins won, {spent} spent on cars.");
        return podiums == levels && user.isSeasonUnlocked(2);

        RaceReport Drive(int level) => new RaceRun(session, new RaceEntry { Level = level, Car = car }).Finish();
    }
}
