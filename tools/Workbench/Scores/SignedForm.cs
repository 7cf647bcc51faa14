/*
 * Builds the form body of a signed post to the score server for one numbered player, with fixed
 * level and nation and the caller's own fields added last.
 */
using Dromoria.Core;
using Dromoria.Wire;

namespace Dromoria.Workbench.Scores;

/// <summary>A request's form, signed as the game signs it, for one of the store's players.</summary>
internal static class SignedForm
{
    public static FormUrlEncodedContent For(
        ServerSettings server, string path, int player, long stamp, params (string Name, string Value)[] fields)
    {
        string url = server.HttpRoot + path;
        // The hash runs over the full URL, the stamp and the hash key, so the post must go to this
        // same path.
        KeyValuePair<string, string>[] form =
        [
            new("TIMESTAMP", $"{stamp}"), new("HASH", ServerHighscore.sha256(url + stamp + server.HashKey)),
            new("level", "100"), new("user_id", StoreFiller.UserOf(player)), new("username", $"Racer {player}"),
            new("game_id", $"{StoreFiller.Game}"), new("nation", "1"),
            .. fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)),
        ];
        return new FormUrlEncodedContent(form);
    }
}
