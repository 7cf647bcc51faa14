/*
 * Plays two roles, told apart by the "player" argument. The parent starts a local server, and a
 * relay if delay or loss is asked for, then launches this same program once per racer with that
 * argument added. Each child plays its races through OnlineRacer and returns its results as the
 * outcome's figures, which reach the parent as JSON on standard output. The parent then compares
 * what the children saw, race by race, in Judge.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Dromoria.Core;
using Dromoria.Workbench.Net;

namespace Dromoria.Workbench;

/// <summary>Races several copies of the game against each other in real time, each in a process of its own.</summary>
public sealed class NetRaceVerb : IVerb
{
    /// <summary>
    /// A share of 1, so 0.2 percent; a single result at or above it fails the whole run.
    /// </summary>
    private const float MostOffRoad = 0.002f;

    /// <summary>Far enough apart in speed that no two finish within the time a message takes.</summary>
    private static readonly int[] Cars = [3, 12, 5, 13, 11, 0];

    private enum Kind { Lan, Internet }

    public string Name => "netrace";

    public string Usage => "--kind lan|internet [--players 2-6] [--races N] [--delay MS] [--loss PERCENT] [--car ID]: "
        + "from the main menu to the results, every racer in car ID if given";

    public Outcome Run(Arguments arguments)
    {
        var kind = arguments.Choice("kind", Kind.Lan);
        int players = arguments.Number("players", 2, min: 2, max: Cars.Length);
        int races = arguments.Number("races", 2, min: 1, max: 9);
        // Only the command lines built below carry this argument, so a child stops here and starts
        // no server or further processes.
        if (arguments.Has("player"))
        {
            return new Outcome(true, Play(kind, players, races, arguments));
        }

        // Winnings are checked below, so the server's clock keeps out of the hours that double them.
        using var server = new LocalServer(new NoonClock());
        // The target is where racers connect in the end: the host's game for lan, the server's
        // room port for internet.
        int lanPort = FreePort(), target = kind == Kind.Lan ? lanPort : server.Settings.RoomPort;
        using var relay = BadNetwork(arguments, target);
        // Over the internet the children are told the relay's port as if it were the room port, so
        // their traffic passes through it unawares. On a local network the relay comes in through
        // the address argument instead.
        var seen = kind == Kind.Internet ? server.Settings with { RoomPort = relay?.Port ?? target } : server.Settings;
        string settings =
            string.Join(' ', [.. LocalServer.ArgumentsFor(seen), $"--Lan:Port={lanPort}", "--Lan:Listen=127.0.0.1"]);
        // ToArray starts every child before the first one's output is read. Left lazy, each would
        // start only after the one before had exited, and the racers would never meet.
        var processes = Enumerable.Range(0, players).Select(player => Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
        [
            Name, "--kind", $"{kind}", "--players", $"{players}", "--races", $"{races}", "--player", $"{player}",
            "--address", $"127.0.0.1:{relay?.Port ?? target}", "--settings", settings,
            "--car", $"{arguments.Number("car", Cars[player], max: UserProfile.NUMBER_CAR - 1)}",
        ])
        { RedirectStandardOutput = true })!).ToArray();
        float lagSeconds = LagSeconds(arguments.Number("delay", 0, max: 2000));
        // A child that failed or returned too few races is dropped here, which makes the finished
        // count fall short of the players and fails the run.
        return Judge(kind, players, races, lagSeconds, [.. processes.Select(Results).Where(results => results.Length == races)]);
    }

    /// <summary>Between the guests and the host, or between every player and the room service.</summary>
    private static LossyRelay? BadNetwork(Arguments arguments, int target)
    {
        int delay = arguments.Number("delay", 0, max: 2000), loss = arguments.Number("loss", 0, max: 50);
        return delay > 0 || loss > 0 ? new LossyRelay(target, TimeSpan.FromMilliseconds(delay), loss / 100.0) : null;
    }

    private static SharedResult[] Play(Kind kind, int players, int races, Arguments arguments)
    {
        int player = arguments.Number("player", 0);
        using var session =
            new Session(new SessionOptions { Settings = arguments.Text("settings", "").Split(' '), Seed = player + 1 });

        // A player held up by a busy machine catches up, or the race would be won by whoever had a core.
        var watch = Stopwatch.StartNew();
        // Holds game time to the wall clock: at 2.5 s of game time after 2400 ms it sleeps 100 ms.
        // When the game is behind, the negative gap becomes 0 and it runs on without a pause.
        var racer =
            new OnlineRacer(session, () => Thread.Sleep((int)Math.Max(0, GameTime.Real * 1000 - watch.ElapsedMilliseconds)));
        racer.Arrive($"Racer {player + 1}", GameData.getCarName(arguments.Number("car", Cars[player])));
        if (kind == Kind.Lan)
        {
            racer.Click("Local network");
        }
        else
        {
            racer.Bet();
        }

        // The races run one after another in this same session, and each must return to the lobby
        // before the next can be hosted or joined. Player 0 hosts on a local network; internet
        // players need neither step.
        return [.. Enumerable.Range(0, races).Select(_ =>
        {
            if (kind == Kind.Lan && player == 0)
            {
                racer.Host(players);
            }
            else if (kind == Kind.Lan)
            {
                racer.Join(arguments.Text("address", ""));
            }

            var result = racer.Race();
            racer.BackToLobby();
            return result;
        })];
    }

    private static SharedResult[] Results(Process process)
    {
        // Reading to the end comes before waiting, since a child blocked on a full pipe would
        // never exit. The whole output is parsed as one JSON value, so a child must print nothing
        // else there.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<SharedResult[]>(output, JsonSerializerOptions.Web)! : [];
    }

    /// <summary>
    /// How far apart two crossings may be and still be seen in either order: each game judges its own, and a master sees
    /// a guest's poses four delays late, plus the interval between poses.
    /// </summary>
    private static float LagSeconds(int delayMs) => 4 * delayMs / 1000f + 0.2f;

    /// <summary>
    /// Takes one array per child, indexed by race, and needs each to hold all the races. Ranks may
    /// differ only in a photo finish: ranksAgree is reported as it is, but the verdict rests on
    /// onlyPhotoFinishesDiffer.
    /// </summary>
    private static Outcome Judge(Kind kind, int players, int races, float lagSeconds, SharedResult[][] finishers)
    {
        bool ranksAgree = true, stakePays = true, onlyPhotoFinishesDiffer = true;
        int photoFinishes = 0;
        for (int race = 0; race < races; race++)
        {
            SharedResult[] results = [.. finishers.Select(finisher => finisher[race]).OrderBy(result => result.Rank)];
            // The bet is placed once, before the first race, so later races and local ones must
            // show a stake of 0.
            int stake = kind == Kind.Internet && race == 0 ? OnlineRacer.Stake : 0;
            // The ranks must be exactly 1 to the number of players, so a missing finisher or a
            // shared place counts as disagreement, as does any difference in the standings.
            bool agree = results.Select(result => result.Rank).SequenceEqual(Enumerable.Range(1, players))
                && results.All(result => result.Standings.SequenceEqual(results[0].Standings));
            bool isPhotoFinish = IsPhotoFinish(results, lagSeconds);
            photoFinishes += isPhotoFinish ? 1 : 0;
            ranksAgree &= agree;
            onlyPhotoFinishesDiffer &= agree || isPhotoFinish;
            // The winner gets the stake times half the number of players, and the others get 0:
            // with 4 players that is twice the stake.
            stakePays &=
                results.All(result => result.Stake == stake && result.Winnings == (result.Rank == 1 ? stake * players / 2 : 0));
            foreach (var result in results)
            {
                Console.WriteLine($"race {race + 1}  place {result.Rank}  slot {result.Slot}  {result.Seconds,6:0.0} s  "
                    + $"won {result.Winnings,5}  off road {result.OffRoad:0.00%}  {string.Join(", ", result.Standings)}");
            }
        }

        bool onRoad = finishers.All(finisher => finisher.All(result => result.OffRoad < MostOffRoad));
        var figures = new { players, finished = finishers.Length, ranksAgree, photoFinishes, stakePays, onRoad };
        return new Outcome(figures.finished == players && onlyPhotoFinishesDiffer && stakePays && onRoad, figures);
    }

    /// <summary>
    /// After sorting, only neighbours need comparing, as the smallest gap lies between two of them.
    /// With a delay of 100 ms the limit is 0.6 s, so crossings at 61.0 and 61.5 s count as a photo
    /// finish.
    /// </summary>
    private static bool IsPhotoFinish(SharedResult[] results, float lagSeconds)
    {
        float[] crossings = [.. results.Select(result => result.Seconds).Order()];
        return crossings.Zip(crossings.Skip(1)).Any(pair => pair.Second - pair.First < lagSeconds);
    }

    /// <summary>
    /// Binding to port 0 lets the system choose an unused port. The probe is closed on return,
    /// which leaves the port for the hosting child to bind.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }
}
