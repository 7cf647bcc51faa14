/*
 * Plays the online lobbies against a local server, or over the LAN on loopback, and checks who
 * gets into which room and what becomes of the stake. Arrive brings a named player into the game
 * as an OnlineRacer, whose waits call the "pace" delegate it was given. With one game that
 * delegate sleeps briefly or drives a bare RoomClient that plays the second person; with several,
 * Together runs each script on its own thread and the delegate holds them in step at a barrier.
 * Values that the scripts of two games share are passed in one-element arrays.
 */
using System.Text.Json;
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;
using Dromoria.Tests.EngineTests;

namespace Dromoria.Tests.OnlineTests;

public class LobbyTests
{
    /// <summary>
    /// The sender's name goes in front of this, with the line break between them.
    /// </summary>
    private const string Invitation = "\nhas invited you to join an online race";
    private const string FullServer = "Server  is  full!  Please  try  again  later.";

    /// <summary>
    /// The session is given no server, so the stake is taken but no room is ever reached.
    /// </summary>
    [Fact]
    public void AStakeThatNeverReachesARoomIsRefundedOnce() => Session.Play(session =>
    {
        var racer = Arrive(session, "Ann", () => Thread.Sleep(1));
        racer.Click("High stakes");
        // More than the player owns, so this must end in a refusal and leave the money for the
        // stake that follows.
        racer.Click("Stake 5000");
        Assert.Contains(session.Texts(), text => text.StartsWith("You don't have enough coins"));
        racer.Click("No");
        racer.Click($"Stake {OnlineRacer.Stake}");
        // The stake is all the player has and is taken at once, before any connection is tried.
        Assert.Equal(0, ProfileManager.userProfile.Money);
        racer.Click("OK");
        racer.Click("Internet");
        racer.Click("OK");
        session.WaitForScene("ChooseOnlineMode");
        // Exactly one stake is back: a second refund would show as twice the amount, and a bet
        // left standing as a betValue other than 0.
        Assert.Equal((OnlineRacer.Stake, 0), (ProfileManager.userProfile.Money, GameData.betValue));
    });

    /// <summary>A player turned away by a full server is told so once, and the game neither asks again nor races alone.</summary>
    [Fact]
    public void AFullServerIsNamedAndNotAskedAgain()
    {
        // With room for no players, the server turns away even the first.
        using var server = new LocalServer(maxPlayers: 0);
        Session.Play(session =>
        {
            var racer = Arrive(session, "Ann", () => { });
            racer.Bet();
            session.Await(() => session.Texts().Contains(FullServer));
            var lobby = Scenes.Find<InternetGameMenu>();
            var states = new HashSet<RoomClient.ConnectionState>();
            // 40 seconds of game time, longer than the lobby's wait of about 30, so a solo race
            // begun at the end of the count-down would be noticed. The sleep gives the server real
            // time to answer a renewed request.
            for (var frame = 0; frame < 40 / Session.FrameSeconds; frame++)
            {
                states.Add(Network.Rooms.State);
                session.Frame();
                Thread.Sleep(1);
            }

            Assert.Contains(FullServer, session.Texts());
            // The state was noted in each frame, so a single short attempt to connect again would
            // add a second value to the set.
            Assert.Equal([RoomClient.ConnectionState.Disconnected], states);
            // The same object, not just the same scene: the lobby was neither left nor opened
            // again.
            Assert.Same(lobby, Scenes.Find<InternetGameMenu>());
        }, new SessionOptions { Settings = server.Arguments });
    }

    [Fact]
    public void ALonePlayerGetsTheStakeBackAndRacesTheNamesThatTheRoomShowed()
    {
        using var server = new LocalServer();
        Session.Play(session =>
        {
            var racer = Arrive(session, "Ann", () => { });
            racer.Bet();
            session.Await(() => Network.Rooms.RoomName != null);
            // Stops just before the wait of about 30 seconds ends, when the rows show their names
            // and the stake is still held.
            session.Run(29);
            string[] shown = session.Texts();
            Assert.Equal(0, ProfileManager.userProfile.Money);

            racer.Until(() => Game.gameState == Game.GAME_STATE.START);
            Assert.Equal((OnlineRacer.Stake, true, 6),
                (ProfileManager.userProfile.Money, GameData.isSinglePlayer, GameData.numberPlayers));
            // The rivals of the offline race must be those whom the player saw waiting in the
            // room.
            Assert.All(BaseCarManager.playerName, name => Assert.Contains(name, shown));
        }, new SessionOptions { Settings = server.Arguments });
    }

