/*
 * Answers what a car costs, how it performs at an upgrade level and what that level costs, from
 * one fixed table. The getters look the car up with find; those for stats and upgrades then read
 * one of its four UpgradeLine records, through ValueAt or priceOf. A failed lookup does not throw
 * but ends in a default number. The table is only read here, so calls need no order.
 */
using static Dromoria.Core.GameData;

namespace Dromoria.Core;

/// <summary>The car catalogue: each car's price, its four stats at upgrade levels 0 to 4, and what the upgrades cost.</summary>
public static class AllCarDescription
{
    /// <summary>
    /// Must match the last index of each Values array and the length of each Prices array. The
    /// lookups go by the arrays, so raising this alone adds no data: speed at level 5 would still
    /// be the default 200.
    /// </summary>
    public const int MAX_UPGRADE_LEVEL = 4;

    /// <summary>
    /// A row's position must be the numeric value of its CAR_NAME, since find casts the name to an
    /// index; nothing checks the names in the trailing comments. Inserting a row without changing
    /// the enum gives later cars another car's data. Each line needs five values, then four prices:
    /// the first row's speed rises from 250 to 255 for 400, then to 260 for 2500.
    /// </summary>
    private static readonly Car[] Cars =
    [
        new(Price: 0, // ASTON_MARTIN_DB9
            Speed: new([250, 255, 260, 270, 280], [400, 2500, 5500, 7300]),
            Acceleration: new([0.85f, 0.9f, 0.95f, 1, 1.05f], [200, 2900, 4700, 7700]),
            Handling: new([0.7f, 0.75f, 0.8f, 0.85f, 0.9f], [200, 1900, 4550, 7060]),
            Nitro: new([5, 6, 7, 8, 9], [300, 2000, 4900, 7250])),
        new(Price: 15, // AUDI_R8
            Speed: new([265, 270, 280, 290, 305], [500, 2000, 5000, 8200]),
            Acceleration: new([1, 1.05f, 1.1f, 1.15f, 1.2f], [300, 2800, 5800, 8700]),
            Handling: new([0.7f, 0.8f, 0.85f, 0.9f, 0.95f], [200, 2200, 4500, 8500]),
            Nitro: new([6, 7, 8, 9, 10], [400, 1900, 3900, 6000])),
        new(Price: 2000, // BMW_i8
            Speed: new([255, 260, 270, 280, 290], [400, 2500, 4600, 7800]),
            Acceleration: new([0.9f, 0.95f, 1, 1.05f, 1.1f], [200, 2200, 4200, 8200]),
            Handling: new([0.72f, 0.77f, 0.82f, 0.87f, 0.92f], [200, 2200, 4050, 7560]),
            Nitro: new([5, 6, 7, 8, 9], [300, 3500, 5400, 7500])),
        new(Price: 80, // BUGATTI_VEYRON
            Speed: new([380, 390, 400, 410, 420], [1350, 6550, 9650, 12250]),
            Acceleration: new([1, 1.1f, 1.2f, 1.3f, 1.4f], [1150, 5550, 9550, 13100]),
            Handling: new([0.5f, 0.6f, 0.65f, 0.7f, 0.75f], [1300, 4550, 9750, 13650]),
            Nitro: new([10, 11, 13, 14, 15], [1310, 6700, 9350, 14500])),
        new(Price: 4000, // FERRARI_458_ITALIA
            Speed: new([285, 296, 309, 320, 333], [600, 3000, 5700, 9800]),
            Acceleration: new([0.9f, 0.95f, 1, 1.1f, 1.2f], [400, 3200, 6800, 9560]),
            Handling: new([0.77f, 0.82f, 0.87f, 0.92f, 0.97f], [300, 3500, 6850, 9250]),
            Nitro: new([7, 8, 9, 10, 11], [500, 3000, 6700, 9700])),
        new(Price: 8000, // FERRARI_FXX
            Speed: new([320, 330, 340, 350, 365], [1200, 6000, 9500, 12000]),
            Acceleration: new([1, 1.2f, 1.4f, 1.6f, 1.7f], [1100, 5500, 9000, 12800]),
            Handling: new([0.8f, 0.85f, 0.9f, 0.95f, 1], [1000, 4000, 9500, 13500]),
            Nitro: new([10, 11, 12, 13, 14], [1200, 6100, 8800, 13000])),
        new(Price: 12000, // LAMBORGHINI_LP560
            Speed: new([290, 305, 320, 338, 360], [800, 5500, 8500, 11800]),
            Acceleration: new([1, 1.1f, 1.2f, 1.3f, 1.4f], [550, 4400, 7250, 11200]),
            Handling: new([0.74f, 0.79f, 0.84f, 0.89f, 0.94f], [600, 4500, 6500, 12000]),
            Nitro: new([9, 10, 11, 12, 13], [700, 4250, 8200, 12000])),
        new(Price: 155, // LAMBORGHINI_SESTO_ELEMENTO
            Speed: new([290, 300, 316, 330, 350], [800, 5500, 8500, 11800]),
            Acceleration: new([0.9f, 0.95f, 1, 1.1f, 1.2f], [600, 4400, 7200, 11200]),
            Handling: new([0.7f, 0.75f, 0.8f, 0.85f, 0.9f], [500, 4500, 6500, 10000]),
            Nitro: new([9, 10, 11, 12, 13], [700, 4250, 8200, 12000])),
        new(Price: 500, // LAMBORGHINI_VENENO
            Speed: new([330, 340, 355, 370, 385], [1350, 6150, 9500, 12000]),
            Acceleration: new([1.2f, 1.3f, 1.4f, 1.5f, 1.6f], [1150, 5500, 9110, 12800]),
            Handling: new([0.6f, 0.65f, 0.7f, 0.75f, 0.8f], [1300, 4250, 9500, 13500]),
            Nitro: new([10, 11, 12, 13, 15], [1310, 6340, 8800, 13000])),
        new(Price: 20000, // MARUSSIA_B2
            Speed: new([270, 280, 291, 315, 327], [600, 3000, 5700, 9700]),
            Acceleration: new([0.9f, 1, 1.1f, 1.15f, 1.2f], [400, 3200, 6800, 9550]),
            Handling: new([0.71f, 0.76f, 0.81f, 0.86f, 0.91f], [300, 3500, 6850, 9000]),
            Nitro: new([7, 8, 9, 10, 11], [500, 3000, 6700, 9500])),
        new(Price: 40000, // MASERATI_GRAN_TURISMO
            Speed: new([270, 280, 291, 315, 327], [600, 3000, 5500, 9700]),
            Acceleration: new([0.9f, 0.95f, 1, 1.1f, 1.15f], [400, 3200, 6800, 9550]),
            Handling: new([0.71f, 0.76f, 0.81f, 0.86f, 0.91f], [300, 3500, 6500, 9000]),
            Nitro: new([6, 7, 8, 9, 10], [500, 3000, 6400, 9500])),
        new(Price: 60000, // MERCEDES_BENZ_SLS
            Speed: new([280, 290, 311, 322, 335], [800, 4500, 8500, 11800]),
            Acceleration: new([0.9f, 1, 1.1f, 1.2f, 1.3f], [600, 4400, 7200, 11200]),
            Handling: new([0.73f, 0.78f, 0.83f, 0.88f, 0.93f], [500, 3500, 6500, 10000]),
            Nitro: new([8, 9, 10, 11, 12], [700, 4250, 8000, 11500])),
        new(Price: 680, // PAGANI_ZONDA
            Speed: new([350, 360, 370, 385, 400], [1350, 6150, 9650, 12000]),
            Acceleration: new([1.3f, 1.4f, 1.5f, 1.6f, 1.7f], [1150, 5500, 9550, 12800]),
            Handling: new([0.8f, 0.85f, 0.9f, 0.95f, 1], [1300, 4250, 9750, 13500]),
            Nitro: new([11, 12, 13, 14, 15], [1310, 6340, 9100, 13000])),
        new(Price: 70560, // POLICE
            Speed: new([300, 310, 320, 335, 350], [800, 6000, 8500, 12300]),
            Acceleration: new([1, 1.1f, 1.2f, 1.3f, 1.4f], [550, 4400, 7250, 11700]),
            Handling: new([0.77f, 0.82f, 0.87f, 0.92f, 0.97f], [600, 4500, 6500, 12700]),
            Nitro: new([9, 10, 11, 12, 13], [700, 4250, 8200, 12000])),
        new(Price: 80000, // PORSCHE_911
            Speed: new([285, 300, 311, 328, 340], [600, 3200, 5700, 9800]),
            Acceleration: new([0.9f, 1, 1.1f, 1.2f, 1.3f], [400, 3500, 6800, 9560]),
            Handling: new([0.75f, 0.8f, 0.85f, 0.9f, 0.95f], [300, 3750, 6850, 9250]),
            Nitro: new([8, 9, 10, 11, 12], [500, 3150, 6700, 9700])),
    ];

