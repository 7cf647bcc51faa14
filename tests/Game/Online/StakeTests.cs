using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Online;
using Dromoria.Race;

namespace Dromoria.Tests.OnlineTests;

/// <summary>A stake that no room took up comes back at the next start, however the game ended; one that a room had does not.</summary>
public class StakeTests
{
    /// <summary>The bet screen's fade ends two frames after the click.</summary>
    private const int FramesOfTheFade = 1;

    /// <summary>
    /// From the stake's click, the fade and the lobby's connecting take about 28 frames on loopback: the lobby is on
    /// screen with no room well before then, and a run that does reach a room keeps the stake in it.
    /// </summary>
    private const int LastFrameInTheLobby = 24;

    private const string InARoom = "in a room";

    private static UserProfile Player => ProfileManager.userProfile;

    /// <summary>
    /// Closing runs the game's own ending, in the fade or in the lobby; killing runs nothing. Either way, at a random frame
    /// after the click and before the first room, the next start has the coins back, once.
    /// </summary>
    [Theory]
    [InlineData("Closed", 0, FramesOfTheFade)]
    [InlineData("Closed", FramesOfTheFade + 1, LastFrameInTheLobby)]
    [InlineData("Killed", 0, FramesOfTheFade)]
    [InlineData("Killed", FramesOfTheFade + 1, LastFrameInTheLobby)]
    public void AStakeThatNoRoomTookUpIsBackAtTheNextStart(string ending, int fewestFrames, int mostFrames)
    {
        using var server = new LocalServer();
        using var game = new KeptGame();
        int frames = Random.Shared.Next(fewestFrames, mostFrames + 1);
        string[] seen = [""];
        if (ending == "Closed")
        {
            Session.Play(session => seen[0] = StakeAndPlay(session, frames), game.Options with { Settings = server.Arguments });
        }
        else
        {
            using var child = ChildProcess.Start(StakeAndLinger, [game.Path, $"{frames}", .. server.Arguments]);
            seen[0] = child.StandardOutput.ReadLine() ?? "no answer";
            child.Kill();
            child.WaitForExit();
        }

        Session.Play(_ =>
        {
            ProfileManager.init();
            int back = seen[0] == InARoom ? 0 : OnlineRacer.Stake;
            Assert.True((back, 0) == (Player.Money, Player.HeldStake), $"{ending} {frames} frames after the click, {seen[0]}: " +
                $"{Player.Money} coins and {Player.HeldStake} held");
        }, game.Options);
    }

    /// <summary>Leaving the room forfeits the stake, and the offline race has paid it back already.</summary>
    [Theory]
    [InlineData("Leave room", 0)]
    [InlineData("Offline race", OnlineRacer.Stake)]
    public void AStakeThatARoomTookUpIsNotGivenBackAgain(string end, int coins)
    {
        using var server = new LocalServer();
        using var game = new KeptGame();
        Session.Play(session =>
        {
            var racer = LobbyTests.Arrive(session, "Ann", () => Thread.Sleep(1));
            racer.Bet();
            session.Await(() => Network.Rooms.RoomName != null);
            if (end == "Leave room")
            {
                racer.Click(end);
                session.WaitForScene("ChooseOnlineMode");
            }
            else
            {
                racer.Until(() => Scenes.Find<Game>() != null && Game.gameState == Game.GAME_STATE.START);
            }

            Assert.Equal(coins, Player.Money);
        }, game.Options with { Settings = server.Arguments });

        Session.Play(_ =>
        {
            ProfileManager.init();
            Assert.Equal((coins, 0), (Player.Money, Player.HeldStake));
        }, game.Options);
    }

    /// <summary>Stakes, then plays on for some frames or until a room is found, and says which.</summary>
    private static string StakeAndPlay(Session session, int frames)
    {
        LobbyTests.Arrive(session, "Ann", () => { }).Bet();
        for (var frame = 0; frame < frames && Network.Rooms.RoomName == null; frame++)
        {
            session.Frame();
            Thread.Sleep(1);
        }

        return Network.Rooms.RoomName != null ? InARoom : $"in {Scenes.CurrentName}";
    }

    /// <summary>Arguments: the data folder, the frames to play after the stake, and the server's settings.</summary>
    private static void StakeAndLinger(string[] arguments)
    {
        using var session = new Session(new SessionOptions { DataDirectory = arguments[0], Settings = arguments[2..] });
        Console.WriteLine(StakeAndPlay(session, int.Parse(arguments[1])));
        Thread.Sleep(Timeout.Infinite);
    }
}
