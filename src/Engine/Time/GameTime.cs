namespace Dromoria.Engine;

/// <summary>The frame loop's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    // After a stall the game slows down instead of running hundreds of steps to catch up.
    private const float LongestFrame = 0.2f;

    private static double total;
    private static double real;
    private static double sceneStart;
    private static double unsimulated;
    private static float frameDelta;

    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame, or <see cref="Step"/> inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float SceneTime => (float)(Now - sceneStart);

    /// <summary>Game time since launch.</summary>
    public static float Total => (float)Now;

    /// <summary>Real time since launch.</summary>
    public static float Real => (float)real;

    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unsimulated / Step));

    public static bool InPhysicsStep { get; private set; }

    private static double Now => InPhysicsStep ? Math.Max(sceneStart, total - unsimulated) : total;

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        real += realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        total += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves stepping when there is none.</summary>
    internal static bool NextStep()
    {
        InPhysicsStep = unsimulated >= Step;
        if (InPhysicsStep)
        {
            unsimulated -= Step;
        }

        return InPhysicsStep;
    }

    internal static void RestartScene()
    {
        sceneStart = total;
        unsimulated = 0;
    }
}