    /// <summary>A bare number: the shop knows which cars cost diamonds.</summary>
    public static float getCarPrice(CAR_NAME car) => find(car)?.Price ?? 10000;

    /// <summary>Top speed in km/h.</summary>
    public static float getCarSpeed(CAR_NAME car, int level) => find(car)?.Speed.ValueAt(level) ?? 200;

    /// <summary>
    /// The default of 1 is also a real entry, as in the second row at level 0, so the result does
    /// not reveal a failed lookup.
    /// </summary>
    public static float getCarAcceleration(CAR_NAME car, int level) => find(car)?.Acceleration.ValueAt(level) ?? 1;

    /// <summary>
    /// The default of 1 equals the highest handling in the table, so a level out of range does not
    /// show up as a low figure.
    /// </summary>
    public static float getCarHandling(CAR_NAME car, int level) => find(car)?.Handling.ValueAt(level) ?? 1;

    /// <summary>The seconds that a full nitro bar lasts.</summary>
    public static float getCarNitro(CAR_NAME car, int level) => find(car)?.Nitro.ValueAt(level) ?? 10;

    /// <summary>
    /// Takes the level being bought, not the one the car has: for the AUDI_R8 row, level 1 gives
    /// 500 and level 4 gives 8200.
    /// </summary>
    public static int getCarSpeedUpgradePrice(CAR_NAME car, int level) => priceOf(find(car)?.Speed, level);

