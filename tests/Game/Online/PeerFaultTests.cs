using System.Net;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Race;
using Dromoria.Tests.FrontendTests;
using static Dromoria.Engine.Net.NetSession;

namespace Dromoria.Tests.OnlineTests;

/// <summary>The real game against a bare connection that lies, stalls or vanishes.</summary>
public class PeerFaultTests
{
    private const string Track = "Map_8_USA";

    private static readonly SessionOptions OnAnyPort = new() { Settings = ["--Lan:Port=0"] };

    [Fact]
    public void AGuestIgnoresALyingHostAndRacesOnWhenItVanishesWhileLoading() => Session.Play(session =>
    {
        var (host, player) = JoinBareHost(session);

        Send(host, ["initGameData", 8, 2, 2, 1], ["initGameData", 7, 999, 2, 1], ["initGameData", 7, 2, 7, 1]);
        Send(host, ["initGameData", 7, 2, 2, 2], ["initGameData", 7, 2, 2, -1], ["initGameData", "7"], ["loadGame", Track, 1]);
        Send(host, ["addPlayer", 15, "Ghost", "", "a", 0], ["addPlayer", 0, "Ghost", "", "b", 70], ["quitRoom"]);
        Send(host, ["initGameData", 7, 2, 2, 1], ["loadGame", "CarShop", 1], ["syncPlayerData", Roster(4)]);
        Send(host, ["syncPlayerData", "null"], ["syncPlayerData", "[null,{"], ["syncPlayerData", "[{}]"],
            ["syncPlayerData", Roster(15)]);
        Send(host, ["addPlayer", 4, "Last word", "", "c", 0]);
        player.Until(() => session.Texts().Contains("Last word"));
        Assert.DoesNotContain("Ghost", session.Texts());
        Assert.Equal([4, 0], BaseCarManager.carID);

        Send(host, ["loadGame", Track, 1]);
        player.Until(() => Scenes.CurrentName == Track);
        host.LevelPrefix = 1;
        Send(host, ["initPlayer", -1], ["initPlayer", 6], Pose(0, Vector3.One), ["initPlayer", 0], ["initPlayer", 0]);
        player.Until(() => Scenes.All<CarData>().Length > 0);
        session.AssertShows("Hal", "Ann");
        host.Disconnect();

        Assert.Equal(1, player.Race().Rank);
        Assert.Equal(2, Scenes.All<CarData>().Length);
        player.BackToLobby();

        static string Roster(int hostCar) => $$"""[{"carID":{{hostCar}},"name":"Hal"},{"carID":0,"name":"Ann"}]""";
    }, OnAnyPort);

    [Fact]
    public void AHostStartsWithoutASilentGuestAndTakesOnlyThatGuestsOwnPoses() => Session.Play(session =>
    {
        var guest = new LanSession();
        var player = Arrive(session, guest);
        player.Click("Host a game");
        guest.Connect(Network.Lan.LocalAddress, defaultPort: 1);
        player.Until(() => guest.Type == LanSession.PeerType.Client && Network.Lan.Players.Count == 2);
        player.Click("Race now");
        player.Until(() => Scenes.Find<Game>()?.carManager is { IsGridComplete: true });

        guest.LevelPrefix = 1;
        Send(guest, ["startGame"], ["finishLoading", 0], ["finishLoading", 9]);
        player.Wait(Game.TIME_OUT - 1);
        session.AssertShows(UserProfile.DEFAULT_NAME, "Waiting");
        player.Until(() => Game.IsRacing);

        var cars = Scenes.Find<Game>()!.carManager.carInfo;
        var ahead = Scenes.Find<Game>()!.map.path[0][20];
        Send(guest, Pose(0, ahead), Pose(2, ahead), Pose(-1, ahead), Pose(1, new Vector3(float.NaN)));
        Send(guest, ["syncTransform", 1, ahead, default(Quaternion), 5f], Pose(1, ahead), Pose(1, ahead));
        player.Until(() => Vector3.Distance(cars[1].carData.Transform.Position, ahead) < 2);
        player.Wait(1);
        Assert.True(Vector3.Distance(cars[0].carData.Transform.Position, ahead) > 300);
        Assert.All(cars, car => Assert.True(car.carData.Transform.Forward.IsFinite()));
        session.AssertShows("2/2");
        guest.Disconnect();
    }, OnAnyPort);

    [Fact]
    public void ARacerWhoStallsPastTheFinishKeepsTheirPlace() => Session.Play(session =>
    {
        var (host, player) = JoinBareHost(session);
        Send(host, ["initGameData", 7, 2, 3, 1], ["loadGame", Track, 1]);
        player.Until(() => Scenes.CurrentName == Track);
        host.LevelPrefix = 1;
        Send(host, ["startGame"]);
        player.Until(() => Game.IsRacing);

        var manager = Scenes.Find<Game>()!.carManager;
        foreach (var (slot, distance) in new[] { (0, -5f), (2, -500f) })
        {
            Send(host, Pose(slot, manager.player[slot].Transform.Position, distance));
            player.Until(() => manager.carInfo[slot].RemainingDistance == distance);
            session.Frame();
        }

        Assert.Equal([0, 2, 1], manager.carDistance.Select(row => row.ID));
        host.Disconnect();
    }, OnAnyPort);

    private static (LanSession Host, OnlineRacer Player) JoinBareHost(Session session)
    {
        var host = new LanSession { ListenAddress = IPAddress.Loopback };
        host.StartServer(5, port: 0);
        var player = Arrive(session, host);
        player.Join(host.LocalAddress);
        player.Until(() => host.Players.Count == 2);
        return (host, player);
    }

    private static OnlineRacer Arrive(Session session, LanSession peer)
    {
        peer.OpenView();
        var player = new OnlineRacer(session, () =>
        {
            peer.Deliver();
            Thread.Sleep(peer.Type == LanSession.PeerType.Disconnected ? 0 : 1);
        });
        player.Arrive("Ann", GameData.getCarName(0));
        player.Click("Local network");
        return player;
    }

    private static object[] Pose(int slot, Vector3 position, float distanceLeft = 100) =>
        ["syncTransform", slot, position, Quaternion.Identity, distanceLeft];

    /// <summary>Each call is its name followed by its arguments.</summary>
    private static void Send(LanSession peer, params object[][] calls) =>
        Array.ForEach(calls, call => peer.Call(peer.IsHost ? To.Others : To.Host, (string)call[0], call[1..]));
}
