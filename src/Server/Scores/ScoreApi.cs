/*
 * Answers the game's POST requests for saving scores, renaming players and reading boards. Each
 * route goes through one shared handler, which has the signed form read and checked, runs the
 * route's own function against the store, and gets back a delegate that writes the reply's fields.
 * The store's work is thus over before the first byte of JSON is written, and a request refused up
 * to then still gets its own status code.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Dromoria.Server.Scores;

/// <summary>Takes scores and gives out boards. Replies hold every number as text, as the game expects.</summary>
internal sealed class ScoreApi(ScoreStore store, string hashKey)
{
    private const int MaxRows = 100;

    /// <summary>Shown on each side of the player: few enough that the player's own line is in view without scrolling.</summary>
    private const int Neighbours = 3;

    public void Map(IEndpointRouteBuilder routes)
    {
        // One post updates three boards at once; the day board is fed only by its own route below.
        Map(routes, "/api/save-score", (form, _) => Post(form, Board.Week, Board.Month, Board.AllTime));
        Map(routes, "/api/save-day-score", (form, _) => Post(form, Board.Day));
        Map(routes, "/api/change-name", (form, _) => Rename(form));
        Map(routes, "/api/get-high-day-score", (form, _) => Read(form, Board.Day));
        // A missing type arrives as null and a repeated one as "week,month", so both are refused.
        Map(routes, "/api/get-high-score-by-time", (form, query) => Read(form, BoardNamed(query["type"])));
        Map(routes, "/api/get-high-score", (form, _) => Read(form, Board.AllTime));
    }

    private static Board BoardNamed(string? type) => type switch
    {
        "week" => Board.Week,
        "month" => Board.Month,
        _ => throw new BadHttpRequestException("The type must be week or month."),
    };

    /// <summary>The fields that every reply begins with.</summary>
    private static Action<Utf8JsonWriter> Reply(bool success, string info) => json =>
    {
        json.WriteBoolean("success", success);
        json.WriteString("info", info);
    };

    private static void Line(Utf8JsonWriter json, Entry entry)
    {
        json.WriteStartObject();
        Fields(json, entry);
        json.WriteEndObject();
    }

    private static void Fields(Utf8JsonWriter json, Entry entry)
    {
        json.WriteString("username", entry.Name);
        json.WriteString("score", $"{entry.Score}");
        json.WriteString("level", $"{entry.Level}");
        json.WriteString("nation", entry.Nation);
    }

    /// <summary>Whoever knows a device id can post and rename as that player, so only its owner gets it back.</summary>
    private static void RankedLine(Utf8JsonWriter json, Entry entry, Entry own)
    {
        json.WriteStartObject();
        Fields(json, entry);
        // The field stays in other players' lines, but empty.
        json.WriteString("user_id", entry == own ? own.UserId : "");
        json.WriteString("rank", $"{entry.Rank}");
        json.WriteEndObject();
    }

    private static void Surroundings(Utf8JsonWriter json, List<Entry> entries, Entry own)
    {
        json.WriteStartObject("user_score");
        json.WritePropertyName("user");
        RankedLine(json, own, own);
        // A range that reaches past the first rank just matches fewer entries: rank 2 asks for -1
        // to 1.
        Between("prev_user", own.Rank - Neighbours, own.Rank - 1);
        Between("next_user", own.Rank + 1, own.Rank + Neighbours);
        json.WriteEndObject();

        void Between(string name, int first, int last)
        {
            json.WriteStartArray(name);
            foreach (var entry in entries.Where(entry => entry.Rank >= first && entry.Rank <= last))
            {
                RankedLine(json, entry, own);
            }

            json.WriteEndArray();
        }
    }

    private void Map(IEndpointRouteBuilder routes, string path, Func<ScoreForm, IQueryCollection, Task<Action<Utf8JsonWriter>>> answer) =>
        routes.MapPost(path, async context =>
        {
            Action<Utf8JsonWriter> reply;
            try
            {
                // The form's hash and stamp are checked before the route's function runs, so a
                // request refused later for a bad field has already used up its stamp.
                reply = await answer(await ScoreForm.Read(context.Request, hashKey, store.Stamps), context.Request.Query);
            }
            catch (BadHttpRequestException refusal)
            {
                context.Response.StatusCode = refusal.StatusCode;
                reply = Reply(false, refusal.Message);
            }
            context.Response.ContentType = "application/json";

            // Written straight out, field by field, with no document built first.
            await using var json = new Utf8JsonWriter(context.Response.Body);
            json.WriteStartObject();
            reply(json);
            json.WriteEndObject();
            // The JSON is held in memory until this flush, which sends it to the body without
            // blocking a thread.
            await json.FlushAsync();
        });

    private async Task<Action<Utf8JsonWriter>> Post(ScoreForm form, params Board[] boards)
    {
        await store.Post(form.Game, form.Entry, boards, form.Stamp);
        // A score below the player's best of the period gets this reply too: after 500, a post of
        // 300 leaves the line as it was.
        return Reply(true, "Score saved.");
    }

    private async Task<Action<Utf8JsonWriter>> Rename(ScoreForm form)
    {
        await store.Rename(form.Game, form.UserId, form.Name, form.Stamp);
        return Reply(true, "Name saved.");
    }

    private async Task<Action<Utf8JsonWriter>> Read(ScoreForm form, Board board)
    {
        // The form takes digits only, so the number is never negative: 5000 becomes 100, and 0
        // gives an empty top list.
        int rows = Math.Min(form.Rows, MaxRows);
        // Read here, not in the delegate below, so that a missing id is refused while the status
        // can still be set.
        string userId = form.UserId;
        var entries = await store.Read(form.Game, board, rows, userId, Neighbours);
        return json =>
        {
            Reply(true, "")(json);
            json.WriteStartArray("top_list");
            // The entries also hold the player's neighbourhood: with 10 rows and the player at
            // rank 9, ranks 11 and 12 are left out here.
            foreach (var entry in entries.Where(entry => entry.Rank <= rows))
            {
                Line(json, entry);
            }

            json.WriteEndArray();
            if (entries.Find(entry => entry.UserId == userId) is { } own)
            {
                Surroundings(json, entries, own);
            }
            else
            {
                // A player with no line on this board gets false in place of the object.
                json.WriteBoolean("user_score", false);
            }
        };
    }
}