    public static int getCarAccelerationUpgradePrice(CAR_NAME car, int level) => priceOf(find(car)?.Acceleration, level);

    public static int getCarHandlingUpgradePrice(CAR_NAME car, int level) => priceOf(find(car)?.Handling, level);

    public static int getCarNitroUpgradePrice(CAR_NAME car, int level) => priceOf(find(car)?.Nitro, level);

    /// <summary>
    /// Null, handed to At as its fallback, stands for a car without a row and lets the callers' ?.
    /// chains skip to their defaults.
    /// </summary>
    private static Car? find(CAR_NAME car) => Cars.At<Car?>((int)car, null);

    /// <summary>
    /// Two defaults meet here. A missing car makes the whole chain null and the price 200; a known
    /// car at a level without a price gets the 0 passed to At. Level 0 asks for index -1 and level
    /// 5 for index 4, both outside the four prices, so a 0 means that there is nothing to buy, not
    /// a free upgrade.
    /// </summary>
    private static int priceOf(UpgradeLine? line, int level) => line?.Prices.At(level - 1, 0) ?? 200;

    private sealed record Car(int Price, UpgradeLine Speed, UpgradeLine Acceleration, UpgradeLine Handling, UpgradeLine Nitro);

    /// <summary>A stat's values at levels 0 to 4, and the coins that levels 1 to 4 cost.</summary>
    private sealed record UpgradeLine(float[] Values, int[] Prices)
    {
        /// <summary>
        /// The cast tests both ends at once: -1 turns into 4294967295, which is not below 5, so it
        /// gives null just as level 5 does. The getter's ?? then supplies its default.
        /// </summary>
        public float? ValueAt(int level) => (uint)level < Values.Length ? Values[level] : null;
    }
}
