using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dromoria.Desktop.Audio;
using Raylib_cs;

namespace Dromoria.Desktop;

/// <summary>Runs the frame loop for a player: in a window, with sound, at the pace of the clock.</summary>
public sealed class WindowHost : IHost
{
    /// <summary>Begins the log line that marks each scene's first picture.</summary>
    public const string ShowingNotice = "Showing the scene";

    private const float RumbleSeconds = 0.3f;

    private readonly InputReader input = new();
    private volatile bool isClosing;
    private bool hasSceneChanged;
    private string shownScene = "";

    public bool IsHeadless => false;

    public DateTime Now => DateTime.Now;

    public IAudioOutput? Audio { get; private set; }

    public string ClipboardText => Raylib.GetClipboardText_() ?? "";

    public void OpenLink(Uri address)
    {
        // Not a command shell: "shell execute" is .NET's name for asking the system which program opens an address.
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The link cannot be opened: {error.Message}");
        }
    }

    public void Vibrate() => Raylib.SetGamepadVibration(InputReader.Gamepad, 1, 1, RumbleSeconds);

    /// <summary>Opens the window and plays, from a first scene, until the player quits.</summary>
    public void Run(string firstScene)
    {
        using var window = new GameWindow();
        using var speaker = Speaker.Open();
        using var presenter = new Presenter();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        Audio = speaker?.Mixer;
        Scenes.Unloaded += () => hasSceneChanged = true;
        Log.Guard("the window icon", GameWindow.ShowIcon);
        Scenes.Load(firstScene);

        long lastFrame = Stopwatch.GetTimestamp();
        while (!isClosing && !FrameLoop.IsQuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, presenter);
            lastFrame = now;
            AwaitNextFrame(now);
        }

        FrameLoop.Stop();
    }

    private void RunFrame(float seconds, Presenter presenter)
    {
        hasSceneChanged = false;
        FrameLoop.SetBackground(Raylib.IsWindowMinimized());
        FrameLoop.Tick(seconds);

        // A scene that has not had its first frame is not yet fit to be seen.
        if (!hasSceneChanged && !FrameLoop.IsInBackground)
        {
            presenter.Present();
            TakeEvents();
            if (shownScene != Scenes.CurrentName)
            {
                shownScene = Scenes.CurrentName;
                Log.Info($"{ShowingNotice} {shownScene}.");
            }
        }
    }

    // Input is read last, so that the next frame acts on the newest.
    private void AwaitNextFrame(long frameStart)
    {
        var left = TimeSpan.FromSeconds(1.0 / Device.FrameRateCap) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
        {
            Raylib.WaitTime(left.TotalSeconds);
        }

        Raylib.PollInputEvents();
        TakeEvents();
    }

    private void TakeEvents()
    {
        input.Read();
        isClosing |= Raylib.WindowShouldClose();
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isClosing = true;
    }
}
