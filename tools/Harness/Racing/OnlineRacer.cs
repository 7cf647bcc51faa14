using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;

namespace Dromoria.Harness;

/// <summary>One player of a shared race, who clicks through the menus and the lobby and drives by the keys.</summary>
/// <param name="pace">Called after every frame, to keep in time with the other players.</param>
public sealed class OnlineRacer(Session session, Action pace)
{
    public const int Stake = 1000;

    private const float PatienceSeconds = 400;

    /// <summary>
    /// Starts the game as a player who has a name, a car and the coins for one stake, and opens the online modes.
    /// </summary>
    public void Arrive(string name, GameData.CAR_NAME car)
    {
        ProfileManager.init();
        var user = ProfileManager.userProfile;
        (user.PlayerName, user.IsHasName, user.SelectedCar, user.Money) = (name, true, (int)car, Stake);
        ProfileManager.dailyBonusProfile.LastLogin = Clock.Now;
        session.Launch();
        Click("Multiplayer");
    }

    public void Host(int players)
    {
        Click("Host a game");
        Until(() => Network.Lan.Players.Count == players);
        Wait(1.5f);
        Click("Race now");
    }

    /// <summary>Keeps trying, since the host may not be there yet.</summary>
    public void Join(string address)
    {
        Click("Join a game");
        session.Type("Address", address);
        while (Network.Lan.Type != LanSession.PeerType.Client && Scenes.CurrentName == "WifiGameMenu")
        {
            Click("Join");
            Until(() => Network.Lan.Type != LanSession.PeerType.Connecting);
        }
    }

    public void Bet()
    {
        Click("High stakes");
        Click($"Stake {Stake}");
    }

    /// <summary>Waits for the track, drives to the finish, and watches until the others are in too or have gone quiet.</summary>
    public SharedResult Race()
    {
        Until(() => Scenes.Find<Game>() != null && Game.gameState == Game.GAME_STATE.START);
        var (game, pilot) = (Scenes.Find<Game>()!, new Pilot(Tactics.Clean));
        var (cars, course) = (game.carManager.carInfo, TrackPlans.Of(GameData.selectedMap).Course);
        int samples = 0, offRoad = 0;
        Until(() =>
        {
            pilot.Drive();
            samples += cars.Length;
            offRoad += cars.Select(car => (car.carData.Transform.Position, Road: course.Nearest(car.carData.Transform.Position)))
                .Count(car => car.Road.Clearance > 0 || car.Position.Y < car.Road.Position.Y - 0.5f);
            return RaceRun.IsOver;
        });

        float seconds = game.StateTime;
        Until(() => cars.All(car => car.RemainingDistance < 0) || game.StateTime > 2 * seconds);
        Wait(2);
        return new SharedResult(
            BaseCarManager.mainPlayerID, GameData.rank, seconds, GameData.betValue, Winnings(game), (float)offRoad / samples,
            [.. game.carManager.carDistance.Select(row => BaseCarManager.playerName[row.ID])]);
    }

    public void BackToLobby()
    {
        Click("Next");
        Click("Continue");
        Until(() => Scenes.Find<BaseMultiplayerGameMenu>() != null);
    }

    public void Click(string name)
    {
        Until(() => !AutoFade.Fading && session.CanClick(name));
        session.Click(name);
    }

    public void Wait(float seconds)
    {
        float end = GameTime.Real + seconds;
        Until(() => GameTime.Real >= end);
    }

    public void Until(Func<bool> condition) => session.RunUntil(() =>
    {
        pace();
        return condition();
    }, PatienceSeconds);

    /// <summary>What the race paid beyond its ordinary prize and the dollars picked up.</summary>
    private static int Winnings(Game game) => GameData.reward - game.carManager.MainPlayer.carData.TotalDollarEarned
        - RewardData.getReward(-1, GameData.selectedMode, GameData.selectedMap, GameData.rank, completedBefore: false);
}
