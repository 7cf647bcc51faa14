using System.Globalization;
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

    protected static string getString(string tag)
    {
        try
        {
            return DataEncryption.Decrypt(Store.GetString(DataEncryption.Encrypt(tag)));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    protected static int getInt(string tag) =>
        int.TryParse(getString(tag), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>Reads a value that is used as an index into something with so many entries; 0 when it lies outside.</summary>
    protected static int getIndex(string tag, int count) => indexOrZero(getInt(tag), count);

    protected static bool getBool(string tag) => getInt(tag) != 0;

    protected static float getFloat(string tag) =>
        float.TryParse(getString(tag), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : 0;

    protected static DateTime? getDate(string tag) => StoredDate.Parse(getString(tag));

    /// <summary>Reads a JSON record; null, and a line in the log, when there is none or it is damaged.</summary>
    protected static T? getRecord<T>(string tag) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(getString(tag), Json);
        }
        catch (JsonException)
        {
            Log.Warning($"The saved entry \"{tag}\" is missing or damaged.");
            return null;
        }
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
}
