/*
 * Sends scores and name changes to the score server and fetches its boards, each as a routine that
 * waits for the reply while the caller goes on. Every request is stamped and hashed in one place;
 * a board's reply then goes through saveData into the static cache for its type, while other
 * replies are only traced. The caches and the records of what was already sent are static, so all
 * instances share them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Dromoria.Engine.Net;

namespace Dromoria.Core;

/// <summary>The client of the score server. Nobody waits for it: boards turn up in the static caches, or never do.</summary>
public class ServerHighscore : Component
{
    public const string GAME_ID = "9";

    public static bool isLogDebug;
    /// <summary>
    /// Null means not fetched yet. A filled cache stops further requests for that board, so it must
    /// be null again before a newer one can be fetched.
    /// </summary>
    public static UserScoreCollections? topVashtorn;
    public static UserScoreCollections? topWeek;
    public static UserScoreCollections? topMonth;
    public static UserScoreCollections? topAllTime;

    /// <summary>
    /// Starts below zero so that a first score of 0 is still posted.
    /// </summary>
    private static int lastPostScore = -1;
    private static bool isChangeName;

    public enum SCORE_TYPE { DAY, WEEK, MONTH, ALL_TIME }

    private static string HASH_KEY => Network.Server.HashKey;

    private static string postScoreURL => Address("/api/save-score");

    private static string postScoreURLTopDay => Address($"/api/save-day-score?game_id={GAME_ID}");

    private static string changeNameURL => Address("/api/change-name");

    private static string getScoreURLTopDay => Address($"/api/get-high-day-score?game_id={GAME_ID}");

    private static string getScoreURLTopWeek => Address($"/api/get-high-score-by-time?game_id={GAME_ID}&type=week");

    private static string getScoreURLTopMonth => Address($"/api/get-high-score-by-time?game_id={GAME_ID}&type=month");

    /// <summary>
    /// This address carries no game id; Fetch sends it among the form fields.
    /// </summary>
    private static string getScoreURLAllTime => Address("/api/get-high-score");

    /// <summary>
    /// Gives 64 lower-case hexadecimal digits.
    /// </summary>
    public static string sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Keeps a board's reply. One that cannot be read leaves the cache as it is.</summary>
    public static void saveData(SCORE_TYPE type, string text)
    {
        if (UserScoreCollections.Parse(text) is { } board)
        {
            // CacheOf returns a reference, so this assignment replaces the static field itself.
            CacheOf(type) = board;
            board.Summary().ForEach(Trace);
        }
    }

    /// <summary>Posts to the week, month and all-time boards, if the score beats the last one posted since launch.</summary>
    public void postScore(int score, int level, string user_id, string username, string nation)
    {
        // Posting 500, 400 and then 600 sends only the first and the last; an equal score is not
        // sent either.
        if (score > lastPostScore)
        {
            // Recorded before the reply, so a failed post also counts as the last one.
            lastPostScore = score;
            Post(postScoreURL, score, level, user_id, username, nation);
        }
    }

    /// <summary>
    /// Neither checks nor changes lastPostScore, so every call is sent.
    /// </summary>
    public void postScoreVashtorn(int score, int level, string user_id, string username, string nation) =>
        Post(postScoreURLTopDay, score, level, user_id, username, nation);

    /// <summary>Only the first call since launch is sent.</summary>
    public void changeName(string user_id, string newName)
    {
        if (!isChangeName)
        {
            isChangeName = true;
            StartRoutine(Request(changeNameURL, [new("user_id", user_id), new("username", newName), new("game_id", GAME_ID)]));
        }
    }

    public void getScoreVashtorn(string user_id, int rows) => Fetch(SCORE_TYPE.DAY, getScoreURLTopDay, user_id, rows);

    public void getScoreWeek(string user_id, int rows) => Fetch(SCORE_TYPE.WEEK, getScoreURLTopWeek, user_id, rows);

    public void getScoreMonth(string user_id, int rows) => Fetch(SCORE_TYPE.MONTH, getScoreURLTopMonth, user_id, rows);

    public void getScoreAllTime(string user_id, int rows) => Fetch(SCORE_TYPE.ALL_TIME, getScoreURLAllTime, user_id, rows);

    private static string Address(string path) => Network.Server.HttpRoot + path;

    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the field by reference, so that Fetch can test it and saveData can replace it.
    /// ALL_TIME falls under the default case.
    /// </summary>
    private static ref UserScoreCollections? CacheOf(SCORE_TYPE type)
    {
        switch (type)
        {
            case SCORE_TYPE.DAY: return ref topVashtorn;
            case SCORE_TYPE.WEEK: return ref topWeek;
            case SCORE_TYPE.MONTH: return ref topMonth;
            default: return ref topAllTime;
        }
    }

    /// <summary>
    /// Being an iterator, it does nothing until the routine is run. Only Fetch passes a board;
    /// without one the reply is not stored.
    /// </summary>
    private static IEnumerable<Wait> Request(string url, KeyValuePair<string, string>[] fields, SCORE_TYPE? board = null)
    {
        // The same text must go into both the TIMESTAMP field and the hash, so it is made once.
        var stamp = Digits(Clock.Now.Ticks);
        // The hash covers the whole address, query included, so a changed query also changes the
        // hash.
        var request = Http.Post(url, [new("TIMESTAMP", stamp), new("HASH", sha256(url + stamp + HASH_KEY)), .. fields]);
        yield return request.Done;

        Trace(request.Error is null ? $"WWW OK: {request.Text}" : $"WWW Error: {request.Error}");
        // After an error the cache stays as it was, so a later fetch can try again.
        if (request.Error is null && board is { } type)
        {
            saveData(type, request.Text);
        }
    }

    private static void Trace(string line)
    {
        if (isLogDebug)
        {
            Log.Info(line);
        }
    }

    private void Post(string url, int score, int level, string user_id, string username, string nation) =>
        StartRoutine(Request(url,
        [
            new("score", Digits(score)),
            new("level", Digits(level)),
            new("user_id", user_id),
            new("username", username),
            new("game_id", GAME_ID),
            new("nation", nation),
        ]));

    private void Fetch(SCORE_TYPE type, string url, string user_id, int rows)
    {
        // Once a board is cached, a call with another user or row count sends nothing. The cache
        // fills only when a reply arrives, so calls made before then each send a request.
        if (CacheOf(type) is null)
        {
            KeyValuePair<string, string>[] fields =
                [new("user_id", user_id), new("game_id", GAME_ID), new("number_highscore", Digits(rows))];
            StartRoutine(Request(url, fields, type));
        }
    }
}
