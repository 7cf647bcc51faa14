/*
 * Tests sessions that connect directly over the loopback address, with host and guests in one
 * process. NetRig opens and joins them and delivers their messages while a test awaits a
 * condition; handlers write to heard or to Notices, which the test then compares in order.
 */
using System.Net;
using Dromoria.Engine.Net;
using static Dromoria.Engine.Net.NetSession;
using static Dromoria.Engine.Net.NetView;

namespace Dromoria.Tests.EngineTests;

public sealed class LanSessionTests : IDisposable
{
    private readonly NetRig rig = new();
    private readonly List<string> heard = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyListedCallsWithSoundArgumentsFromTheRightSenderAreRun()
    {
        var host = rig.HostLan();
        var guest = rig.JoinLan(host);
        host.OpenView()
            .On("start", From.Host, _ => heard.Add("start"))
            .On<Vector3, Quaternion>("pose", From.Anyone, (sender, at, _) => heard.Add($"{sender.Address} at {at.X}"));

        // Each call but the last must be dropped: a guest is not the host, "Disconnect" is not
        // listed, and the poses have a wrong type, a missing argument, a NaN or a quaternion of
        // zero length. The sound pose goes last, so its arrival shows that the others had their
        // chance.
        guest.Call(To.Host, "start");
        guest.Call(To.Host, "Disconnect");
        guest.AssignSeats([guest.LocalPlayer!]);
        guest.Call(To.Host, "pose", "north", Quaternion.Identity);
        guest.Call(To.Host, "pose", Vector3.One);
        guest.Call(To.Host, "pose", new Vector3(float.NaN), Quaternion.Identity);
        guest.Call(To.Host, "pose", Vector3.One, default(Quaternion));
        guest.Call(To.Host, "pose", new Vector3(7), Quaternion.Identity);
        rig.Await(() => heard.Count > 0);

        Assert.Equal([$"{guest.LocalAddress} at 7"], heard);
        // The guest's AssignSeats must leave the host's view of it untouched.
        Assert.Equal(NetPlayer.NoSeat, host.Players[1].Seat);
    }

    [Fact]
    public void CallsWaitForDeliveryAndForTheirLevel()
    {
        var host = rig.HostLan();
        var guest = rig.JoinLan(host);
        guest.OpenView().On<string>("say", From.Host, (_, text) =>
        {
            heard.Add(text);
            // Handling "load" stops delivery from inside the handler, as a level change would, so
            // even the explicit Deliver below brings nothing more.
            guest.IsDelivering = text != "load";
        });

        Say("early", level: 1);
        Say("load", level: 0);
        Say("stale", level: 0);
        Say("go", level: 1);
        rig.Await(() => heard.Count > 0);
        guest.Deliver();
        Assert.Equal(["load"], heard);

        // At level 1 the waiting "stale", sent for level 0, is dropped, while "early" and "go" are
        // handled in the order sent.
        guest.LevelPrefix = 1;
        guest.IsDelivering = true;
        rig.Await(() => heard.Contains("go"));
        Assert.Equal(["load", "early", "go"], heard);

        void Say(string text, int level)
        {
            host.LevelPrefix = level;
            host.Call(To.Others, "say", text);
        }
    }

    [Fact]
    public void BothSidesLearnWhoIsTurnedAwayOrGone()
    {
        Notices atHost = [], atGuest = [], atLatecomer = [];
        var host = rig.HostLan(maxConnections: 2);
        host.OpenView(atHost);
        var leaver = rig.JoinLan(host);
        // Taken while the guest is still connected, to compare with the host's notice later.
        var address = leaver.LocalAddress;
        rig.JoinLan(host, atGuest);
        // The two places are filled, so this guest is refused; JoinLan returns all the same, as it
        // waits only for the attempt to end.
        rig.JoinLan(host, atLatecomer);

        leaver.Disconnect();
        rig.Await(() => atHost.Count > 0);
        host.Disconnect();
        rig.Await(() => atGuest.Count > 0);

        Assert.Equal(["ServerFull", $"{address} left", "ClosedByPeer"], [.. atLatecomer, .. atHost, .. atGuest]);
    }

    [Fact]
    public void ATakenPortAndTextThatIsNoAddressAreRefused()
    {
        var session = new LanSession { ListenAddress = IPAddress.Loopback };

        // The rig's host already listens on this port.
        Assert.False(session.StartServer(5, IPEndPoint.Parse(rig.HostLan().LocalAddress).Port));
        Assert.All(["", "two words", "127.0.0.1:99999", "127.0.0.1/path"], text => Assert.False(session.Connect(text, 1)));
        Assert.Equal(LanSession.PeerType.Disconnected, session.Type);
    }
}
