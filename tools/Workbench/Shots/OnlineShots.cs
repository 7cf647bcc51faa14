/*
 * Photographs online play: the local lobby empty and full, a room on a real local server, and the
 * bet screen. Each script begins with Arrive, which brings a racer with the longest name to the
 * online screens. The party script plays its guests inside this same process, so their messages
 * move only when the code delivers them.
 */
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Race;

namespace Dromoria.Workbench.Shots;

/// <summary>The lobbies and the bet screen.</summary>
public sealed class OnlineShots : IShotList
{
    /// <summary>
    /// Port 0 has the system pick a free port, so hosting does not clash with another program or
    /// session.
    /// </summary>
    private static readonly SessionOptions OnAnyPort = new() { Settings = ["--Lan:Port=0"] };

    public IEnumerable<ShotScript> Scripts =>
    [
        new("online-lan", Lan) { Options = OnAnyPort },
        new("online-party", Party) { Options = OnAnyPort },
        new("online-room", Room),
        new("online-bet", Bet),
    ];

    private static void Lan(Session session, Shooter shooter)
    {
        var racer = Arrive(session);
        foreach (var (button, shot) in new[]
        {
            ("Local network", "choice"), ("Host a game", "host"), ("Close game", null), ("Join a game", "join"),
            ("History", "history"),
        })
        {
            racer.Click(button);
            racer.Wait(0.6f);
            if (shot != null)
            {
                shooter.Take(shot);
            }
        }
    }

    /// <summary>A full local game, whose guests answer the lobby but never load the track.</summary>
    private static void Party(Session session, Shooter shooter)
    {
        var racer = Arrive(session);
        racer.Click("Local network");
        racer.Click("Host a game");
        // One spawn point is left for the host, so the guests fill the lobby exactly.
        LanSession[] guests = [.. Enumerable.Range(1, Map.NUMBER_SPAWN_POINTS - 1).Select(Guest)];
        // Guests handle messages only when Deliver is called, so each check of the condition
        // delivers first; without that the lobby would wait for answers that never come.
        void Await(Func<bool> condition) => session.Await(() =>
        {
            Array.ForEach(guests, guest => guest.Deliver());
            return condition();
        });

        Await(() => session.Texts().Count(text => text.StartsWith("Guest")) == guests.Length);
        shooter.Take("lobby");
        racer.Click("Race now");
        Await(() => session.Texts().Contains("Connected"));
        shooter.Take("waiting");
        Array.ForEach(guests, guest => guest.Disconnect());
    }

    private static LanSession Guest(int number)
    {
        // Guests 1, 2 and 3 get cars 2, 5 and 8, so their cars differ.
        var (guest, name, car) = (new LanSession(), $"Guest {number}", 3 * number - 1);
        // The handler is set before connecting, so the host's message cannot arrive with nobody to
        // answer it.
        guest.OpenView().On<int, int, int, int>("initGameData", NetView.From.Host, (host, _, _, _, slot) =>
            guest.Call(host, "initCarID", slot, car, name));
        guest.Connect(Network.Lan.LocalAddress, defaultPort: 0);
        // Both ends are pumped here, since the host must answer for the guest to get past
        // connecting.
        SpinWait.SpinUntil(() =>
        {
            Network.Lan.Deliver();
            guest.Deliver();
            return guest.Type != LanSession.PeerType.Connecting;
        });
        guest.Call(NetSession.To.Host, "addPlayer", car, name, "", "", 11 * number);
        return guest;
    }

    private static void Room(Session session, Shooter shooter)
    {
        using var server = new LocalServer();
        // Loaded before arriving, so that the game uses this server's address and keys while
        // keeping its data folder.
        Config.Load(["--data-dir", Config.DataDirectory, .. server.Arguments]);
        var racer = Arrive(session);
        session.WaitForScene("ChooseOnlineMode");
        Scenes.Find<BaseHeaderMenu>()!.showInvite("Sam");
        racer.Wait(0.6f);
        shooter.Take("invitation");
        racer.Bet();
        session.Await(() => Network.Rooms.RoomName != null);
        racer.Wait(24);
        shooter.Take("lobby");
    }

    private static void Bet(Session session, Shooter shooter)
    {
        var racer = Arrive(session);
        racer.Click("High stakes");
        racer.Wait(0.6f);
        shooter.Take("rooms");
        racer.Click("Stake 500000");
        racer.Wait(0.6f);
        shooter.Take("vip");
        racer.Click("No");
        racer.Click($"Stake {OnlineRacer.Stake}");
        racer.Wait(0.6f);
        // This script starts no server of its own, unlike the room script, and pictures the failed
        // attempt.
        shooter.Take("unreachable");
    }

    private static OnlineRacer Arrive(Session session)
    {
        var racer = new OnlineRacer(session, () => { });
        racer.Arrive(FrontendShots.LongName, GameData.getCarName(4));
        return racer;
    }
}
