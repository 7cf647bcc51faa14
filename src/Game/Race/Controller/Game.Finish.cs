using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

// The finish: hands the car to the computer, starts the tour, and books everything the race has earned.
public sealed partial class Game
{
    public void preGameOver()
    {
        if (!IsRacing)
        {
            return;
        }

        foreach (var racer in carManager.player)
        {
            racer.Find<LodGroup>()?.ForceLevel(0);
        }

        var car = carManager.MainPlayer.carData;
        car.changeController();
        carManager.preGameOver();
        menuRenderer.lastChangeToPreGameOver = GameTime.SceneTime;
        gameState = GAME_STATE.PRE_GAME_OVER;
        from = Clock.Now;
        StartRoutine(switchCameraView());
        soundManager.playPreGameOver();

        calculateReward(car);
        RaceAchievements.calculateAchievement(car);
        GameData.resetGlobalPowerUp();
        ProfileManager.userProfile.EarnMoney(GameData.reward);
        ProfileManager.userProfile.Score += GameData.score;
        Log.Debug("race finished");
        Store.Flush();
    }

    private void calculateReward(BaseCarData car)
    {
        ProfileManager.questProfile.updateQuest(car);
        bool wasCompleted = GameData.level >= 0 && CareerProgress.RecordResult();
        (GameData.reward, GameData.score) = RaceRewards.For(car, StateTime, wasCompleted);
        if (GameData.isSinglePlayer && GameData.level < 0 && GameData.selectedEvent >= 0)
        {
            ProfileManager.eventProfile.finishEvent(GameData.selectedEvent, GameData.rank);
        }

        PostScore();
    }

    private void PostScore()
    {
        var user = ProfileManager.userProfile;
        string nation = user.Nation.ToString();
        postScoreVashtorn(user.Score, user.getNumberStar(), Device.Id, user.PlayerName, nation);
        postScore(user.Score, user.getNumberStar(), Device.Id, user.PlayerName, nation);
    }
}