    [Fact]
    public void AnInvitedPlayerJoinsTheRoomAndTheWinnerIsPaid()
    {
        using var server = new LocalServer(new NoonClock());

        // An invitation reaches only those whose chat is up when it is sent, and none is heard in the game's first seconds.
        bool[] isBobListening = [false];
        Together(server.Arguments, (session, pace) =>
        {
            var racer = Arrive(session, "Ann", pace, car: 3);
            // Ann bets only when both chats are up, since Bob would miss an invitation sent
            // earlier and wait for it in vain.
            racer.Until(() => DMRChat.chatClient!.IsConnected && isBobListening[0]);
            racer.Bet();
            var result = racer.Race();
            // Ann is the only one with a stake, so the winner gets just that one back.
            Assert.Equal((1, OnlineRacer.Stake), (result.Rank, result.Winnings));
            Assert.InRange(result.OffRoad, 0, 0.002f);
        }, (session, pace) =>
        {
            var racer = Arrive(session, "Bob", pace, car: 5);
            racer.Until(() =>
            {
                // Runs at each turn of the wait. The "|=" keeps the flag set once it has been
                // true, even if the chat drops out later.
                isBobListening[0] |= DMRChat.chatClient!.IsConnected && GameTime.Real > DMRChat.QuietSeconds;
                return DMRChat.inviteUser == "Ann";
            });
            var header = Scenes.Find<BaseHeaderMenu>()!;
            // Waits for the message to come to rest before its button is clicked. The pattern does
            // not match null, so it also waits for the animation to exist.
            racer.Until(() => header.messageAnimation is { IsPlaying: false });
            session.Click(header.messageButton!);
            var result = racer.Race();
            // Bob came by invitation and put in no stake, which is why his result shows 0.
            Assert.Equal((2, 0), (result.Rank, result.Stake));
            Assert.Equal(["Ann", "Bob"], result.Standings);
        });
    }

    /// <summary>Cat keeps a room that only its name finds, and invites Bob to it.</summary>
    [Fact]
    public void AfterAnAcceptedInvitationTheStakedLobbyTriesThatRoomFirst()
    {
        using var server = new LocalServer();
        var at = server.Settings;
        Session.Play(session =>
        {
            // Cat is no full game, only the two network clients, so nothing runs her but the
            // delegate below.
            var (cat, catChat) = (new RoomClient { PlayerName = "Cat" }, new ChatClient(new Notices(), at.Address, at.ChatPort));
            cat.OpenView();
            // Each wait of Bob's also handles what has arrived for Cat. A wait that does not go
            // through "bob" would leave her deaf.
            var bob = Arrive(session, "Bob", () =>
            {
                cat.Deliver();
                catChat.Service();
                Thread.Sleep(1);
            });
            cat.Connect(at.Address, at.RoomPort, at.RoomAppId, "Dromoria 2");
            // Each request needs the answer to the one before: a room can be created only from the
            // lobby, and hidden only when it exists.
            bob.Until(() => cat.State == RoomClient.ConnectionState.InLobby);
            cat.CreateRoom(6);
            bob.Until(() => cat.RoomName != null);
            // Open but not visible: a search for any free room passes it by, so Bob can land in it
            // only by asking for its name.
            cat.SetRoomAccess(open: true, visible: false);
            catChat.Region = "ASIA";
            catChat.Connect(at.ChatAppIds[0], DMRChat.GAME_VERSION, "Cat");
            // The last condition waits out the game's first seconds, in which invitations are not
            // heard.
            bob.Until(() => catChat.IsConnected && DMRChat.chatClient!.IsConnected && GameTime.Real > 6);
            catChat.Subscribe(DMRChat.CHANNELS);
            catChat.Publish(DMRChat.CHANNELS[0], JsonSerializer.Serialize(new DMRMessage(true, cat.RoomName)));
            bob.Until(() => DMRChat.inviteUser == "Cat");
            Assert.Equal("Cat" + Invitation, Scenes.Find<BaseHeaderMenu>()!.inviteMessage.Text);
            session.Click(Scenes.Find<BaseHeaderMenu>()!.messageButton!);
            string invited = EnterRoom(AcceptInvitation);
            Assert.Equal(cat.RoomName, invited);
            Leave();
            // This time Bob enters with a stake instead of the invitation, and the lobby still has
            // to try the invited room first.
            Assert.Equal(invited, EnterRoom(bob.Bet));

            // Once in a room, leaving it forfeits the stake.
            Leave();
            Assert.Equal(0, ProfileManager.userProfile.Money);
            // Takes Cat out of the picture, so that the next stake has to lead to another room.
            // Bob needs new money for it, as his stake is gone.
            cat.Disconnect();
            ProfileManager.userProfile.Money = OnlineRacer.Stake;

            // An invitation within 5 s of the last one taken is not looked at.
            bob.Wait(5);
            string own = EnterRoom(bob.Bet);
            Assert.NotEqual(invited, own);

            // The player's own invitation is shown too, and taking it up from the room leads to a room again.
            bob.Until(() => Scenes.Find<InternetGameMenu>()!.inviteMessage.Text == "Bob" + Invitation);
            Assert.NotEqual(own, EnterRoom(AcceptInvitation));
            catChat.Disconnect();

            void AcceptInvitation() => session.Click(Scenes.Find<BaseHeaderMenu>()!.messageButton!);

            string EnterRoom(Action enter)
            {
                // Remembers the lobby that is open now. An invitation taken up inside a room leads
                // from one lobby to the next, and without the comparison the old one's count-down
                // would end the wait at once.
                var before = Scenes.Find<InternetGameMenu>();
                enter();
                bob.Until(() => Scenes.Find<InternetGameMenu>() is { } lobby && lobby != before
                    && session.Texts().Any(text => text.StartsWith("Start  in")));
                return Network.Rooms.RoomName!;
            }

            void Leave()
            {
                bob.Click("Leave room");
                // Waits for the fade as well, so that the next click meets a screen that is ready
                // for it.
                bob.Until(() => Scenes.CurrentName == "ChooseOnlineMode" && !AutoFade.Fading);
            }
        }, new SessionOptions { Settings = server.Arguments });
    }

