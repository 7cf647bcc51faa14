using Dromoria.Race;

namespace Dromoria.Core;

/// <summary>What scenes hand to each other: the settings of the coming race and the results of the last. Never saved.</summary>
public static partial class GameData
{
    public const int UNPLACED = 4;

    private const float VirtualWidth = 800;
    private const float VirtualHeight = 480;

    /// <summary>From device pixels to the virtual screen of the in-race panels.</summary>
    public static Vector2 SCALE;

    /// <summary>From the virtual screen to device pixels.</summary>
    public static Matrix4x4 MATRIX_SCALING;

    public static MAP_NAME selectedMap = MAP_NAME.USA;
    public static GAME_MODE selectedMode = GAME_MODE.CLASSIC;
    public static bool isSinglePlayer = true;

    /// <summary>A shared race runs on the local network, not in an internet room.</summary>
    public static bool isWifiMode = true;

    /// <summary>Laps.</summary>
    public static int numberRaces = 2;

    /// <summary>A time trial's target seconds for places 1, 2 and 3.</summary>
    public static float durationFirst = 80, durationSecond = 100, durationThird = 120;

    public static int numberCheckpoints = 4;
    public static float timeBetweenEliminate = 25;
    public static int numberPlayers = 6;

    /// <summary>The career level, or -1 for any other race.</summary>
    public static int level = -1;

    /// <summary>The timed event being raced, or -1.</summary>
    public static int selectedEvent = -1;

    public static int reward;
    public static int score;
    public static int rank = UNPLACED;
    public static bool FirstMission;
    public static bool SecondMission;
    public static bool isPoliceCaught = true;
    public static bool isGoShortCut;

    /// <summary>The player's highest speed in this race, in metres a second.</summary>
    public static float maxVelocityLimit;

    public static bool isUseNitro;
    public static int numberGoShortCut;

    /// <summary>The three equipped items.</summary>
    public static BasePowerUp? firstPowerUp, secondPowerUp, thirdPowerUp;

    /// <summary>The stake of the internet room, in coins.</summary>
    public static int betValue;

    /// <summary>The tab that the currency screen opens on: 0 coins, 1 diamonds, 2 VIP.</summary>
    public static int buyType;

    private static bool isDoubleNitro, isDoubleReward, isNitroFull, isTuningKit;
    private static bool isStartFirst, isAutoSteer, isProtectedFromCrash, isDoubleScore;

    static GameData() => measureScreen();

    // The one-race boosts count only against computer drivers.
    public static bool IsDoubleNitro { get => isSinglePlayer && isDoubleNitro; set => isDoubleNitro = value; }

    public static bool IsDoubleReward { get => isSinglePlayer && isDoubleReward; set => isDoubleReward = value; }

    public static bool IsNitroFull { get => isSinglePlayer && isNitroFull; set => isNitroFull = value; }

    public static bool IsTuningKit { get => isSinglePlayer && isTuningKit; set => isTuningKit = value; }

    public static bool IsStartFirst { get => isSinglePlayer && isStartFirst; set => isStartFirst = value; }

    public static bool IsAutoSteer { get => isSinglePlayer && isAutoSteer; set => isAutoSteer = value; }

    public static bool IsProtectedFromCrash
    {
        get => isSinglePlayer && isProtectedFromCrash;
        set => isProtectedFromCrash = value;
    }

    public static bool IsDoubleScore { get => isSinglePlayer && isDoubleScore; set => isDoubleScore = value; }

    /// <summary>Computes <see cref="SCALE"/> and <see cref="MATRIX_SCALING"/> from the screen's present size.</summary>
    public static void measureScreen()
    {
        SCALE = new Vector2(VirtualWidth / Device.ScreenWidth, VirtualHeight / Device.ScreenHeight);
        MATRIX_SCALING = Matrix4x4.CreateScale(Device.ScreenWidth / VirtualWidth, Device.ScreenHeight / VirtualHeight, 1);
    }

    public static bool isPowerUsing() => isActing(firstPowerUp) || isActing(secondPowerUp) || isActing(thirdPowerUp);

    /// <summary>Clears the last race's results and the items used in it. Side missions met before still count.</summary>
    public static void resetData()
    {
        firstPowerUp = unlessUsed(firstPowerUp);
        secondPowerUp = unlessUsed(secondPowerUp);
        thirdPowerUp = unlessUsed(thirdPowerUp);

        rank = UNPLACED;
        isPoliceCaught = false;
        isGoShortCut = false;
        isUseNitro = false;
        maxVelocityLimit = 0;
        numberGoShortCut = 0;
        FirstMission = level >= 0 && ProfileManager.userProfile.MapProfile[level].FirstMission;
        SecondMission = level >= 0 && ProfileManager.userProfile.MapProfile[level].SecondMission;
    }

    /// <summary>Spends the one-race boosts. A shared race cannot use them and so leaves them for later.</summary>
    public static void resetGlobalPowerUp()
    {
        if (!isSinglePlayer)
        {
            return;
        }

        IsDoubleNitro = IsDoubleReward = IsNitroFull = IsTuningKit = false;
        IsStartFirst = IsAutoSteer = IsProtectedFromCrash = IsDoubleScore = false;
        ProfileManager.userProfile.BoughtPowerUp = 0;
    }

    private static bool isActing(BasePowerUp? item) => item?.powerState == BasePowerUp.POWER_STATE.ACTIVATING;

    private static BasePowerUp? unlessUsed(BasePowerUp? item) =>
        item?.powerState == BasePowerUp.POWER_STATE.NOT_ACTIVE ? item : null;
}
