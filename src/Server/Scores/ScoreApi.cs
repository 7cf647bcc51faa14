using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Dromoria.Server.Scores;

/// <summary>Takes scores and gives out boards. Replies hold every number as text, as the game expects.</summary>
internal sealed class ScoreApi(ScoreStore store, string hashKey, TimeProvider time)
{
    private const int MaxRows = 100;

    /// <summary>Shown on each side of the player: few enough that the player's own line is in view without scrolling.</summary>
    private const int Neighbours = 3;

    private readonly StampLedger stamps = new(time);

    public void Map(IEndpointRouteBuilder routes)
    {
        Map(routes, "/api/save-score", (form, _) => Post(form, Board.Week, Board.Month, Board.AllTime));
        Map(routes, "/api/save-day-score", (form, _) => Post(form, Board.Day));
        Map(routes, "/api/change-name", (form, _) => Rename(form));
        Map(routes, "/api/get-high-day-score", (form, _) => Read(form, Board.Day));
        Map(routes, "/api/get-high-score-by-time", (form, query) => Read(form, BoardNamed(query["type"])));
        Map(routes, "/api/get-high-score", (form, _) => Read(form, Board.AllTime));
    }

    private static Board BoardNamed(string? type) => type switch
    {
        "week" => Board.Week,
        "month" => Board.Month,
        _ => throw new BadHttpRequestException("The type must be week or month."),
    };

    private static JsonObject Reply(bool success, string info) => new() { ["success"] = success, ["info"] = info };

    private static JsonObject Line(Entry entry) => new()
    {
        ["username"] = entry.Name,
        ["score"] = $"{entry.Score}",
        ["level"] = $"{entry.Level}",
        ["nation"] = entry.Nation,
    };

    /// <summary>Whoever knows a device id can post and rename as that player, so only its owner gets it back.</summary>
    private static JsonObject RankedLine(Entry entry, Entry own)
    {
        var line = Line(entry);
        line["user_id"] = entry == own ? own.UserId : "";
        line["rank"] = $"{entry.Rank}";
        return line;
    }

    private static JsonObject Surroundings(List<Entry> entries, Entry own)
    {
        return new JsonObject
        {
            ["user"] = RankedLine(own, own),
            ["prev_user"] = Between(own.Rank - Neighbours, own.Rank - 1),
            ["next_user"] = Between(own.Rank + 1, own.Rank + Neighbours),
        };

        JsonArray Between(int first, int last) =>
            new([.. entries.Where(entry => entry.Rank >= first && entry.Rank <= last).Select(entry => RankedLine(entry, own))]);
    }

    private void Map(IEndpointRouteBuilder routes, string path, Func<ScoreForm, IQueryCollection, Task<JsonObject>> answer) =>
        routes.MapPost(path, async context =>
        {
            JsonObject reply;
            try
            {
                reply = await answer(await ScoreForm.Read(context.Request, hashKey, stamps), context.Request.Query);
            }
            catch (BadHttpRequestException refusal)
            {
                context.Response.StatusCode = refusal.StatusCode;
                reply = Reply(false, refusal.Message);
            }
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(reply.ToJsonString());
        });

    private async Task<JsonObject> Post(ScoreForm form, params Board[] boards)
    {
        await store.Post(form.Game, form.Entry, boards);
        return Reply(true, "Score saved.");
    }

    private async Task<JsonObject> Rename(ScoreForm form)
    {
        await store.Rename(form.Game, form.UserId, form.Name);
        return Reply(true, "Name saved.");
    }

    private async Task<JsonObject> Read(ScoreForm form, Board board)
    {
        int rows = Math.Min(form.Rows, MaxRows);
        string userId = form.UserId;
        var entries = await store.Read(form.Game, board, rows, userId, Neighbours);
        var reply = Reply(true, "");
        reply["top_list"] = new JsonArray([.. entries.Where(entry => entry.Rank <= rows).Select(Line)]);
        reply["user_score"] = entries.Find(entry => entry.UserId == userId) is { } own ? Surroundings(entries, own) : false;
        return reply;
    }
}
