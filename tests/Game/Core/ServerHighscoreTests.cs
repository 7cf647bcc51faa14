/*
 * Plays the score client against a local server, then checks the parser of its replies without
 * one. In the first method the order matters: posts, then a rename, then the four board reads,
 * each group waiting for its replies because the next relies on what the server has stored by
 * then. A separate ScoreClient confirms the stored name and score after the session.
 */
using Dromoria.Core;
using Dromoria.Tests.ServerTests;

namespace Dromoria.Tests.CoreTests;

public sealed class ServerHighscoreTests
{
    [Fact]
    public async Task PostsReachEveryBoardAndTheOnceOnlyRulesHold()
    {
        using var server = new LocalServer();
        Session.Play(
            session =>
            {
                // AwaitReplies counts replies in the log, so logging is switched on before the
                // first call.
                ServerHighscore.isLogDebug = true;
                var client = new SceneObject("Scores").Add(new ServerHighscore());
                client.postScore(800, 12, "device", "Zoë & Co", "7");
                client.postScore(500, 12, "device", "Not sent", "7");
                client.postScoreVashtorn(500, 12, "device", "Zoë & Co", "7");
                // Three posts but two replies: the second post to the same board must not go out,
                // while the Vashtorn board takes its own first post.
                AwaitReplies(2);
                client.changeName("device", "Zoë+");
                client.changeName("device", "Not sent");
                AwaitReplies(3);

                client.getScoreVashtorn("device", 50);
                client.getScoreWeek("device", 25);
                client.getScoreMonth("device", 25);
                client.getScoreAllTime("device", 25);
                AwaitReplies(7);

                Assert.Equal("Zoë+(Score:500,Level:12,Nation:7)", $"{ServerHighscore.topVashtorn!.top_list!.Single()}");
                Assert.All(
                    [ServerHighscore.topWeek!, ServerHighscore.topMonth!, ServerHighscore.topAllTime!],
                    board => Assert.Equal("Zoë+(ID:device,Score:800,Level:12,Nation:7,Rank:1)", $"{board.user_score!.user}"));

                // Split gives one piece more than there are matches, so Length - 1 is the number
                // of replies since the session began. The counts run on (2, 3, 7), and an extra
                // reply already logged makes the wait fail.
                void AwaitReplies(int count) => session.Await(() => session.LogText.Split("WWW OK").Length - 1 == count);
            },
            new SessionOptions { Settings = server.Arguments });

        Assert.Equal("Zoë+800", await new ScoreClient(server.Settings).Top(ScoreClient.AllTime));
    }

    [Fact]
    public void FlagsStandInForRecordsAndUnreadableRepliesAreNone()
    {
        Assert.Null(UserScoreCollections.Parse("""{"success":true,"user_score":false}""")!.user_score);
        Assert.Empty(UserScoreCollections.Parse("""{"user_score":true}""")!.user_score!.prev_user);
        Assert.Equal("", UserScoreCollections.Parse("""{"user_score":{"user":true}}""")!.user_score!.user!.username);
        Assert.Empty(UserScoreCollections.Parse("""{"top_list":[null]}""")!.top_list!);
        // A null prev_user makes the whole reply null, whereas a null entry in top_list is merely
        // dropped.
        Assert.All(
            ["", "<html>", "null", "[]", """{"user_score":7}""", """{"user_score":{"prev_user":null}}"""],
            text => Assert.Null(UserScoreCollections.Parse(text)));
    }
}
