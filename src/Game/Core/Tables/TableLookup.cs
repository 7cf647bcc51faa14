namespace Dromoria.Core;

/// <summary>The game's tables answer a lookup outside their range with a fallback, never with an error.</summary>
internal static class TableLookup
{
    public static T At<T>(this T[] table, int index, T fallback) => (uint)index < table.Length ? table[index] : fallback;
}
