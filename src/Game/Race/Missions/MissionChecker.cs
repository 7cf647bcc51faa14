using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Tests the side missions of the level against the race so far.</summary>
public static class MissionChecker
{
    public static void checkMission(Game game)
    {
        var car = game.carManager.MainPlayer.carData;
        var missions = MissionDescription.Of(GameData.level);
        GameData.FirstMission = missions?.First.IsMet(car) ?? false;
        GameData.SecondMission = missions?.Second.IsMet(car) ?? false;
    }
}
