using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>Owns the racers of one race: their cars, their progress and their order.</summary>
public abstract partial class BaseCarManager
{
    // The roster outlives the scene: a lobby fills it before a shared race.
    public static int mainPlayerID;
    public static int[] carID = [];
    public static string[] playerName = [];
    public static bool[] isFinishedLoading = [];

    public readonly SceneObject[] player;
    public readonly CarInfo[] carInfo;
    public readonly CarDistance[] carDistance;
    public readonly OrderInfo?[] orderInfo;

    protected readonly Game game;

    protected BaseCarManager(Game game)
    {
        this.game = game;
        int racers = GameData.numberPlayers;
        player = new SceneObject[racers];
        carInfo = new CarInfo[racers];
        carDistance = new CarDistance[racers];
        orderInfo = new OrderInfo?[racers];
        headway = new Headway[racers];
        isFinishedLoading = new bool[racers];
    }

    /// <summary>The local player's driver: a computer once the finish is crossed.</summary>
    public BaseCarController MainPlayer => MainCar.CarController;

    /// <summary>Every car stands on the track and has its progress record.</summary>
    public bool IsGridComplete { get; private set; }

    protected CarInfo MainProgress => carInfo[mainPlayerID];

    private CarData MainCar => MainProgress.carData;

    public static bool isInitCarID() => !carID.Contains(-1);

    public SceneObject getPlayer() => player[mainPlayerID];

    public int getCarID(int id) => IsSlot(id) ? carID[id] : 0;

    public void Update()
    {
        for (int place = 0; place < carDistance.Length; place++)
        {
            var row = carDistance[place];
            row.Distance = carInfo[row.ID].RemainingDistance;
            row.setOrder(place);
        }

        if (GameData.isSinglePlayer || Game.gameState < Game.GAME_STATE.PRE_GAME_OVER)
        {
            updatePosition();
        }
        else
        {
            updatePositionAfterFinish();
        }

        if (Game.IsRacing)
        {
            RescueTheStranded();
            if (GameData.isSinglePlayer && GameData.selectedMode != GameData.GAME_MODE.CLASSIC)
            {
                UpdateChase();
            }
        }

        postUpdate();
    }

    public void UpdatePreGameOver()
    {
        if (GameTime.SceneTime - game.LastChangeCam > Game.SecondsPerCameraPoint)
        {
            game.changeCam();
        }
    }

    /// <summary>What this kind of race does when the local player has finished.</summary>
    public abstract void preGameOver();

    public void unfreeze()
    {
        foreach (var progress in carInfo)
        {
            progress.carData.rigidbody.Constraints = BodyConstraints.None;
        }
    }

    /// <summary>The place of a slot, counted from 1.</summary>
    public int getOrder(int id)
    {
        for (int place = 0; place < carDistance.Length; place++)
        {
            if (carDistance[place].ID == id)
            {
                return place + 1;
            }
        }

        return carDistance.Length;
    }

    public CarData? findLastOrderWithID() => Array.FindLast(carDistance, row => row.carData.Owner.Active)?.carData;

    public bool isWrongWay(int carID) => IsSlot(carID) && carInfo[carID].isWrongWay();

    public void updatePosition() => SortFrom(0, float.NegativeInfinity);

    /// <summary>Sorts only those behind the local player who are still racing.</summary>
    public void updatePositionAfterFinish() => SortFrom(getOrder(mainPlayerID), 0);

    public void changePath(GameData.PATH_CHANGER_DIRECTION direction, PathChangingController fork)
    {
        (MainProgress.PathChanger, MainProgress.NextWaypoint) = direction switch
        {
            GameData.PATH_CHANGER_DIRECTION.OUT_IN => (fork, 1),
            GameData.PATH_CHANGER_DIRECTION.IN_IN => (fork, game.map.path[fork.subPathID].Count - 1),
            _ => (null, fork.inWaypointID),
        };
    }

    /// <summary>The rules of this kind of race, run every frame after the order is brought up to date.</summary>
    protected abstract void postUpdate();

    /// <summary>Makes the car of a slot and holds it where it stands, free only to settle, until the start.</summary>
    protected SceneObject PlaceOnGrid(int slot, string name, Vector3 position, Quaternion heading)
    {
        var car = MakeCar(GameData.getCarName(carID[slot]), name, position, heading);
        var data = car.Get<CarData>();
        data.ID = slot;
        data.rigidbody.Constraints = BodyConstraints.PositionX | BodyConstraints.PositionZ | BodyConstraints.Rotation;
        if (slot == mainPlayerID)
        {
            game.autoCam.target = car.Transform;
            game.handHeldCam.setTarget(car.Transform);
        }

        return player[slot] = car;
    }

    protected void StartTrackingProgress()
    {
        // Each car is measured where it stands and the order taken at once, so that the count-down's first picture shows
        // the places of the grid. Left at no distance, every car would tie, and the first slots would lead for a frame.
        // A racer who never reports in a shared race keeps this distance, where none would have him lead for ever.
        for (int slot = 0; slot < player.Length; slot++)
        {
            carInfo[slot] = new CarInfo(game, player[slot]);
            carInfo[slot].Update();
            carDistance[slot] = new CarDistance(slot, player[slot]) { Distance = carInfo[slot].RemainingDistance };
        }

        updatePosition();
        IsGridComplete = true;
    }

    protected bool IsSlot(int id) => id >= 0 && id < player.Length;

    protected void FinishInPlace(int rank)
    {
        GameData.rank = rank;
        game.preGameOver();
    }

    private static SceneObject MakeCar(GameData.CAR_NAME model, string name, Vector3 position, Quaternion heading)
    {
        var car = Resources.Instantiate(GameData.getCarModelPath(model), position, heading);
        car.Name = name;
        return car;
    }

    private void SortFrom(int firstPlace, float onlyAbove)
    {
        for (int i = firstPlace; i < carDistance.Length - 1; i++)
        {
            // Places won in a shared race are final, however the cars roll on, or later finishers would see other standings.
            if (!GameData.isSinglePlayer && carDistance[i].Distance < 0)
            {
                continue;
            }

            for (int j = i + 1; j < carDistance.Length; j++)
            {
                if (carDistance[i].Distance > carDistance[j].Distance && carDistance[j].Distance > onlyAbove)
                {
                    (carDistance[i], carDistance[j]) = (carDistance[j], carDistance[i]);
                }
            }
        }
    }
}
