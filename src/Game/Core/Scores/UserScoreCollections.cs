using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dromoria.Core;

/// <summary>The score server's reply to a request for a board.</summary>
public sealed class UserScoreCollections
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public bool success;
    public string? info;
    public List<UserScore>? top_list;

    [JsonConverter(typeof(RecordOrFlagConverter<CurrentUserScore>))]
    public CurrentUserScore? user_score;

    /// <summary>Null when the text is no such reply. The lists of a reply that is read hold no null lines.</summary>
    public static UserScoreCollections? Parse(string text)
    {
        try
        {
            var reply = JsonSerializer.Deserialize<UserScoreCollections>(text, Format);
            reply?.top_list?.RemoveAll(line => line is null);
            reply?.user_score?.prev_user.RemoveAll(line => line is null);
            reply?.user_score?.next_user.RemoveAll(line => line is null);
            return reply;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The reply, line by line, for the debug log.</summary>
    public List<string> Summary()
    {
        List<string> lines = [$"Result:{success}", $"Info:{info}"];
        if (success && user_score is not null)
        {
            lines.Add($"Current:{user_score.user?.ToString() ?? "null"}");
            lines.AddRange(Listing("Prev", user_score.prev_user));
            lines.AddRange(Listing("Next", user_score.next_user));
        }

        return [.. lines, .. Listing("Top List", top_list ?? [])];
    }

    private static IEnumerable<string> Listing<T>(string title, List<T> rows) =>
        rows.Select(row => $"{row}").Prepend($"{title}:{rows.Count} users");
}
