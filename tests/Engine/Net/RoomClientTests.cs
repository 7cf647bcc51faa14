/*
 * Tests room clients against a server started for each test: matchmaking, calls between players,
 * handover of the host role and the causes of a lost connection. Clients made through NetRig
 * progress while Await delivers for them. Several clients often share the one notices list, so its
 * order is the order of events across them.
 */
using Dromoria.Engine.Net;
using Dromoria.Wire;
using static Dromoria.Engine.Net.NetSession;
using static Dromoria.Engine.Net.NetView;

namespace Dromoria.Tests.EngineTests;

public sealed class RoomClientTests : IDisposable
{
    private readonly LocalServer server = new();
    private readonly NetRig rig = new();
    private readonly Notices notices = [];

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
        // Looked at after the server has stopped, so problems during shutdown count as well.
        Assert.Empty(server.Problems);
    }

    [Fact]
    public void PlayersWhoAllFoundNoRoomStillMeet()
    {
        List<RoomClient> players = [rig.Connect(server.Settings, "Ann", notices), rig.Connect(server.Settings, "Bob", notices)];
        players.ForEach(player => player.JoinRandomRoom());
        rig.Await(() => notices.Count == 2);
        // Both ask for a room of their own, yet they must end up together: one "created" for two
        // requests.
        players.ForEach(player => player.CreateRoom(6));
        rig.Await(() => players.All(player => player.Players.Count == 2 && player.RoomName is not null));

        Assert.Equal(["no room", "no room", "created"], notices);
        Assert.Equal(["A", "B"], players[0].Players.Select(player => player.Property("Initial", "")).Order());
        // The property holds text, so asking for a number gives the default.
        Assert.Equal(-1, players[0].Players[0].Property("Initial", -1));
    }

    [Fact]
    public void CallsCarryTheTrueSenderAndTheMasterIsHandedOver()
    {
        var (ann, bob, cat) = ThreeInARoom();
        cat.OpenView(notices)
            .On("start", From.Host, sender => notices.Add($"{sender.Name} starts"))
            .On("wave", From.Anyone, sender => notices.Add($"seat {sender.Seat} waves"));
        // Players are in order of joining, Ann, Bob, Cat, so this gives Cat seat 1 and Bob seat 2.
        ann.AssignSeats([ann.Players[0], ann.Players[2], ann.Players[1]]);
        rig.Await(() => cat.LocalPlayer!.Seat == 1);

        // Cat must ignore "start", as Bob is not yet host, and never gets the wave meant for the
        // host. The third call is thus her first notice.
        bob.Call(To.Others, "start");
        bob.Call(To.Host, "wave");
        bob.Call(To.Others, "wave");
        rig.Await(() => notices.Count == 1);
        ann.Disconnect();
        rig.Await(() => bob.IsHost);
        // The same call from Bob now counts, since Ann's leaving made him host.
        bob.Call(To.Everyone, "start");
        rig.Await(() => notices.Count == 3);

        Assert.Equal(["seat 2 waves", "Ann left", "Bob starts"], notices);
        Assert.False(cat.IsHost);
    }

    [Fact]
    public void FullClosedAndForeignRoomsCannotBeJoined()
    {
        var (ann, bob, cat) = ThreeInARoom();
        var dan = rig.Connect(server.Settings, "Dan", notices);
        // The room holds three and is full.
        AssertShutOut(dan);

        cat.Disconnect();
        rig.Await(() => ann.Players.Count == 2);
        // A place is free now, so it is the other version that keeps Eve out.
        AssertShutOut(rig.Connect(server.Settings, "Eve", notices, version: "2"));

        ann.SetRoomAccess(open: false, visible: false);
        // Bob seeing the room closed shows that the change has gone through the server before Dan
        // tries again.
        rig.Await(() => !bob.IsRoomOpen);
        AssertShutOut(dan);

        void AssertShutOut(RoomClient stranger)
        {
            // Drops notices of earlier steps, so that the count of 2 means the two refusals.
            notices.Clear();
            stranger.JoinRoom(ann.RoomName!);
            stranger.JoinRandomRoom();
            rig.Await(() => notices.Count == 2);
            Assert.Equal(["no such room", "no room"], notices);
        }
    }

    [Fact]
    public void EachWayOfLosingTheServiceHasItsCause()
    {
        rig.Connect(server.Settings with { RoomAppId = "another game" }, "Ann", notices);
        rig.Connect(server.Settings with { RoomPort = 0 }, "Bob", notices);
        // Leaving the block stops the server under a connected client, which gives the third
        // cause.
        using (var closing = new LocalServer())
        {
            rig.Connect(closing.Settings, "Cat", notices);
        }

        rig.Await(() => notices.Count == 3);
        Assert.Equal(["InvalidAuthentication", "Unreachable", "ClosedByPeer"], notices);
    }

    [Fact]
    public void AFullServerTurnsNewcomersAwayAndKeepsServingThoseItHolds()
    {
        using var full = new LocalServer(maxPlayers: 3);
        var (ann, bob, cat) = ThreeInARoom(full.Settings);
        var dan = rig.Connect(full.Settings, "Dan", notices);
        Assert.Equal(RoomClient.ConnectionState.Disconnected, dan.State);

        cat.OpenView(notices).On("wave", From.Anyone, sender => notices.Add($"{sender.Name} waves"));
        ann.Call(To.Others, "wave");
        rig.Await(() => notices.Count == 2);
        // Frees one of the three places, so Eve gets in where Dan was refused.
        bob.Disconnect();
        rig.Await(() => ann.Players.Count == 2);
        var eve = rig.Connect(full.Settings, "Eve", notices);

        Assert.Equal(["ServerFull", "Ann waves", "Bob left"], notices);
        Assert.Equal(RoomClient.ConnectionState.InLobby, eve.State);
        Assert.Empty(full.Problems);
    }

    private (RoomClient Ann, RoomClient Bob, RoomClient Cat) ThreeInARoom() => ThreeInARoom(server.Settings);

    private (RoomClient Ann, RoomClient Bob, RoomClient Cat) ThreeInARoom(ServerSettings at)
    {
        var ann = rig.Connect(at, "Ann");
        ann.CreateRoom(3);
        rig.Await(() => ann.IsHost);
        // The tuple is evaluated from left to right, so Bob joins before Cat; the seat test relies
        // on that order.
        return (ann, Join("Bob"), Join("Cat"));

        RoomClient Join(string name)
        {
            var guest = rig.Connect(at, name);
            guest.JoinRoom(ann.RoomName!);
            // Waits until the guest is in the room and Ann counts as many players as the guest
            // does.
            rig.Await(() => guest.RoomName is not null && ann.Players.Count == guest.Players.Count);
            return guest;
        }
    }
}
