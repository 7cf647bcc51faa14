namespace Dromoria.Engine;

/// <summary>The persistent store of texts and whole numbers. A change lasts only once it is flushed.</summary>
public static class Store
{
    private static SaveFile? file;
    private static Dictionary<string, object> entries = [];
    private static bool isChanged;

    public static IEnumerable<string> Keys => entries.Keys;

    /// <summary>The text under a key; empty when there is none.</summary>
    public static string GetString(string key) => entries.GetValueOrDefault(key) as string ?? "";

    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Writes the changes, if there are any. After a failed write they are kept for the next flush.</summary>
    public static void Flush()
    {
        if (isChanged && file is not null)
        {
            isChanged = !file.TryWrite(entries);
        }
    }

    internal static void Open(string directory)
    {
        file = new SaveFile(directory);
        entries = file.Read();
    }

    internal static void Close()
    {
        Flush();
        file?.Dispose();
        file = null;
    }

    private static void Set(string key, object value)
    {
        isChanged |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}
