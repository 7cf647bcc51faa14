using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;

namespace Dromoria.Tests.OnlineTests;

public class LobbyTests
{
    [Fact]
    public void AStakeThatNeverReachesARoomIsRefundedOnce() => Session.Play(session =>
    {
        var racer = Arrive(session, "Ann", () => Thread.Sleep(1));
        racer.Click("High stakes");
        racer.Click("Stake 5000");
        Assert.Contains(session.Texts(), text => text.StartsWith("You don't have enough coins"));
        racer.Click("No");
        racer.Click($"Stake {OnlineRacer.Stake}");
        Assert.Equal(0, ProfileManager.userProfile.Money);
        racer.Click("OK");
        racer.Click("Internet");
        racer.Click("OK");
        session.WaitForScene("ChooseOnlineMode");
        Assert.Equal((OnlineRacer.Stake, 0), (ProfileManager.userProfile.Money, GameData.betValue));
    });

    [Fact]
    public void ALonePlayerGetsTheStakeBackAndRacesTheNamesThatTheRoomShowed()
    {
        using var server = new LocalServer();
        Session.Play(session =>
        {
            var racer = Arrive(session, "Ann", () => { });
            racer.Bet();
            session.Await(() => Network.Rooms.RoomName != null);
            session.Run(29);
            string[] shown = session.Texts();
            Assert.Equal(0, ProfileManager.userProfile.Money);

            racer.Until(() => Game.gameState == Game.GAME_STATE.START);
            Assert.Equal((OnlineRacer.Stake, true, 6),
                (ProfileManager.userProfile.Money, GameData.isSinglePlayer, GameData.numberPlayers));
            Assert.All(BaseCarManager.playerName, name => Assert.Contains(name, shown));
        }, new SessionOptions { Settings = server.Arguments });
    }

    [Fact]
    public void AnInvitedPlayerJoinsTheRoomAndTheWinnerIsPaid()
    {
        using var server = new LocalServer(new Midday());
        Together(server.Arguments, (session, pace) =>
        {
            var racer = Arrive(session, "Ann", pace, car: 3);
            racer.Until(() => DMRChat.chatClient!.IsConnected && GameTime.Real > 8);
            racer.Bet();
            var result = racer.Race();
            Assert.Equal((1, OnlineRacer.Stake), (result.Rank, result.Winnings));
            Assert.InRange(result.OffRoad, 0, 0.002f);
        }, (session, pace) =>
        {
            var racer = Arrive(session, "Bob", pace, car: 5);
            racer.Until(() => DMRChat.inviteUser == "Ann");
            racer.Wait(1);
            session.Click(Scenes.Find<BaseHeaderMenu>()!.messageButton!);
            var result = racer.Race();
            Assert.Equal((2, 0), (result.Rank, result.Stake));
            Assert.Equal(["Ann", "Bob"], result.Standings);
        });
    }

    [Fact]
    public void AGuestCannotSpeakForOthersAndFinishesAfterTheHostHasGone()
    {
        string[] address = [""];
        Together(["--Lan:Port=0", "--Lan:Listen=127.0.0.1"], (session, pace) =>
        {
            var racer = Arrive(session, "Ann", pace);
            racer.Click("Local network");
            racer.Click("Host a game");
            address[0] = Network.Lan.LocalAddress;
            racer.Until(() => session.Texts().Contains("Mallory"));
            var rows = Scenes.Find<WifiGameMenu>()!.createPlayerRowList;
            Assert.Equal(["Ann", "Mallory", ""], rows.Take(3).Select(row => row.playerName.Text));
            var car = GameData.getCarName(ProfileManager.userProfile.SelectedCar);
            Assert.Equal(
                [CarPictures.InPlayersPaint(car), CarPictures.Of(GameData.getCarName(0))],
                rows.Take(2).Select(row => row.playerCarPicture.Texture));

            while (GameData.selectedMap != GameData.MAP_NAME.USA)
            {
                racer.Click("Next track");
            }

            racer.Click("Race now");
            racer.Until(() => Game.IsRacing);
            racer.Wait(1);
            Assert.Equal(["Ann", "Bob"], BaseCarManager.playerName);
        }, (session, pace) =>
        {
            var racer = Arrive(session, "Bob", pace, car: 12);
            racer.Click("Local network");
            racer.Until(() => address[0] != "");
            racer.Join(address[0]);
            Network.Lan.Call(NetSession.To.Host, "loadGame", "Map_8_USA", 1);
            Network.Lan.Call(NetSession.To.Host, "removePlayer", address[0]);
            Network.Lan.Call(NetSession.To.Host, "initCarID", 99, 99, "Mallory");
            Network.Lan.Call(NetSession.To.Host, "addPlayer", 0, "Mallory", "0", address[0], 0);
            Assert.Equal(1, racer.Race().Rank);
            racer.BackToLobby();
        });
    }

    /// <summary>The real clock moved to noon, so that an evening's event, which multiplies the stakes, never runs.</summary>
    private sealed class Midday : TimeProvider
    {
        private readonly TimeSpan shift =
            new DateTimeOffset(DateTime.UtcNow.Date.AddHours(12), TimeSpan.Zero) - DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
    }

    private static OnlineRacer Arrive(Session session, string name, Action pace, int car = 0)
    {
        var racer = new OnlineRacer(session, pace);
        racer.Arrive(name, GameData.getCarName(car));
        return racer;
    }

    /// <summary>Plays several games frame for frame, with a moment between frames for the packets to arrive.</summary>
    private static void Together(string[] settings, params Action<Session, Action>[] scripts)
    {
        using var frames = new Barrier(scripts.Length, _ => Thread.Sleep(1));
        var players = scripts.Select(script =>
            Task.Factory.StartNew(() => Play(script, settings, frames), TaskCreationOptions.LongRunning));
        Task.WaitAll([.. players]);
    }

    private static void Play(Action<Session, Action> script, string[] settings, Barrier frames)
    {
        try
        {
            var options = new SessionOptions { Settings = settings, Seed = 4 };
            Session.Play(session => script(session, () => frames.SignalAndWait()), options);
        }
        finally
        {
            frames.RemoveParticipant();
        }
    }
}
