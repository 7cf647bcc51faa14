using Dromoria.Core;

namespace Dromoria.Frontend;

// A new player's nation, guessed from the system's language.
public partial class RankingMenu
{
    private const int NationOfOtherLanguages = 81;

    /// <summary>By two-letter language code; "iv" is what the system reports when it names no language.</summary>
    private static readonly Dictionary<string, int> NationByLanguage = new()
    {
        ["af"] = 70,
        ["ar"] = 79,
        ["eu"] = 71,
        ["be"] = 63,
        ["bg"] = 10,
        ["ca"] = 71,
        ["zh"] = 15,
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
        ["iv"] = 84,
    };

    public static void detectLanguage()
    {
        // Chinese named by its script, simplified or traditional, is listed apart from plain Chinese.
        var language = Device.Language;
        var code = language.Name.StartsWith("zh-Han") ? language.Name : language.TwoLetterISOLanguageName;
        ProfileManager.userProfile.Nation = NationByLanguage.GetValueOrDefault(code, NationOfOtherLanguages);
    }
}
