using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text.Json;

namespace Dromoria.Core;

/// <summary>Base of every saved record: typed, enciphered entries of the store. A failed read gives the type's default.</summary>
public abstract class Profile
{
    public const string FIRST_TIME_TAG = "isFirstTime";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>A lost flag beside a readable save is damage, not a first run: that would write defaults over the save.</summary>
    public static bool isFirstTime() => Store.GetInt(FIRST_TIME_TAG, SaveGuard.HoldsReadableSave() ? 0 : 1) == 1;

    public static void saveFirstTime(bool isFirstTime)
    {
        Store.SetInt(FIRST_TIME_TAG, isFirstTime ? 1 : 0);
        Store.Flush();
    }

    public abstract void saveDefaultValue();

    public abstract void load();

    protected static string getString(string tag) => read<string>(tag, text => text) ?? "";

    protected static int getInt(string tag) => read(tag, parseInt) ?? 0;

    /// <summary>Reads a number of things, such as coins: never below 0, and at most the largest whole number.</summary>
    protected static int getAmount(string tag) => (int)BigInteger.Clamp(read(tag, parseWhole) ?? 0, 0, int.MaxValue);

    /// <summary>Reads a value that is used as an index into something with so many entries; 0 when it lies outside.</summary>
    protected static int getIndex(string tag, int count) => indexOrZero(getInt(tag), count);

    protected static bool getBool(string tag) => getInt(tag) != 0;

    protected static float getFloat(string tag) => read(tag, parseFloat) ?? 0;

    protected static DateTime? getDate(string tag) => read(tag, StoredDate.Parse);

    /// <summary>Reads a JSON record; null, and a line in the log, when no copy of the save holds it whole.</summary>
    protected static T? getRecord<T>(string tag) where T : class
    {
        var record = read(tag, parseRecord<T>);
        if (record is null)
        {
            Log.Warning($"The saved entry \"{tag}\" is missing or damaged.");
        }

        return record;
    }

    protected static List<T> getList<T>(string tag) where T : class => [.. (getRecord<List<T?>>(tag) ?? []).OfType<T>()];

    protected static void setString(string tag, string value) =>
        Store.SetString(DataEncryption.Encrypt(tag), DataEncryption.Encrypt(value));

    protected static void setInt(string tag, int value) => setString(tag, value.ToString(CultureInfo.InvariantCulture));

    protected static void setBool(string tag, bool value) => setInt(tag, value ? 1 : 0);

    protected static void setFloat(string tag, float value) => setString(tag, value.ToString(CultureInfo.InvariantCulture));

    protected static void setDate(string tag, DateTime value) => setString(tag, StoredDate.Format(value));

    protected static void setRecord<T>(string tag, T record) => setString(tag, JsonSerializer.Serialize(record, Json));

    protected static int indexOrZero(int value, int count) => value >= 0 && value < count ? value : 0;

    /// <summary>
    /// Reads an entry with a parser that gives null for what it cannot take. An entry that is lost or damaged is taken from
    /// the newest older copy of the save that holds it whole, and stored again, so that the next saves keep it.
    /// </summary>
    private static T? read<T>(string tag, Func<string, T?> parse)
    {
        var key = DataEncryption.Encrypt(tag);
        if (Store.Has(key) && parseEnciphered(Store.GetString(key), parse) is { } value)
        {
            return value;
        }

        foreach (var older in Store.GetOlderStrings(key))
        {
            if (parseEnciphered(older, parse) is { } kept)
            {
                Log.Warning($"The saved entry \"{tag}\" was damaged, and was taken from an older copy of the save.");
                Store.SetString(key, older);
                return kept;
            }
        }

        return default;
    }

    private static T? parseEnciphered<T>(string stored, Func<string, T?> parse)
    {
        try
        {
            return parse(DataEncryption.Decrypt(stored));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return default;
        }
    }

    private static int? parseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static BigInteger? parseWhole(string text) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? parseFloat(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    private static T? parseRecord<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