    /// <summary>
    /// A connection left open, as by a race that did not end it, would never say again that it reached the service.
    /// </summary>
    [Fact]
    public void ALobbyEnteredWithAConnectionLeftOpenFindsARoom()
    {
        using var server = new LocalServer();
        var at = server.Settings;
        Session.Play(session =>
        {
            var racer = Arrive(session, "Ann", () => Thread.Sleep(1));
            // Connects by hand before the lobby does, and the wait below makes sure that this
            // connection is really up when the lobby opens.
            Network.Rooms.Connect(at.Address, at.RoomPort, at.RoomAppId, "Dromoria 2");
            racer.Until(() => Network.Rooms.State == RoomClient.ConnectionState.InLobby);
            racer.Bet();
            // The room service answers in real time, however fast the game's own clock runs.
            session.Await(() => Scenes.CurrentName == InternetGameMenu.SceneName && Network.Rooms.RoomName != null, seconds: 20);
        }, new SessionOptions { Settings = server.Arguments });
    }

    /// <summary>
    /// The header's buttons lead out of the lobby too. A host who stayed in the room from there would leave the others
    /// waiting for a start that never comes, since only the host starts a race.
    /// </summary>
    [Fact]
    public void AHostWhoLeavesTheLobbyByTheHeaderLeavesTheRoom()
    {
        using var server = new LocalServer();
        var at = server.Settings;
        Session.Play(session =>
        {
            var cat = new RoomClient { PlayerName = "Cat" };
            cat.OpenView();
            var ann = Arrive(session, "Ann", () =>
            {
                cat.Deliver();
                Thread.Sleep(1);
            });
            ann.Bet();
            // Ann must have her room before Cat looks for one; so Ann is its host and Cat the
            // guest.
            ann.Until(() => Network.Rooms.RoomName != null);
            cat.Connect(at.Address, at.RoomPort, at.RoomAppId, "Dromoria 2");
            ann.Until(() => cat.State == RoomClient.ConnectionState.InLobby);
            cat.JoinRandomRoom();
            ann.Until(() => cat.Players.Count == 2);

            ann.Click("Player");
            session.WaitForScene("UserInfo");
            // This wait does not call Ann's pace, so it has to deliver Cat's messages itself;
            // otherwise she would never hear that Ann has gone.
            session.Await(() =>
            {
                cat.Deliver();
                // Being alone is not enough: Cat must also have become the host, or nobody could
                // start the race.
                return cat.Players.Count == 1 && cat.IsHost;
            });
            cat.Disconnect();
        }, new SessionOptions { Settings = server.Arguments });
    }

