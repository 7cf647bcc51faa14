using Dromoria.Engine.Physics;
using Dromoria.Engine.Ui;

namespace Dromoria.Engine;

/// <summary>
/// The one frame loop. A host starts it, feeds <see cref="Input"/>, ticks it, and presents what each tick left.
/// </summary>
public static class FrameLoop
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The frame loop has not been started.");

    public static bool IsInBackground { get; private set; }

    /// <summary>The game asked to quit: the host should stop ticking and call <see cref="Stop"/>.</summary>
    public static bool IsQuitRequested { get; internal set; }

    /// <summary>Opens the data folder that <see cref="Config"/> names.</summary>
    /// <exception cref="StartupException">The folder cannot be used.</exception>
    public static void Start(IHost newHost)
    {
        Store.Open(Config.DataDirectory);
        host = newHost;
    }

    public static void Tick(float realSeconds)
    {
        GameTime.Advance(realSeconds);
        Input.BeginFrame();

        while (GameTime.NextStep())
        {
            PhysicsWorld.BeginStep();
            Passes.Run(Pass.PhysicsStep);
            Log.Guard("the physics step", static () => PhysicsWorld.Step(GameTime.Step));
        }

        PhysicsWorld.Interpolate(GameTime.StepFraction);
        Log.Guard("a click", static () => UiRoot.Pointer.Update());
        Passes.Run(Pass.Frame);
        Net.Network.Deliver();
        Routines.Resume(atEndOfFrame: false);
        Passes.Run(Pass.LateFrame);

        Canvas.Clear();
        Gui.BeginFrame();
        Passes.Run(Pass.Draw);
        Routines.Resume(atEndOfFrame: true);

        Scenes.EndFrame();
    }

    public static void SetBackground(bool isInBackground)
    {
        if (IsInBackground != isInBackground)
        {
            IsInBackground = isInBackground;
            Passes.Run(Pass.Background);
        }
    }

    /// <summary>Sends the quit notice, takes the scene down and saves.</summary>
    public static void Stop()
    {
        Passes.Run(Pass.Quit);
        Scenes.Unload(keptObjectsToo: true);
        Net.Network.Shutdown();
        Store.Close();
    }
}
