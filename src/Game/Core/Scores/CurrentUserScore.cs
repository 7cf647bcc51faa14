using System.Text.Json.Serialization;

namespace Dromoria.Core;

/// <summary>Where the player stands on a board, with the lines above and below.</summary>
public sealed class CurrentUserScore
{
    [JsonConverter(typeof(RecordOrFlagConverter<HighScoreUserInfo>))]
    public HighScoreUserInfo? user;

    public List<HighScoreUserInfo> prev_user = [];
    public List<HighScoreUserInfo> next_user = [];
}
