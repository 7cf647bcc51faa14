using System.Diagnostics;
using Dromoria.Core;
using Dromoria.Race;

namespace Dromoria.Harness;

/// <summary>One race under way, with a pilot at the keys and a marshal on every car.</summary>
public sealed class RaceRun
{
    /// <summary>A race that takes longer than this pace allows, in metres a second, counts as unfinished.</summary>
    private const float SlowestPace = 12;

    private readonly Session session;
    private readonly Pilot pilot;
    private readonly Marshal[] marshals;
    private readonly List<string> problems = [];
    private bool wasChased;

    public RaceRun(Session session, RaceEntry entry)
    {
        this.session = session;
        entry.Open(session);
        Game = Scenes.Find<Game>()!;
        pilot = new Pilot(entry.Pilot, entry.Seed);
        var course = TrackPlans.Of(GameData.selectedMap).Course;
        marshals = Array.ConvertAll(Game.carManager.carInfo, progress => new Marshal(progress, course, problems));
    }

    public Game Game { get; }

    public CarData Car => Game.carManager.MainPlayer.carData;

    public static bool IsOver => Game.gameState >= Game.GAME_STATE.PRE_GAME_OVER;

    public void Frame()
    {
        pilot.Drive();
        session.Frame();
        wasChased |= Game.carManager.police != null;
        foreach (var marshal in Game.IsRacing ? marshals : [])
        {
            marshal.Watch(Game.StateTime);
        }
    }

    /// <summary>Drives on until something is true; false if the race ends first or takes far too long.</summary>
    public bool DriveUntil(Func<bool> condition)
    {
        int laps = GameData.selectedMode == GameData.GAME_MODE.ELIMINATION ? 1 : GameData.numberRaces;
        float limit = laps * Game.map.path[0].getPathLength() / SlowestPace;
        while (!condition() && !IsOver && GameTime.SceneTime < limit)
        {
            Frame();
        }

        return condition();
    }

    /// <summary>Releases the keys, for a script that wants to press its own.</summary>
    public void LetGo() => pilot.LetGo();

    public RaceReport Finish()
    {
        DriveUntil(() => Game.StateTime > 0);
        var (watch, from) = (Stopwatch.StartNew(), Game.StateTime);
        var (frames, bytes) = (GameTime.FrameCount, GC.GetAllocatedBytesForCurrentThread());
        long allocated = 0;
        bool finished = DriveUntil(() =>
        {
            // The frame of the finish, which saves and builds the results, is left out.
            allocated = IsOver ? allocated : GC.GetAllocatedBytesForCurrentThread() - bytes;
            return IsOver;
        });
        pilot.LetGo();
        return Tally() with
        {
            Finished = finished,
            RealTimeFactor = Math.Round((Game.StateTime - from) / watch.Elapsed.TotalSeconds),
            BytesPerFrame = allocated / Math.Max(1, GameTime.FrameCount - frames),
        };
    }

    private RaceReport Tally() => new()
    {
        Rank = GameData.rank,
        Seconds = Game.StateTime,
        Respawns = Game.carManager.PlayerRespawns,
        TopSpeed = GameData.maxVelocityLimit * CarData.KmhPerMetreSecond,
        Flight = Car.TotalFlyTime,
        Drift = Car.TotalDriftTime,
        Nitro = Car.TotalNitroUsingDuration,
        NitroPickups = Car.TotalNumberNitroEarned,
        Dollars = Car.TotalDollarEarned,
        Obstacles = Car.TotalObstacleCollision,
        CheckPoints = Car.TotalCheckPointEarned,
        Shortcuts = GameData.numberGoShortCut,
        Chased = wasChased,
        Caught = GameData.isPoliceCaught,
        WallHits = marshals[0].WallHits,
        OpponentWallHits = marshals.Skip(1).Sum(marshal => marshal.WallHits),
        OpponentRespawns = marshals.Skip(1).Sum(marshal => marshal.Respawns),
        Problems = [.. problems],
    };
}
