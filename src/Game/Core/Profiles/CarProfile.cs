/*
 * Wraps one car's saved record and stores it under a key made of CAR_TAG and the car's id. The
 * property setters go through change, which updates one member and then saves the whole record.
 * load mends out-of-range values before the record is used, or writes the defaults when no record
 * is found.
 */
namespace Dromoria.Core;

/// <summary>One car's ownership, upgrades and paint. Every change stores the whole record.</summary>
public sealed class CarProfile(int id) : Profile
{
    public const string CAR_TAG = "carStatus_";
    public const int NUMBER_COLOR = 7;

    private const int Top = AllCarDescription.MAX_UPGRADE_LEVEL;

    private CarProfileData carProfileData = new();

    public int ID { get; } = id;

    public bool IsBought { get => carProfileData.b == 1; set => change(ref carProfileData.b, value ? 1 : 0); }

    public int Acceleration { get => carProfileData.a; set => change(ref carProfileData.a, value); }

    public int Speed { get => carProfileData.s; set => change(ref carProfileData.s, value); }

    public int Handling { get => carProfileData.h; set => change(ref carProfileData.h, value); }

    public int Nitro { get => carProfileData.n; set => change(ref carProfileData.n, value); }

    public int Color { get => carProfileData.c; set => change(ref carProfileData.c, value); }

    public bool IsUpgraded => Acceleration > 0 || Speed > 0 || Handling > 0 || Nitro > 0;

    /// <summary>
    /// All four upgrades must be at the top level; a single one below it gives false.
    /// </summary>
    public bool IsFullyUpgraded => Acceleration == Top && Speed == Top && Handling == Top && Nitro == Top;

    public bool isColorBought(int colorID) => BitSet.Has(carProfileData.bc, colorID);

    /// <summary>Marks a paint as bought. It is stored with the next change, which is choosing that paint.</summary>
    public void boughtColor(int colorID) => carProfileData.bc = BitSet.With(carProfileData.bc, colorID);

    public override void saveDefaultValue()
    {
        // The id matters here: car 0 starts out owned and the others do not.
        carProfileData.saveDefaultValue(ID);
        save();
    }

    public override void load()
    {
        if (getRecord<CarProfileData>(CAR_TAG + ID) is not { } stored)
        {
            saveDefaultValue();
            return;
        }

        // These index tables and pictures.
        stored.a = Math.Clamp(stored.a, 0, Top);
        // A level below 0 becomes 0 and one above Top becomes Top. The mended values reach the
        // store with the next save, not here.
        stored.s = Math.Clamp(stored.s, 0, Top);
        stored.h = Math.Clamp(stored.h, 0, Top);
        stored.n = Math.Clamp(stored.n, 0, Top);
        stored.c = indexOrZero(stored.c, NUMBER_COLOR);
        carProfileData = stored;
    }

    /// <summary>
    /// Takes the member by reference, so one method serves all the setters. It does not check
    /// ranges, so callers must pass valid levels and paints.
    /// </summary>
    private void change(ref int member, int value)
    {
        member = value;
        save();
    }

    private void save() => setRecord(CAR_TAG + ID, carProfileData);
}
