/*
 * Runs a race of one player against computer cars. The constructor fills the arrays it shares with
 * its base class, puts the player in slot 0 and the rivals in the slots after it, and starts the
 * countdown. On each update postUpdate refreshes the racers' progress first, since both the rubber
 * band and the finish test read the distances this leaves behind. While the race is on it then
 * adjusts rival speeds, applies the finishing rule of the mode and tests the side missions.
 */
using Dromoria.Core;
using Dromoria.Online;

namespace Dromoria.Race;

/// <summary>The car manager of a race against the computer: fills the grid and applies the finishing rule of the mode.</summary>
public sealed class SinglePlayerCarManger : BaseCarManager
{
    /// <summary>
    /// The place given for a time trial slower than the third limit, or for reaching the finish
    /// with too few checkpoints.
    /// </summary>
    private const int Unplaced = 4;
    private const int FrontGridSlot = Map.NUMBER_SPAWN_POINTS - 1;
    private const float RubberBandInterval = 0.5f;

    public float lastEliminate;
    public int numberEliminate;

    private bool isEliminate;
    private float lastDistanceAICheck;

    public SinglePlayerCarManger(Game game) : base(game)
    {
        mainPlayerID = 0;
        carID = new int[player.Length];
        playerName = new string[player.Length];
        Array.Fill(isFinishedLoading, true);

        initPlayer();
        initEnemies();
        StartTrackingProgress();

        Game.gameState = Game.GAME_STATE.START;
        game.soundManager.playCountDown();
    }

    private Transform[] Grid => game.map.spawnPointsList;

    /// <summary>
    /// Counts down in scene time and stops at 0. With an interval of 30 seconds and the last
    /// elimination 12 seconds ago it gives 18.
    /// </summary>
    public float getEliminateTime() => MathF.Max(0, GameData.timeBetweenEliminate - (GameTime.SceneTime - lastEliminate));

    public override void preGameOver()
    {
        for (int id = 0; id < player.Length; id++)
        {
            // Places count from 1 and rows from 0, so the racer in place 1 fills row 0.
            orderInfo[getOrder(id) - 1] = new OrderInfo(id, carID[id], playerName[id]);
            carInfo[id].carData.OrderNumberController.deactivateAllNumber();
        }

        // The rows above hold the names by now. A second call would write rows with null names.
        playerName = new string[player.Length];
    }

    protected override void postUpdate()
    {
        foreach (var progress in carInfo)
        {
            progress.Update();
        }

        if (!Game.IsRacing)
        {
            return;
        }

        updateCarAI();
        if (GameData.selectedMode == GameData.GAME_MODE.ELIMINATION)
        {
            UpdateElimination();
        }
        else if (MainProgress.RemainingDistance < 0)
        {
            FinishInPlace(RankAtFinishLine());
        }

        // Asked again because the finishing step above may have ended the race in this same
        // update.
        if (Game.IsRacing)
        {
            MissionChecker.checkMission(game);
        }
    }

    private void initPlayer()
    {
        carID[0] = ProfileManager.userProfile.SelectedCar;
        playerName[0] = ProfileManager.userProfile.PlayerName;
        PlaceOnGrid(0, "Player", Grid[GameData.IsStartFirst ? FrontGridSlot : 0].Position, Grid[0].Rotation);
    }

    private void initEnemies()
    {
        var models = new ID_Pool(Enum.GetValues<GameData.CAR_NAME>().Length);
        models.removeID(carID[0]);
        var roomNames = InternetGameMenu.fakePlayerName;
        for (int slot = 1; slot < player.Length; slot++)
        {
            carID[slot] = models.allocateID();
            // A list that is not empty is read by slot, so it must reach the index of the last
            // slot. Its entry 0 is passed over.
            playerName[slot] = roomNames.Count > 0 ? roomNames[slot] : EnemyNameList.getEnemyName();
            // When the player starts first he takes the last spawn point and the rivals move down
            // one: slot 1 stands on point 0, slot 2 on point 1. The rotation still comes from the
            // rival's own slot.
            var position = Grid[GameData.IsStartFirst ? slot - 1 : slot].Position;
            PlaceOnGrid(slot, playerName[slot], position, Grid[slot].Rotation).Layer = LayerDefinition.ENEMY;
        }
    }

    private void updateCarAI()
    {
        // The interval also decides how long a random speed drawn by the rubber band for the last
        // slot holds before the next draw.
        if (GameTime.SceneTime - lastDistanceAICheck <= RubberBandInterval)
        {
            return;
        }

        lastDistanceAICheck = GameTime.SceneTime;
        RubberBand.Apply(carInfo);
    }

    /// <summary>
    /// The arms are tried from the top, so the three time limits must rise. With limits of 60, 70
    /// and 80 seconds, a time of 65 fails the first and gives 2. A checkpoint race with enough
    /// checkpoints falls through to the order on the track.
    /// </summary>
    private int RankAtFinishLine() => GameData.selectedMode switch
    {
        GameData.GAME_MODE.TIME_TRIAL when game.StateTime <= GameData.durationFirst => 1,
        GameData.GAME_MODE.TIME_TRIAL when game.StateTime <= GameData.durationSecond => 2,
        GameData.GAME_MODE.TIME_TRIAL when game.StateTime <= GameData.durationThird => 3,
        GameData.GAME_MODE.TIME_TRIAL => Unplaced,
        GameData.GAME_MODE.CHECK_POINT when MainProgress.carData.TotalCheckPointEarned < GameData.numberCheckpoints => Unplaced,
        _ => getOrder(mainPlayerID),
    };

    private void UpdateElimination()
    {
        // Set by an earlier update, so the race finishes one update after the deciding
        // elimination.
        if (isEliminate)
        {
            FinishInPlace(getOrder(mainPlayerID));
        }
        else if (getEliminateTime() <= 0 && findLastOrderWithID() is { } last)
        {
            last.freezeAll();
            lastEliminate = GameTime.SceneTime;
            numberEliminate++;
            // The race is decided when the player is out or one racer is left: with four racers,
            // at the third elimination.
            isEliminate = last.ID == mainPlayerID || numberEliminate == player.Length - 1;
        }
    }
}
