using System.Diagnostics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// The states each living program has been drawn in, so compiled for. A draw in any other makes a software renderer compile
/// while the frame waits, which a scene that was got ready for should never do; each such draw is logged once.
/// </summary>
internal static class CompiledStates
{
    /// <summary>Begins the debug line of a draw that had to wait for a compile.</summary>
    public const string WaitNotice = "Compiled while drawing";

    private static readonly HashSet<DrawState> Met = [];
    private static DrawState newest;
    private static long newSince;

    /// <summary>Set while drawing only to have the device compile, ahead of need.</summary>
    public static bool IsWarming { get; set; }

    public static bool Has(DrawState state) => Met.Contains(state);

    /// <summary>Comes just before each draw, and <see cref="Drawn"/> just after it.</summary>
    public static void Drawing(bool hasVertices)
    {
        var state = DeviceState.Current(hasVertices);
        if (Met.Add(state))
        {
            (newest, newSince) = (state, Stopwatch.GetTimestamp());
        }
    }

    public static void Drawn()
    {
        if (newSince != 0)
        {
            var took = Stopwatch.GetElapsedTime(newSince).TotalMilliseconds;
            Log.Debug(IsWarming
                ? $"Compiled ahead, {took:0} ms: {newest}"
                : $"{WaitNotice} {Scenes.CurrentName}, {took:0} ms: {newest}");
            newSince = 0;
        }
    }

    /// <summary>A deleted program takes what was compiled for it along.</summary>
    public static void Forget(ProgramKey program) => Met.RemoveWhere(state => state.Program == program);
}