    [Fact]
    public void AGuestCannotSpeakForOthersAndFinishesAfterTheHostHasGone()
    {
        string[] address = [""];
        bool[] isAnnSeen = [false];
        // Port 0 lets the system pick a free port, so that test runs do not get in each other's
        // way.
        Together(["--Lan:Port=0", "--Lan:Listen=127.0.0.1"], (session, pace) =>
        {
            var racer = Arrive(session, "Ann", pace);
            racer.Click("Local network");
            racer.Click("Host a game");
            // Tells Bob's script where to join; it waits until this is no longer empty.
            address[0] = Network.Lan.LocalAddress;
            racer.Until(() => session.Texts().Contains("Mallory"));
            var rows = Scenes.Find<WifiGameMenu>()!.createPlayerRowList;
            // Ann is still in her own list although Bob asked to remove her address, and his call
            // to add a player has brought no third row.
            Assert.Equal(["Ann", "Mallory", ""], rows.Take(3).Select(row => row.playerName.Text));

            // Mallory's car is Ann's model, which races in Ann's paint.
            var car = GameData.getCarName(ProfileManager.userProfile.SelectedCar);
            Assert.Equal(GameData.getCarName(0), car);
            Assert.All(rows.Take(2), row => Assert.Equal(CarPictures.InPlayersPaint(car), row.playerCarPicture.Texture));

            while (GameData.selectedMap != GameData.MAP_NAME.USA)
            {
                racer.Click("Next track");
            }

            // The start waits until Bob has looked at Ann's row, which would be gone once the race
            // loads.
            racer.Until(() => isAnnSeen[0]);
            racer.Click("Race now");
            racer.Until(() => Game.IsRacing);
            racer.Wait(1);
            // In the race Bob goes by his own name again, not by the one he sent to the lobby.
            Assert.Equal(["Ann", "Bob"], BaseCarManager.playerName);

            // And so do the waiting list and the results picture a rival in Ann's model, and Bob's in its own paint.
            var bobs = GameData.getCarName(BaseCarManager.carID[1]);
            var menus = Scenes.Find<MenuRenderer>()!;
            Assert.Equal(GameData.getCarName(12), bobs);
            Assert.Equal(
                [CarPictures.InPlayersPaint(car), CarPictures.Of(bobs)], new[] { car, bobs }.Select(menus.carPicture));
        }, (session, pace) =>
        {
            var racer = Arrive(session, "Bob", pace, car: 12);
            racer.Click("Local network");
            racer.Until(() => address[0] != "");
            racer.Join(address[0]);
            // Bob calls the host's methods directly, out of turn: he starts a race, removes Ann by
            // her address, names car 99 and adds a player. What came of it is checked in Ann's
            // script.
            Network.Lan.Call(NetSession.To.Host, "loadGame", "Map_8_USA", 1);
            Network.Lan.Call(NetSession.To.Host, "removePlayer", address[0]);
            Network.Lan.Call(NetSession.To.Host, "initCarID", 99, 99, "Mallory");
            Network.Lan.Call(NetSession.To.Host, "addPlayer", 0, "Mallory", "0", address[0], 0);

            // To Bob, in another model, Ann's car is a rival's in its own paint.
            var ann = Scenes.Find<WifiGameMenu>()!.joinPlayerRowList[0];
            racer.Until(() => ann.playerName.Text == "Ann");
            Assert.Equal(CarPictures.Of(GameData.getCarName(0)), ann.playerCarPicture.Texture);
            isAnnSeen[0] = true;
            // Ann's script ends a second into the race and takes her game with it, so Bob can only
            // finish if his race goes on without the host.
            Assert.Equal(1, racer.Race().Rank);
            racer.BackToLobby();
        });
    }

    /// <summary>
    /// The car is given by its number and passed on by name. "pace" is called while the racer
    /// waits, and has to let time pass for whatever the script waits for.
    /// </summary>
    internal static OnlineRacer Arrive(Session session, string name, Action pace, int car = 0)
    {
        var racer = new OnlineRacer(session, pace);
        racer.Arrive(name, GameData.getCarName(car));
        return racer;
    }

    /// <summary>Plays several games frame for frame, with a moment between frames for the packets to arrive.</summary>
    internal static void Together(string[] settings, params Action<Session, Action>[] scripts)
    {
        // The action runs once per round, while all the games are held, so the pause of a
        // millisecond falls between the same two frames for each of them.
        using var frames = new Barrier(scripts.Length, _ => Thread.Sleep(1));
        // LongRunning asks for a thread of its own for each game. They block one another at the
        // barrier, so a game still queued for a pool thread would hold up the rest.
        var players = scripts.Select(script =>
            Task.Factory.StartNew(() => Play(script, settings, frames), TaskCreationOptions.LongRunning));
        // Select is lazy; spreading it into an array starts all the games, once each, before the
        // wait begins.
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
            // A game that ends or fails leaves the barrier; otherwise the others would wait for
            // its next frame for ever.
            frames.RemoveParticipant();
        }
    }
}
