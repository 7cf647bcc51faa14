namespace Dromoria.Core;

/// <summary>Sets of small ids saved as one integer. Ids wrap at 32.</summary>
internal static class BitSet
{
    public static bool Has(int set, int id) => (set & (1 << id)) != 0;

    public static int With(int set, int id) => set | (1 << id);

    public static int Without(int set, int id) => set & ~(1 << id);
}
