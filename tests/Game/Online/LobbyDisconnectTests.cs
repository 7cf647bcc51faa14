using System.Text.RegularExpressions;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;

namespace Dromoria.Tests.OnlineTests;

/// <summary>However the room is lost, the lobby says so or goes on, and never shows a count-down that stands still.</summary>
public partial class LobbyDisconnectTests
{
    private const string CountDown = "Start  in";

    private static UserProfile Player => ProfileManager.userProfile;

    /// <summary>
    /// Minimising leaves the room. A player alone who comes back a minute later is in a room again with a new wait of
    /// its own, the stake still held, and at its end races offline with the stake back.
    /// </summary>
    [Fact]
    public void ALonePlayerBackFromTheBackgroundWaitsAnewAndRacesOfflineWithTheStakeBack()
    {
        using var server = new LocalServer();
        Session.Play(session =>
        {
            var racer = LobbyTests.Arrive(session, "Ann", () => Thread.Sleep(1));
            racer.Bet();
            session.Await(() => Network.Rooms.RoomName != null);
            session.Run(20);
            FrameLoop.SetBackground(true);
            session.Run(60);
            Assert.Equal(RoomClient.ConnectionState.Disconnected, Network.Rooms.State);
            Assert.Equal((0, OnlineRacer.Stake), (Player.Money, Player.HeldStake));

            FrameLoop.SetBackground(false);
            session.Await(() => Network.Rooms.RoomName != null);
            session.Frames(2);
            Assert.InRange(SecondsShown(session), 29, 31);
            Assert.Equal(0, Player.HeldStake);
            session.Run(20);
            Assert.InRange(SecondsShown(session), 9, 11);
            Assert.Equal(["Ann", InternetGameMenu.fakePlayerName[1]], Rows().Take(2));
            Assert.Equal(0, Player.Money);

            racer.Until(() => Scenes.Find<Game>() != null && Game.gameState == Game.GAME_STATE.START);
            Assert.Equal((OnlineRacer.Stake, 0, true), (Player.Money, Player.HeldStake, GameData.isSinglePlayer));
        }, new SessionOptions { Settings = server.Arguments });
    }

    /// <summary>
    /// A guest who minimises beside the room's master comes back into that room while it is open, and races with the
    /// master for the stake.
    /// </summary>
    [Fact]
    public void AGuestBackFromTheBackgroundRejoinsTheMastersRoomAndRacesForTheStake()
    {
        using var server = new LocalServer();
        string?[] annsRoom = [null];
        LobbyTests.Together(server.Arguments, (session, pace) =>
        {
            var ann = LobbyTests.Arrive(session, "Ann", pace);
            ann.Bet();
            ann.Until(() => Network.Rooms.RoomName != null);
            annsRoom[0] = Network.Rooms.RoomName;
            ann.Until(() => Scenes.Find<Game>() != null && Game.gameState == Game.GAME_STATE.START);
            Assert.Equal(["Ann", "Bob"], BaseCarManager.playerName);
        }, (session, pace) =>
        {
            var bob = LobbyTests.Arrive(session, "Bob", pace, car: 5);
            bob.Until(() => annsRoom[0] != null);
            bob.Bet();
            bob.Until(() => Network.Rooms.Players.Count == 2);
            Assert.Equal(annsRoom[0], Network.Rooms.RoomName);
            bob.Wait(2);
            FrameLoop.SetBackground(true);
            bob.Wait(3);
            Assert.Equal((RoomClient.ConnectionState.Disconnected, OnlineRacer.Stake), (Network.Rooms.State, Player.HeldStake));

            FrameLoop.SetBackground(false);
            bob.Until(() => Network.Rooms.Players.Count == 2 && SecondsShown(session) > 0);
            Assert.Equal(annsRoom[0], Network.Rooms.RoomName);
            Assert.Equal(["Ann", "Bob", ""], Rows().Take(3));
            Assert.Equal((0, 0), (Player.Money, Player.HeldStake));

            bob.Until(() => Scenes.Find<Game>() != null && Game.gameState == Game.GAME_STATE.START);
            Assert.Equal(["Ann", "Bob"], BaseCarManager.playerName);
            Assert.Equal((0, OnlineRacer.Stake, 0), (Player.Money, GameData.betValue, Player.HeldStake));
        });
    }

    /// <summary>
    /// A server that goes, or a link that falls silent, is named in the notice's words; the count-down and the rows go,
    /// the screen stays until the player leaves, and the stake that was in a room stays forfeit.
    /// </summary>
    [Theory]
    [InlineData("Server stopped", "Server  has  disconnected  you!")]
    [InlineData("Time-out", "Client  timeout  disconnect!  Please  try  again  later.")]
    public void ALostConnectionInARoomIsNamedAndTheCountDownGoes(string way, string notice)
    {
        var server = new LocalServer();
        bool[] isStopped = [false];
        var settings = server.Settings;
        using var relay = new CuttableRelay(settings.RoomPort);
        try
        {
            Session.Play(session =>
            {
                var racer = LobbyTests.Arrive(session, "Ann", () => Thread.Sleep(1));
                racer.Bet();
                session.Await(() => Network.Rooms.RoomName != null);
                session.Run(2);
                if (way == "Server stopped")
                {
                    server.Dispose();
                    isStopped[0] = true;
                }
                else
                {
                    relay.Cut();
                }

                session.Await(() => session.Texts().Contains(notice));
                var lobby = Scenes.Find<InternetGameMenu>();
                session.Run(InternetGameMenu.WAITING_TIME);
                Assert.Same(lobby, Scenes.Find<InternetGameMenu>());
                Assert.Contains(notice, session.Texts());
                Assert.DoesNotContain(session.Texts(), text => text.StartsWith(CountDown));
                Assert.All(Rows(), name => Assert.Equal("", name));
                Assert.Equal((0, 0), (Player.Money, Player.HeldStake));

                racer.Click("OK");
                session.WaitForScene("ChooseOnlineMode");
            }, new SessionOptions { Settings = LocalServer.ArgumentsFor(settings with { RoomPort = relay.Port }) });
        }
        finally
        {
            if (!isStopped[0])
            {
                server.Dispose();
            }
        }
    }

    private static IEnumerable<string> Rows() => Scenes.Find<InternetGameMenu>()!.playerRowList.Select(row => row.playerName.Text);

    /// <summary>The number of the count-down on the screen; -1 when none is shown.</summary>
    private static int SecondsShown(Session session) =>
        session.Texts().Select(text => Seconds().Match(text)).FirstOrDefault(match => match.Success) is { } shown
            ? int.Parse(shown.Groups[1].Value)
            : -1;

    [GeneratedRegex(@"^Start  in  (\d+)  seconds$")]
    private static partial Regex Seconds();
}
