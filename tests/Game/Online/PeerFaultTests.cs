/*
 * Plays the real game at one end of a LAN link while a bare LanSession at the other end sends
 * whatever calls a test chooses, valid or not. JoinBareHost makes the bare peer the host,
 * HostBareGuest makes it the guest, and RaceBareHost goes on from the former into a running race.
 * These helpers rely on Arrive, which ties delivery on the bare peer to the player's progress, so
 * that waiting through player.Until moves both ends. Send issues its calls in the order given, and
 * several tests close a batch with a harmless call whose visible effect shows that the calls
 * before it have been handled.
 */
using System.Net;
using System.Reflection;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;
using Dromoria.Wire;
using Dromoria.Tests.FrontendTests;
using static Dromoria.Engine.Net.NetSession;

namespace Dromoria.Tests.OnlineTests;

/// <summary>The real game against a bare connection that lies, stalls or vanishes.</summary>
public class PeerFaultTests
{
    /// <summary>
    /// The scene that goes with map 7 in the initGameData calls; a loadGame for it has to follow
    /// such a deal.
    /// </summary>
    private const string Track = "Map_8_USA";

    /// <summary>
    /// Port 0 lets the system pick a free port, so a game that hosts does not depend on a fixed one
    /// being available.
    /// </summary>
    private static readonly SessionOptions OnAnyPort = new() { Settings = ["--Lan:Port=0"] };

    [Fact]
    public void AGuestIgnoresALyingHostAndRacesOnWhenItVanishesWhileLoading() => Session.Play(session =>
    {
        var (host, player) = JoinBareHost(session);

        // Each call spoils one argument of the valid deal 7, 2, 2, 1 (map, laps, players, the
        // guest's slot): map 8, then 999 laps, then 7 players.
        Send(host, ["initGameData", 8, 2, 2, 1], ["initGameData", 7, 999, 2, 1], ["initGameData", 7, 2, 7, 1]);
        // Slot 2 does not exist among two players, whose slots are 0 and 1. With no valid deal
        // taken yet, the well-formed loadGame at the end must not start a race either.
        Send(host, ["initGameData", 7, 2, 2, 2], ["initGameData", 7, 2, 2, -1], ["initGameData", "7"], ["loadGame", Track, 1]);
        Send(host, ["addPlayer", 15, "Ghost", "", "a", 0], ["addPlayer", 0, "Ghost", "", "b", 70], ["quitRoom"]);
        // The first valid deal, after which a scene that is no track is still refused. Roster(4)
        // is the one roster here that may change the cars, giving slot 0 car 4.
        Send(host, ["initGameData", 7, 2, 2, 1], ["loadGame", "CarShop", 1], ["syncPlayerData", Roster(4)]);
        // Absent, truncated, too short and out of range: each of these has to leave car 4 in slot
        // 0, which the check on carID below confirms.
        Send(host, ["syncPlayerData", "null"], ["syncPlayerData", "[null,{"], ["syncPlayerData", "[{}]"],
            ["syncPlayerData", Roster(15)]);
        // Serves as the marker for the batch: once this name is on screen, the calls sent before
        // it have had their chance to do harm.
        Send(host, ["addPlayer", 4, "Last word", "", "c", 0]);
        player.Until(() => session.Texts().Contains("Last word"));
        Assert.DoesNotContain("Ghost", session.Texts());
        Assert.Equal([4, 0], BaseCarManager.carID);

        Send(host, ["loadGame", Track, 1]);
        player.Until(() => Scenes.CurrentName == Track);
        // The bare host loads no scenes, so its level prefix is set by hand to go with the race
        // the guest has entered.
        host.LevelPrefix = 1;
        // Slots -1 and 6 are outside the race, the pose comes before slot 0 has a car, and the
        // second initPlayer for slot 0 repeats the first.
        Send(host, ["initPlayer", -1], ["initPlayer", 6], Pose(0, Vector3.One), ["initPlayer", 0], ["initPlayer", 0]);
        player.Until(() => Scenes.All<CarData>().Length > 0);
        session.AssertShows("Hal", "Ann");
        host.Disconnect();

        Assert.Equal(1, player.Race().Rank);
        // One car each for Hal and Ann: the bad slots added none, and neither did the repeated
        // call.
        Assert.Equal(2, Scenes.All<CarData>().Length);
        player.BackToLobby();

        static string Roster(int hostCar) => $$"""[{"carID":{{hostCar}},"name":"Hal"},{"carID":0,"name":"Ann"}]""";
    }, OnAnyPort);

