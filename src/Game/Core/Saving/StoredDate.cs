using System.Globalization;

namespace Dromoria.Core;

/// <summary>The one text form of saved dates: local time to the second, the same in every culture.</summary>
public static class StoredDate
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The date in the text, or null when it holds none.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
