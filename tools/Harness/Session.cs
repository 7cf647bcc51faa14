using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Dromoria.Content;

namespace Dromoria.Harness;

/// <summary>
/// One player's game, run headless frame by frame with injected keys and clicks. An exception in any component fails it.
/// The game keeps statics, so each session needs a <see cref="Sandbox"/> or a process of its own.
/// </summary>
public sealed class Session : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly StringWriter log = new();
    private readonly TempFolder? ownFolder;

    /// <summary>Starts the engine with all content registered and no scene loaded.</summary>
    public Session(SessionOptions? options = null)
    {
        options ??= new SessionOptions();
        ownFolder = options.DataDirectory is null ? new TempFolder() : null;
        Host = new HeadlessHost { Now = options.Now };
        Log.Output = TextWriter.Synchronized(log);
        Log.Faulted += faults.Enqueue;
        Config.Load(["--data-dir", options.DataDirectory ?? ownFolder!.Path, .. LocalServer.None, .. options.Settings]);
        Rng.Seed(options.Seed);
        FrameLoop.Start(Host);
        ContentCatalog.Register();
    }

    public HeadlessHost Host { get; }

    public string LogText => log.ToString();

    /// <summary>Plays a script as a new player in a sandbox of its own.</summary>
    public static void Play(Action<Session> script, SessionOptions? options = null) => Sandbox.Run(() =>
    {
        using var session = new Session(options);
        script(session);
    });

    /// <summary>Opens the first scene, as starting the game does, and waits for the screen it leads to.</summary>
    public void Launch()
    {
        Open(ContentCatalog.FirstScene);
        RunUntil(() => Scenes.CurrentName != ContentCatalog.FirstScene);
        Frame();
    }

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Frames(2);
    }

    public void Frame(float seconds = FrameSeconds)
    {
        Host.Now += TimeSpan.FromSeconds(seconds);
        FrameLoop.Tick(seconds);
        if (faults.TryDequeue(out var fault))
        {
            throw new InvalidOperationException($"The game faulted in \"{Scenes.CurrentName}\".", fault);
        }
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until something is true, and fails if that takes more simulated time than allowed.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            FailIf(left <= 0, what);
            Frame();
        }
    }

    /// <summary>Like <see cref="RunUntil"/> at the pace of a real game, for things that come over a socket.</summary>
    public void Await(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds)))
        {
            FailIf(watch.Elapsed.TotalSeconds > seconds, what);
            Frame();
        }
    }

    /// <summary>Waits for a scene, and for the fade into it to end.</summary>
    public void WaitForScene(string scene, float seconds = 10)
    {
        RunUntil(() => Scenes.CurrentName == scene, seconds, $"the scene \"{scene}\"");
        Frames(5);
    }

    /// <summary>Holds or releases a key, from the next frame on.</summary>
    public void Hold(Key key, bool isDown = true)
    {
        if (isDown)
        {
            InputFeed.Press(key);
        }
        else
        {
            InputFeed.Release(key);
        }
    }

    public void Tap(Key key)
    {
        InputFeed.Press(key);
        InputFeed.Release(key);
        Frames(2);
    }

    /// <summary>Clicks a point of the 800 x 480 screen.</summary>
    public void ClickAt(Vector2 point)
    {
        InputFeed.Pointer = point;
        Tap(Key.Pointer);
    }

    /// <summary>Quits, as closing the window does.</summary>
    public void Dispose()
    {
        FrameLoop.Stop();
        ownFolder?.Dispose();
    }

    private static void FailIf(bool isLate, string what)
    {
        if (isLate)
        {
            throw new TimeoutException($"Gave up in \"{Scenes.CurrentName}\", waiting for {what}.");
        }
    }
}
