namespace Dromoria.Core;

// The game's enumerations and the small tables keyed by them.
public static partial class GameData
{
    private const string CarModelFolder = "Cars/";

    private static readonly string[] MapScenes =
    [
        "Map_1_Egypt", "Map_2_India", "Map_3_Brazil", "Map_4_China",
        "Map_5_HaNoi", "Map_6_Philippines", "Map_7_ThaiLand", "Map_8_USA",
    ];

    private static readonly (string Model, int Rank)[] Cars =
    [
        ("Aston_Martin_DB9", 0),
        ("Audi_R8", 0),
        ("BMW_i8", 0),
        ("Bugatti_Veyron", 2),
        ("Ferrari_458", 1),
        ("Ferrari_FXX", 2),
        ("Lamborghini_LP560", 2),
        ("Lamborghini_Sesto_Elemento", 1),
        ("Lamborghini_Veneno", 2),
        ("Marussia_B2", 0),
        ("Maserati_GranTurismo", 0),
        ("Mercedes_Benz_SLS", 1),
        ("Pagani_Zonda", 2),
        ("Police", 1),
        ("Porsche_911", 1),
    ];

    /// <summary>The car id at each position of the shop.</summary>
    private static readonly int[] ShopOrder = [0, 2, 1, 10, 9, 4, 14, 11, 7, 6, 13, 5, 8, 12, 3];

    /// <summary>The values are the car ids of saves, rosters and the catalogue.</summary>
    public enum CAR_NAME
    {
        ASTON_MARTIN_DB9,
        AUDI_R8,
        BMW_i8,
        BUGATTI_VEYRON,
        FERRARI_458_ITALIA,
        FERRARI_FXX,
        LAMBORGHINI_LP560,
        LAMBORGHINI_SESTO_ELEMENTO,
        LAMBORGHINI_VENENO,
        MARUSSIA_B2,
        MASERATI_GRAN_TURISMO,
        MERCEDES_BENZ_SLS,
        PAGANI_ZONDA,
        POLICE,
        PORSCHE_911,
    }

    public enum MAP_NAME { EGYPT, INDIA, BRAZIL, CHINA, VIET_NAM, PHILIPPINES, THAILAND, USA }

    public enum GAME_MODE { CLASSIC, TIME_TRIAL, CHECK_POINT, ELIMINATION }

    /// <summary>The pickups on a track.</summary>
    public enum ITEM_TYPE { BLUE_NITRO, RED_NITRO, GREEN_DOLLAR, GOLD_DOLLAR }

    /// <summary>The ways to pass a shortcut's fork.</summary>
    public enum PATH_CHANGER_DIRECTION { OUT_IN, IN_OUT, OUT_OUT, IN_IN }

    public enum ACHIEVEMENT_TYPE { CAR_ACHIEVEMENT, CHALLENGE_ACHIEVEMENT, SKILL_ACHIEVEMENT, STAR_ACHIEVEMENT }

    /// <summary>A car, map or mode as the screens show it.</summary>
    public static string spell(Enum name) => name.ToString().Replace('_', ' ');

    /// <summary>The name of a track's scene.</summary>
    public static string getMapPath(MAP_NAME map) => getMapPath((int)map);

    public static string getMapPath(int map) => MapScenes.At(map, MapScenes[0]);

    public static string getCarModelPath(CAR_NAME car) => CarModelFolder + Cars.At((int)car, Cars[0]).Model;

    public static int getCarRank(CAR_NAME car) => Cars.At((int)car, Cars[0]).Rank;

    public static CAR_NAME getCarName(int id) => (CAR_NAME)((uint)id < Cars.Length ? id : 0);

    public static CAR_NAME getCarNameShop(int position) => (CAR_NAME)ShopOrder.At(position, 0);
}
