using System.Globalization;
using Dromoria.Core;

namespace Dromoria.Frontend;

// A new player's nation, guessed from the system's language.
public partial class RankingMenu
{
    /// <summary>For a language that the table does not name, or none at all.</summary>
    private const int NationOfNoLanguage = 84;

    /// <summary>By language code. Chinese written in its simplified or traditional script is listed apart.</summary>
    private static readonly Dictionary<string, int> NationByLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = 70,
        ["ar"] = 79,
        ["eu"] = 71,
        ["be"] = 63,
        ["bg"] = 10,
        ["ca"] = 71,
        ["zh"] = 15,
        ["zh-Hans"] = 81,
        ["zh-Hant"] = 81,
        ["cs"] = 20,
        ["da"] = 21,
        ["nl"] = 51,
        ["en"] = 80,
        ["et"] = 26,
        ["fo"] = 21,
        ["fi"] = 26,
        ["fr"] = 27,
        ["de"] = 29,
        ["el"] = 31,
        ["he"] = 38,
        ["hu"] = 32,
        ["is"] = 37,
        ["id"] = 34,
        ["it"] = 39,
        ["ja"] = 41,
        ["ko"] = 42,
        ["lv"] = 4,
        ["lt"] = 21,
        ["no"] = 55,
        ["nb"] = 55,
        ["nn"] = 55,
        ["pl"] = 59,
        ["pt"] = 60,
        ["ro"] = 62,
        ["ru"] = 63,
        ["hr"] = 18,
        ["sr"] = 18,
        ["bs"] = 18,
        ["sk"] = 68,
        ["sl"] = 69,
        ["es"] = 71,
        ["sv"] = 72,
        ["th"] = 74,
        ["tr"] = 77,
        ["uk"] = 78,
        ["vi"] = 84,
    };

    public static void detectLanguage() => ProfileManager.userProfile.Nation = NationOf(Device.Language);

    /// <summary>The most particular entry that names the language: "zh-TW" is taken as traditional Chinese.</summary>
    private static int NationOf(CultureInfo language)
    {
        for (var culture = language; !culture.Equals(CultureInfo.InvariantCulture); culture = culture.Parent)
        {
            if (NationByLanguage.TryGetValue(culture.Name, out int nation))
            {
                return nation;
            }
        }

        return NationOfNoLanguage;
    }
}