    /// <summary>A guest in slot 1 of 4, with car 0, and what each roster leaves of the slots.</summary>
    [Fact]
    public void ARosterFillsTheSlotsItHasAndKeepsThoseItCannotFill() => Session.Play(session =>
    {
        const string No = UserProfile.DEFAULT_NAME;
        string longName = new('x', 100);
        (string Roster, string[] Names, int[] Cars)[] cases =
        [
            ("""[{"carID":3,"name":"Hal"},{"carID":4,"name":"Ann"},{"carID":5,"name":"Cy"}]""",
                ["Hal", "Ann", "Cy", No], [-1, 0, -1, -1]),
            ("""[{"carID":3,"name":"Hal"},{"carID":4,"name":"Ann"},{"carID":99,"name":"Cy"},{"carID":7,"name":"Di"}]""",
                ["Hal", "Ann", "Cy", "Di"], [3, 4, -1, 7]),
            ($$"""[null,{"carID":-2,"name":""},{"carID":2,"name":null},{"carID":6,"name":"{{longName}}"},{"carID":1}]""",
                [No, "Ann", No, longName[..Protocol.MaxNameLength]], [-1, 0, 2, 6]),
            ("""{"carID":3,"name":"Hal"}""", [No, "Ann", No, No], [-1, 0, -1, -1]),
            ("""[{"carID":"3","name":"Hal"},{},{},{}]""", [No, "Ann", No, No], [-1, 0, -1, -1]),
        ];

        var (host, player) = JoinBareHost(session);
        foreach (var (index, (roster, names, cars)) in cases.Index())
        {
            // Dealing again before each roster puts the other slots back to the default name and
            // car -1, so no case sees what the last one left. The numbered name marks the point at
            // which the roster has been handled.
            Send(host, ["initGameData", 7, 2, 4, 1], ["syncPlayerData", roster], ["addPlayer", 0, $"Case {index}", "", "a", 0]);
            player.Until(() => session.Texts().Contains($"Case {index}"));
            Assert.Equal(names, BaseCarManager.playerName);
            Assert.Equal(cars, BaseCarManager.carID);
        }

        host.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// The host deals the race, says load it, and deals another in the same breath: the guest loads the one it was told to
    /// load, as it was dealt, and the loading screen and the laps say so.
    /// </summary>
    [Fact]
    public void AGuestTakesNoCallAfterItIsToldToLoad() => Session.Play(session =>
    {
        var (host, player) = JoinBareHost(session);

        // Held back until all three are in, so that one frame takes them.
        Network.Lan.IsDelivering = false;
        Send(host, ["initGameData", 7, 2, 2, 1], ["loadGame", Track, 1], ["initGameData", 0, 3, 3, 2]);
        // Calls arrive outside the game's frames, so the test waits in real time without running
        // one. A frame run too early could take loadGame alone and leave the second deal for
        // later, which would miss the case under test.
        Assert.True(SpinWait.SpinUntil(() => Arrived(Network.Lan) >= 3, TimeSpan.FromSeconds(30)), "The calls never came.");
        Network.Lan.IsDelivering = true;
        session.Frame();

        // The second deal would have given 3 laps, 3 players and slot 2, so a value taken from it
        // shows up here.
        Assert.Equal((GameData.MAP_NAME.USA, 2, 2, 1),
            (GameData.selectedMap, GameData.numberRaces, GameData.numberPlayers, BaseCarManager.mainPlayerID));
        session.WaitForScene("Loading");
        Assert.Contains("United  States  of  America", session.Texts());
        player.Until(() => Scenes.CurrentName == Track);
        host.LevelPrefix = 1;
        Send(host, ["startGame"]);
        player.Until(() => Game.IsRacing);
        session.AssertShows("1/2");
        host.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// A rival's word on its progress is taken from the whole race still ahead to a lap past the line, where a finished car
    /// is counted however far the computer drives it on; beyond that no car on the race could be. A rival that stood on
    /// its grid slot and claimed to be far past the line would win at once.
    /// </summary>
    [Fact]
    public void ARivalsClaimThatNoCarCouldMakeIsIgnored() => Session.Play(session =>
    {
        var (host, player, game) = RaceBareHost(session);
        var (cars, lap) = (game.carManager.carInfo, game.map.path[0].getPathLength());
        var (rival, grid, ahead) = (cars[0], cars[0].carData.Transform.Position, game.map.path[0][20]);
        // Measured before any claim is sent: the whole race still ahead, and so the upper end of
        // what may be claimed.
        float fromTheGrid = rival.RemainingDistance;
        (float Claim, bool IsTaken)[] claims =
        [
            (-1e30f, false), (1e30f, false), (3.5f * lap, false), (-2.5f * lap, false), (-lap, true), (-5, true),
            (fromTheGrid, true), (-1e30f, false),
        ];

        foreach (var (index, (claim, isTaken)) in claims.Index())
        {
            float before = rival.RemainingDistance;
            // A claim to be refused carries a position far up the track, so that a refusal which
            // still moved the car would be noticed. The pose for slot 2 follows as a marker: when
            // its distance reads 1003, the claim with index 3 has been handled.
            Send(host, Pose(0, isTaken ? grid : ahead, claim), Pose(2, cars[2].carData.Transform.Position, 1000 + index));
            player.Until(() => cars[2].RemainingDistance == 1000 + index);
            // Gives a wrongly accepted position time to show in the car's transform before it is
            // measured.
            session.Frames(2);
            Assert.Equal(isTaken ? claim : before, rival.RemainingDistance);
            Assert.True(Vector3.Distance(rival.carData.Transform.Position, ahead) > 100, $"Claim {claim} moved the car.");
        }

        // Keeps the smallest distance that the player's game reports for its own slot 1, heard at
        // the bare host's end. It starts at infinity, so the range check below also fails if no
        // report came.
        float least = float.PositiveInfinity;
        host.OpenView().On<int, Vector3, Quaternion, float>("syncTransform", NetView.From.Anyone,
            (_, slot, _, _, distance) => least = slot == 1 ? Math.Min(least, distance) : least);
        var pilot = new Pilot(Tactics.Clean);
        player.Until(() =>
        {
            pilot.Drive();
            return RaceRun.IsOver;
        });
        // The rivals stay near their grid slots and none of their refused claims counted, so the
        // player who drove the distance comes first.
        Assert.Equal(1, GameData.rank);

        // Two laps on with the computer at the wheel, the player's own word is still one that the others take.
        player.Until(() => cars[1].NumberRaces < -2);
        // The car is by now more than a lap beyond the line, but the distance it sends stops
        // within the one lap that a receiver accepts. The upper bound of 0 shows that the finish
        // itself was reported.
        Assert.InRange(least, -lap, 0);
        host.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// The guest never reports its own slot 1 as loaded, so the host must wait for its timeout and
    /// then start alone. Afterwards the guest may move car 1 and no other.
    /// </summary>
    [Fact]
    public void AHostStartsWithoutASilentGuestAndTakesOnlyThatGuestsOwnPoses() => Session.Play(session =>
    {
        var (guest, player) = HostBareGuest(session);
        player.Click("Race now");
        player.Until(() => Scenes.Find<Game>()?.carManager is { IsGridComplete: true });

        guest.LevelPrefix = 1;
        // None of these may end the wait: starting is not the guest's to order, slot 0 is the
        // host's own, and slot 9 does not exist.
        Send(guest, ["startGame"], ["finishLoading", 0], ["finishLoading", 9]);
        // One second short of the timeout the guest's slot must still be shown as waiting; only
        // then does the test let the start come.
        player.Wait(Game.TIME_OUT - 1);
        session.AssertShows(UserProfile.DEFAULT_NAME, "Waiting");
        player.Until(() => Game.gameState == Game.GAME_STATE.START);
        Assert.True(Scenes.Find<Game>()!.soundManager.countDown.IsPlaying);
        player.Until(() => Game.IsRacing);

        var cars = Scenes.Find<Game>()!.carManager.carInfo;
        var ahead = Scenes.Find<Game>()!.map.path[0][20];
        // Slot 0 is the host's car and slots 2 and -1 belong to nobody in this race of two. The
        // last pose is for the guest's own slot, but its position is not a number.
        Send(guest, Pose(0, ahead), Pose(2, ahead), Pose(-1, ahead), Pose(1, new Vector3(float.NaN)));
        // An all-zero quaternion is no rotation, so a forward direction worked out from it could
        // not be relied on. The valid poses come last, and car 1 reaching them shows that the bad
        // ones were passed over without blocking the slot.
        Send(guest, ["syncTransform", 1, ahead, default(Quaternion), 5f], Pose(1, ahead), Pose(1, ahead));
        player.Until(() => Vector3.Distance(cars[1].carData.Transform.Position, ahead) < 2);
        player.Wait(1);
        Assert.True(Vector3.Distance(cars[0].carData.Transform.Position, ahead) > 300);
        // A single NaN that got into a transform would spread through later arithmetic, so each
        // car is checked and not just the guest's.
        Assert.All(cars, car => Assert.True(car.carData.Transform.Forward.IsFinite()));
        session.AssertShows("2/2");
        guest.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// Places among finished cars follow the order in which they crossed the line, not how far they
    /// rolled on afterwards.
    /// </summary>
    [Fact]
    public void ARacerWhoStallsPastTheFinishKeepsTheirPlace() => Session.Play(session =>
    {
        var (host, player, game) = RaceBareHost(session);
        var manager = game.carManager;
        // Slot 0 stops 5 past the line and slot 2 then reports 500 past it. Sorting by distance
        // alone would put slot 2 first; the expected order is 0, 2, then the player in slot 1, who
        // is still racing. The frame after each report lets the ranking see slot 0 finished before
        // slot 2 is.
        foreach (var (slot, distance) in new[] { (0, -5f), (2, -500f) })
        {
            Send(host, Pose(slot, manager.player[slot].Transform.Position, distance));
            player.Until(() => manager.carInfo[slot].RemainingDistance == distance);
            session.Frame();
        }

        Assert.Equal([0, 2, 1], manager.carDistance.Select(row => row.ID));
        host.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// Once a car has finished, its remaining distance stays below zero even if its position is
    /// moved back before the line.
    /// </summary>
    [Fact]
    public void AWinnerKnockedBackOverTheLineHasStillFinished() => Session.Play(session =>
    {
        var (host, player, game) = RaceBareHost(session);
        host.Disconnect();
        var (own, pilot) = (game.carManager.carInfo[1], new Pilot(Tactics.Clean));
        player.Until(() =>
        {
            pilot.Drive();
            return RaceRun.IsOver;
        });

        // Sets the finished car down at an earlier waypoint, one unit up, and the two frames that
        // follow let the game work out its distance from there.
        own.carData.Transform.Position = own.getPreviousWaypointPos(3) + Vector3.UnitY;
        session.Frames(2);
        Assert.True(own.RemainingDistance < 0);
    }, OnAnyPort);

    /// <summary>
    /// Reports that were held up and arrive together lie apart in space but hardly in time, so a
    /// speed worked out from their spacing would be enormous.
    /// </summary>
    [Fact]
    public void AHeapOfLateReportsDoesNotHurlTheCar() => Session.Play(session =>
    {
        var (host, _, game) = RaceBareHost(session);
        var (manager, car) = ((MultiplayerCarManager)game.carManager, game.carManager.carInfo[0].carData);
        var (start, heading) = (car.Transform.Position, car.Transform.Rotation);
        manager.syncTransform(0, start, heading, 100);
        session.Frame();
        // Calling syncTransform directly puts all 60 reports between the same two frames, which
        // the link could not promise. They advance a quarter of a unit each, so the last lies 15
        // from the start; the limit of 50 leaves room for some overshoot but not for a car that is
        // flung away.
        for (int report = 1; report <= 60; report++)
        {
            manager.syncTransform(0, start + car.Transform.Forward * report / 4, heading, 100);
        }

        session.Frames(3);
        Assert.InRange(Vector3.Distance(start, car.Transform.Position), 0, 50);
        host.Disconnect();
    }, OnAnyPort);

    /// <summary>
    /// Guests hear of each other through the host, so its pause must not stop the passing on of
    /// poses.
    /// </summary>
    [Fact]
    public void APausedHostStillPassesOnItsGuestsProgress() => Session.Play(session =>
    {
        var (guest, player) = HostBareGuest(session);
        player.Click("Race now");
        player.Until(() => Game.IsRacing);
        var game = Scenes.Find<Game>()!;
        game.pauseGame();

        var ahead = game.map.path[0][20];
        bool isRelayed = false;
        guest.LevelPrefix = 1;
        // The guest listens for its own pose coming back from the host. Slot, position and
        // distance must all match what was sent, which tells the relay apart from the host's other
        // reports.
        guest.OpenView().On<int, Vector3, Quaternion, float>("syncTransform", NetView.From.Host,
            (_, slot, position, _, distance) => isRelayed |= (slot, position, distance) == (1, ahead, 7));
        Send(guest, Pose(1, ahead, 7));
        player.Until(() => isRelayed);
        guest.Disconnect();
    }, OnAnyPort);

    [Fact]
    public void AHostWhoLeavesByTheHeaderClosesTheGame() => Session.Play(session =>
    {
        var (guest, player) = HostBareGuest(session);
        // This exit leaves through a fade, so the goodbye is not immediate; the frames run by the
        // wait below carry the fade on and deliver the goodbye to the guest.
        Scenes.Find<WifiGameMenu>()!.addMoney();
        player.Until(() => guest.Type == LanSession.PeerType.Disconnected);
    }, OnAnyPort);

    /// <summary>Each way out, as host and as guest; the lobby's own button is Close game for the host and Leave for a guest.</summary>
    public static TheoryData<string, bool> WaysOut
    {
        get
        {
            // The first two buttons fit one role each and the other five exits are tried in both,
            // which makes 12 cases.
            var ways = new TheoryData<string, bool> { { "Close game", true }, { "Leave", false } };
            foreach (var exit in new[] { "Back key", "Back", "Player", "Background", "Quit" })
            {
                ways.Add(exit, true);
                ways.Add(exit, false);
            }

            return ways;
        }
    }

    /// <summary>
    /// Every way out of the lobby ends the game there: a host who kept it open would leave its guests waiting for a start
    /// that never comes, and a guest who stayed would be dealt a slot in the race. The header's button leads away through a
    /// fade and leaves the game with the lobby; every other way leaves at once. The bare peer must hear of it well within
    /// the link's timeout, which only a goodbye does.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EveryWayOutOfTheLobbyLeavesItsGame(string exit, bool isHost) => Session.Play(session =>
    {
        var (peer, player) = isHost ? HostBareGuest(session) : JoinBareHost(session);
        Action leave = exit switch
        {
            "Back key" => () => session.Tap(Key.Escape),
            "Background" => () => FrameLoop.SetBackground(true),
            "Quit" => FrameLoop.Stop, // as closing the window does
            _ => () => player.Click(exit),
        };
        leave();
        // Here the game is left only when the lobby's scene goes, so the check has to wait for the
        // next scene. The other exits are checked with no frame in between.
        if (exit == "Player")
        {
            session.WaitForScene("UserInfo");
        }

        Assert.Equal(LanSession.PeerType.Disconnected, Network.Lan.Type);
        // No more frames of the game are run from here, so the peer is pumped by hand and can only
        // learn what leaving has already sent. A bare guest sees its link closed, while a bare
        // host stays up and sees its players drop from two to itself alone.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            peer.Deliver();
            return isHost ? peer.Type == LanSession.PeerType.Disconnected : peer.Players.Count == 1;
        }, TimeSpan.FromSeconds(5)), "The peer was not told that the game had been left.");
        peer.Disconnect();
    }, OnAnyPort);

    /// <summary>The session fails on any fault in the game, so getting into the race and through the storm is the test.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoCallInAnyOrderFaultsTheLobbyOrTheRace(int seed) => Session.Play(session =>
    {
        var (host, player) = JoinBareHost(session);
        var random = new Random(seed);
        // Small numbers that are valid slots and cars appear twice, so that enough calls get past
        // the checks for a race to come about, between extremes that test the limits.
        int[] numbers = [int.MinValue, -1, 0, 0, 1, 1, 2, 2, 3, 5, 6, 7, 15, int.MaxValue];
        // Includes an escaped half of a surrogate pair, control characters, and 63 letters before
        // an emoji of two UTF-16 units, which a cut after 64 would split. Track is the only text
        // here that names a race to load.
        string[] texts = ["", "[]", "[{},{},{}]", "[{\"name\":\"\\ud800\"}]", "\0\n", new string('x', 63) + "\U0001F697", Track];
        // Map and laps stay valid in each deal, so only players and slot decide whether it is
        // taken. With ten kinds of call and one in twenty of the ninth being startGame, a start
        // comes about once in 200 calls, or once in some 33 storms of six, which leaves time for
        // the rest to do their worst first.
        Func<object[]>[] calls =
        [
            () => ["addPlayer", Number(), Text(), Text(), Text(), Number()],
            () => ["removePlayer", Text()],
            () => ["initGameData", 7, 2, Number(), Number()],
            () => ["initCarID", Number(), Number(), Text()],
            () => ["syncPlayerData", Text()],
            () => ["loadGame", Text(), Number()],
            () => ["finishLoading", Number()],
            () => ["initPlayer", Number()],
            () => [random.Next(20) == 0 ? "startGame" : "$seats"],
            () => Pose(Number(), new Vector3(Number(), Number(), Number()) * (random.Next(2) * 30_000 + 1), Number()),
        ];
        // Storm returns true and stands first, so each check of the condition sends six more
        // calls, first until a race is running and then until its scene is ten seconds old.
        player.Until(() => Storm() && Game.IsRacing);
        player.Until(() => Storm() && GameTime.SceneTime > 10);
        host.Disconnect();

        int Number() => numbers[random.Next(numbers.Length)];

        string Text() => texts[random.Next(texts.Length)];

        bool Storm()
        {
            // Copied before each storm because the guest changes scene along the way, and calls
            // with an outdated prefix would not test the scene it is in.
            host.LevelPrefix = Network.Lan.LevelPrefix;
            Send(host, [.. random.GetItems(calls, 6).Select(call => call())]);
            return true;
        }
    }, OnAnyPort);

    /// <summary>
    /// The player must be hosting before the guest connects, as only then is there an address to
    /// connect to. The host counts itself among its players, so two means that the guest is in, and
    /// both ends are checked before the pair is returned.
    /// </summary>
    private static (LanSession Guest, OnlineRacer Player) HostBareGuest(Session session)
    {
        var guest = new LanSession();
        var player = Arrive(session, guest);
        player.Click("Host a game");
        guest.Connect(Network.Lan.LocalAddress, defaultPort: 1);
        player.Until(() => guest.Type == LanSession.PeerType.Client && Network.Lan.Players.Count == 2);
        return (guest, player);
    }

    /// <summary>A running race of three, with the player in slot 1.</summary>
    private static (LanSession Host, OnlineRacer Player, Game Game) RaceBareHost(Session session)
    {
        var (host, player) = JoinBareHost(session);
        // Three slots are dealt though only two machines take part, so the bare host speaks for
        // slots 0 and 2.
        Send(host, ["initGameData", 7, 2, 3, 1], ["loadGame", Track, 1]);
        player.Until(() => Scenes.CurrentName == Track);
        host.LevelPrefix = 1;
        Send(host, ["startGame"]);

        // Only the host counts down aloud.
        player.Until(() => Game.gameState == Game.GAME_STATE.START);
        Assert.False(Scenes.Find<Game>()!.soundManager.countDown.IsPlaying);
        player.Until(() => Game.IsRacing);
        return (host, player, Scenes.Find<Game>()!);
    }

    /// <summary>
    /// Starts the bare host on a free loopback port before the player arrives, then has the player
    /// join at the address it was given. The count of two includes the host itself.
    /// </summary>
    private static (LanSession Host, OnlineRacer Player) JoinBareHost(Session session)
    {
        var host = new LanSession { ListenAddress = IPAddress.Loopback };
        host.StartServer(5, port: 0);
        var player = Arrive(session, host);
        player.Join(host.LocalAddress);
        player.Until(() => host.Players.Count == 2);
        return (host, player);
    }

    /// <summary>
    /// Brings the player, Ann with car 0, to the local network lobby, where the callers then host
    /// or join.
    /// </summary>
    private static OnlineRacer Arrive(Session session, LanSession peer)
    {
        peer.OpenView();
        // The bare peer has no game to run it, so this callback takes its incoming calls as the
        // player goes along. The short sleep gives the link real time to carry data; once the peer
        // is disconnected there is nothing to wait for and the game runs at full speed.
        var player = new OnlineRacer(session, () =>
        {
            peer.Deliver();
            Thread.Sleep(peer.Type == LanSession.PeerType.Disconnected ? 0 : 1);
        });
        player.Arrive("Ann", GameData.getCarName(0));
        player.Click("Local network");
        return player;
    }

    /// <summary>What has reached a session and waits to be taken.</summary>
    private static int Arrived(NetSession session)
    {
        // Reads the queue by reflection, so renaming Link or its events field makes this throw.
        // With no link, or if the field is no longer a collection, the answer is 0 and the
        // caller's wait runs out.
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var link = typeof(NetSession).GetProperty("Link", Private)!.GetValue(session);
        var waiting = link?.GetType().GetField("events", Private)!.GetValue(link);
        return (waiting as System.Collections.ICollection)?.Count ?? 0;
    }

    /// <summary>
    /// Argument order must match syncTransform: slot, position, rotation, distance left. The
    /// default of 100 is a plausible distance for tests that care only about the position.
    /// </summary>
    private static object[] Pose(int slot, Vector3 position, float distanceLeft = 100) =>
        ["syncTransform", slot, position, Quaternion.Identity, distanceLeft];

    /// <summary>Each call is its name followed by its arguments.</summary>
    private static void Send(LanSession peer, params object[][] calls) =>
        Array.ForEach(calls, call => peer.Call(peer.IsHost ? To.Others : To.Host, (string)call[0], call[1..]));
}
