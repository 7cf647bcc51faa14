using Dromoria.Core;

namespace Dromoria.Workbench.Shots;

/// <summary>The lobbies and the bet screen.</summary>
public sealed class OnlineShots : IShotList
{
    public IEnumerable<ShotScript> Scripts =>
    [
        new("online-lan", Lan) { Options = new SessionOptions { Settings = ["--Lan:Port=0", "--Lan:Listen=127.0.0.1"] } },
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
                shooter.Take(shot);
        }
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
        shooter.Take("lobby");
    }

    private static OnlineRacer Arrive(Session session)
    {
        var racer = new OnlineRacer(session, () => { });
        racer.Arrive("Alex", GameData.getCarName(4));
        return racer;
    }
}
