/*
 * Tests the chat client against a local server and, for its retries, against a port where nothing
 * answers. Clients act when their Service is called, so the tests pump it through NetRig.Await or
 * a loop of their own and read the outcome from Notices.
 */
using Dromoria.Engine.Net;

namespace Dromoria.Tests.EngineTests;

public sealed class ChatClientTests
{
    [Fact]
    public void SubscribersHearEachOtherWhicheverOfTheGamesIdsTheyUse()
    {
        using var server = new LocalServer();
        var (ann, atAnn) = Connect("Ann", server.Settings.ChatAppIds[0]);
        var (bob, atBob) = Connect("Bob", server.Settings.ChatAppIds[3]);
        var (_, atStranger) = Connect("Eve", "another game");

        ann.Publish("global", "here");
        // Ann's own message coming back proves that her subscription holds before Bob speaks.
        NetRig.Await(ann.Service, () => atAnn.Count == 2);
        // Ann never hears this overlong text: sent first, it would have taken the place of "join
        // me" as her third notice.
        bob.Publish("global", new string('x', 1000));
        bob.Publish("global", "join me");
        NetRig.Await(ann.Service, () => atAnn.Count == 3);
        ann.Disconnect();
        bob.Disconnect();

        Assert.Equal(["connected", "Ann on global: here", "Bob on global: join me"], atAnn);
        Assert.Equal(["connected", "disconnected"], [atBob[0], .. atStranger]);

        (ChatClient, Notices) Connect(string name, string appId)
        {
            Notices notices = [];
            var client = new ChatClient(notices, server.Settings.Address, server.Settings.ChatPort) { Region = "ASIA" };
            client.Connect(appId, "1.0", name);
            NetRig.Await(client.Service, () => notices.Count > 0);
            client.Subscribe("global");
            return (client, notices);
        }
    }

    [Fact]
    public void ReconnectingAtOnceToAServiceThatIsDownIsPaced()
    {
        var time = new ManualTime();
        Notices failures = [];
        var client = new ChatClient(failures, "127.0.0.1", port: 0) { Time = time };

        // 3600 frames of 1/30 second make 120 seconds on the manual clock. The pauses double from
        // 1 to 16 seconds and then stay at 30, so the next failure would fall at 121.
        for (var frame = 0; frame < 120 * 30; frame++)
        {
            client.Connect("id", "1.0", "Ann");
            client.Service();
            time.Now += TimeSpan.FromSeconds(1.0 / 30);
        }

        // At 0, 1, 3, 7, 15, 31, 61 and 91 seconds.
        Assert.Equal(8, failures.Count);
    }
}
