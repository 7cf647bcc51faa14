namespace Dromoria.Engine;

/// <summary>The persistent store of texts and whole numbers. A change lasts only once it is flushed.</summary>
public static class Store
{
    // For the other small files that the game keeps in the data folder, such as its own server's scores.
    private const long SpareForOthers = 1 << 20;

    private static SaveFile? file;
    private static Dictionary<string, object> entries = [];
    private static List<Dictionary<string, object>> olderCopies = [];
    private static bool isChanged;
    private static bool isFailing;
    private static int holds;

    /// <summary>Raised with the data folder when a flush fails after the last one worked, for the player to be told.</summary>
    public static event Action<string>? SavingFailed;

    public static IEnumerable<string> Keys => entries.Keys;

    /// <summary>
    /// The room that what the game can make again leaves free on a disk, lest it take what the save needs: a write puts a
    /// new copy beside the two that are kept, and the save grows as the player goes on. Safe to read from any thread.
    /// </summary>
    public static long RoomToSpare => 4 * (file?.Length ?? 0) + SpareForOthers;

    public static bool Has(string key) => entries.ContainsKey(key);

    /// <summary>The text under a key; empty when there is none.</summary>
    public static string GetString(string key) => entries.GetValueOrDefault(key) as string ?? "";

    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The texts that older copies of the save hold under a key, newest first, to mend a damaged entry from.</summary>
    public static IEnumerable<string> GetOlderStrings(string key) =>
        olderCopies.Select(copy => copy.GetValueOrDefault(key)).OfType<string>();

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Writes the changes, if there are any. After a failed write they are kept for the next flush.</summary>
    public static void Flush()
    {
        if (!isChanged || file is null || holds > 0)
        {
            return;
        }

        var error = file.TryWrite(entries);
        if (error is not null && !isFailing)
        {
            Log.Warning($"Progress cannot be saved in {file.Folder} for now: {error.Message}");
            SavingFailed?.Invoke(file.Folder);
        }

        (isChanged, isFailing) = (error is not null, error is not null);
    }

    /// <summary>Puts off every flush until the returned hold is let go, which then flushes.</summary>
    public static Hold HoldFlushes()
    {
        holds++;
        return new Hold();
    }

    internal static void Open(string directory)
    {
        file = new SaveFile(directory);
        var copies = file.Read();
        (entries, olderCopies) = copies.Count > 0 ? (copies[0], copies[1..]) : ([], []);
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

    public readonly struct Hold : IDisposable
    {
        public void Dispose()
        {
            holds--;
            Flush();
        }
    }
}
