using System.Diagnostics;
using Dromoria.Core;
using Dromoria.Desktop;
using Dromoria.Desktop.Audio;

namespace Dromoria.Workbench.Bench;

/// <summary>A game in a real window with the frame cap lifted, a pilot at its keys, and its server in the same process.</summary>
public sealed class RaceRig : IDisposable
{
    private const int Tracks = 8;

    // The least a person spends in the garage and on the boosts before a race: two clicks, and a look between them.
    private static readonly TimeSpan InTheGarage = TimeSpan.FromSeconds(2);

    private readonly LocalServer server = new();
    private readonly GameWindow window = new();
    private readonly Mixer mixer = new();
    private readonly Vector2[] frameOfSound = new Vector2[(int)(AudioClip.SampleRate * Session.FrameSeconds)];
    private readonly Session session;
    private readonly Presenter presenter;

    public RaceRig()
    {
        session = new Session(new SessionOptions { Settings = server.Arguments });
        session.Host.Audio = mixer;
        presenter = new Presenter();

        // No player reaches a track but through these, so what they leave in memory and in the caches counts.
        session.Launch();
        presenter.Capture();
        session.Open("CarShop");
        presenter.Present();
    }

    /// <summary>The longest wait for a track among the races of <see cref="GrowthOver"/>.</summary>
    public double SlowestLoadSeconds { get; private set; }

    /// <summary>Comes from the garage, as a player does, and drives a lap among six cars, drawing and timing every frame.</summary>
    public RaceTiming Race(GameData.MAP_NAME track, int quality, int width, int height)
    {
        window.Resize(width, height);
        ProfileManager.setttings.Quality = quality;
        WaitInTheGarage(track);
        var (race, loadSeconds) = Load(new RaceEntry { Track = track });

        List<double> frames = [];
        var (drawCalls, triangles) = (0, 0);
        var processorAtStart = Environment.CpuUsage.TotalTime;
        var watch = Stopwatch.StartNew();
        Drive(race, () =>
        {
            presenter.Present();
            frames.Add(watch.Elapsed.TotalMilliseconds);
            (drawCalls, triangles) =
                (Math.Max(drawCalls, presenter.Load.DrawCalls), Math.Max(triangles, presenter.Load.Triangles));
            watch.Restart();
        });
        double processorMs = (Environment.CpuUsage.TotalTime - processorAtStart).TotalMilliseconds;
        return new RaceTiming(loadSeconds, [.. frames.Order()], processorMs, drawCalls, triangles);
    }

    /// <summary>
    /// Races round all the tracks in turn, drawing the count-down and then a frame now and then. Returns how many bytes more
    /// the process held over the last round than over the second; the first fills the caches.
    /// </summary>
    public double GrowthOver(int races)
    {
        const int FramesPerPicture = 90;
        ProfileManager.setttings.Quality = 1;
        List<long> held = [];
        for (int number = 0; number < races; number++)
        {
            var (race, seconds) = Load(new RaceEntry { Track = (GameData.MAP_NAME)(number % Tracks), Seed = number });
            SlowestLoadSeconds = Math.Max(SlowestLoadSeconds, seconds);
            int frame = 0;
            Drive(race, () =>
            {
                if (frame++ % FramesPerPicture == 0 || frame <= Presenter.FramesToSettle)
                {
                    presenter.Present();
                }
            });
            held.Add(Environment.WorkingSet);
        }

        return held.TakeLast(Tracks).Average() - held.Take(2 * Tracks).TakeLast(Tracks).Average();
    }

    public void Dispose()
    {
        presenter.Dispose();
        session.Dispose();
        window.Dispose();
        server.Dispose();
    }

    private void WaitInTheGarage(GameData.MAP_NAME track)
    {
        GameData.selectedMap = track;
        Dromoria.Frontend.MainMenu.isLoadingShop = false;
        session.Open("CarShop");
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < InTheGarage)
        {
            session.Frame();
            presenter.Present();
        }
    }

    private (RaceRun Race, double Seconds) Load(RaceEntry entry)
    {
        var watch = Stopwatch.StartNew();
        var race = new RaceRun(session, entry);
        presenter.Present();
        return (race, watch.Elapsed.TotalSeconds);
    }

    private void Drive(RaceRun race, Action afterEachFrame)
    {
        bool isOver = race.DriveUntil(() =>
        {
            mixer.Mix(frameOfSound);
            afterEachFrame();
            return RaceRun.IsOver;
        });
        if (!isOver || !race.Finish().Finished)
        {
            throw new InvalidOperationException($"The race in {GameData.selectedMap} did not finish.");
        }
    }
}
