namespace Dromoria.Workbench.Net;

/// <summary>Fills a server with racing rooms and measures how long a pose takes from one racer to another.</summary>
public sealed class NetLoadVerb : IVerb
{
    private const int RoomSize = 6;
    private const double PoseMilliseconds = 80;
    private const double JoinMilliseconds = 30_000;
    private const double WarmUpMilliseconds = 3000;
    private const double DrainMilliseconds = 500;
    private const double AllowedP99Milliseconds = 20;
    private const double LeastShareDelivered = 0.99;

    public string Name => "netload";

    public string Usage => "[--rooms 100] [--seconds 10]: the room service's relay delay with six racers a room";

    public Outcome Run(Arguments arguments)
    {
        var wantedRooms = arguments.Number("rooms", 100, min: 1, max: 150);
        var seconds = arguments.Number("seconds", 10, min: 1, max: 120);
        using var server = new LocalServer();
        var delays = new List<double>();
        var racers =
            Enumerable.Range(0, wantedRooms * RoomSize).Select(_ => new LoadRacer(server.Settings, RoomSize, delays)).ToList();

        Idle(racers, JoinMilliseconds, until: () => racers.TrueForAll(racer => racer.Room is not null));
        Race(racers, WarmUpMilliseconds);
        delays.Clear();
        var poses = Race(racers, seconds * 1000);
        racers.ForEach(racer => racer.Dispose());

        delays.Sort();
        var rooms = racers.CountBy(racer => racer.Room ?? "").Count(room => room is { Key.Length: > 0, Value: RoomSize });
        var delivered = Math.Round((double)delays.Count / (poses * (RoomSize - 1)), 4);
        var (delayMsP50, delayMsP99) = (Percentile(delays, 0.5), Percentile(delays, 0.99));
        Console.WriteLine($"{rooms} full rooms sent {poses / seconds} poses a second; {delivered:P2} reached the other racers.");
        Console.WriteLine($"Delay: median {delayMsP50} ms, p99 {delayMsP99} ms, worst {Percentile(delays, 1)} ms.");
        var passed = rooms == wantedRooms && delivered >= LeastShareDelivered && delayMsP99 < AllowedP99Milliseconds;
        return new Outcome(passed, new { rooms, poses, delivered, delayMsP50, delayMsP99 });
    }

    /// <summary>Returns the number of poses sent, once they have had time to arrive.</summary>
    private static int Race(List<LoadRacer> racers, double milliseconds)
    {
        var start = LoadRacer.Milliseconds;
        racers.ForEach(racer => racer.NextPoseAt = start + Random.Shared.NextDouble() * PoseMilliseconds);
        var poses = 0;
        while (LoadRacer.Milliseconds < start + milliseconds)
        {
            foreach (var racer in racers)
            {
                if (LoadRacer.Milliseconds >= racer.NextPoseAt)
                {
                    racer.NextPoseAt += PoseMilliseconds;
                    racer.SendPose();
                    poses++;
                }

                racer.Update();
            }
        }

        Idle(racers, DrainMilliseconds, until: () => false);
        return poses;
    }

    private static void Idle(List<LoadRacer> racers, double milliseconds, Func<bool> until)
    {
        for (var end = LoadRacer.Milliseconds + milliseconds; LoadRacer.Milliseconds < end && !until();)
        {
            racers.ForEach(racer => racer.Update());
        }
    }

    private static double Percentile(List<double> sorted, double share) =>
        Math.Round(sorted.ElementAtOrDefault((int)(share * (sorted.Count - 1))), 1);
}
