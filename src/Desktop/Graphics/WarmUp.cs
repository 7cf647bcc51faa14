using System.Diagnostics;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Has the device compile, ahead of need, the code for each state that a coming scene will draw in, so that no frame of
/// it waits for a compile: a few states a frame while the menus idle, and the rest when the scene is loaded, before its
/// first picture. What the device compiled is kept on disk, so what was warmed in the menus comes back quickly.
/// </summary>
internal sealed class WarmUp
{
    // Compiling beside the game is done sooner than here, so a scene waits for it a little before doing the rest itself.
    private static readonly TimeSpan BesideLimit = TimeSpan.FromSeconds(3);

    private readonly List<DrawState> waiting = [];
    private readonly HashSet<ProgramKey> shown = [];
    private readonly BackgroundWarmUp beside = new();
    private readonly StateRehearsal rehearsal = new();
    private HashSet<DrawState> foreseen = [];

    /// <summary>
    /// Warms at once all that the scene about to be drawn for the first time will draw in. Answers those of its states
    /// that had not been compiled and that the last plan for a coming scene did not foresee.
    /// </summary>
    public IReadOnlyList<DrawState> Ready(IEnumerable<DrawState> states, PixelArea window)
    {
        shown.Clear();
        var now = Plan(states, shown);
        beside.Wait(BesideLimit, now);
        waiting.RemoveAll(now.Contains);
        rehearsal.Compile(window, now);
        return [.. now.Where(state => !foreseen.Contains(state))];
    }

    /// <summary>
    /// Plans for a coming scene, to be warmed in slices instead of what was planned for another. Each program is let go
    /// once it is warmed, but for those that the scene shown draws with: the device keeps what it compiled on disk, and
    /// reads it back in a moment when the scene comes, while a software renderer holds megabytes for each living program.
    /// </summary>
    public void Expect(IEnumerable<DrawState> states)
    {
        var coming = states.ToList();
        foreseen = [.. coming];
        waiting.Clear();
        waiting.AddRange(Plan(coming.GroupBy(state => state.Program).SelectMany(program => program), []));
        beside.Start(waiting);
    }

    /// <summary>The scene shown is gone, and with it the need for what it alone drew with.</summary>
    public void Leave() => shown.Clear();

    /// <summary>
    /// Warms what it can within a frame's share of time, at least one state if any is waiting, but for those that the
    /// processes beside the game are still at.
    /// </summary>
    public void Work(PixelArea window)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        var held = beside.Held;
        long start = Stopwatch.GetTimestamp();
        for (int next = 0; next < waiting.Count && Stopwatch.GetElapsedTime(start) < StateRehearsal.FrameBudget;)
        {
            var state = waiting[next];
            if (held.Contains(state))
            {
                next++;
                continue;
            }

            rehearsal.Compile(window, [state]);
            waiting.RemoveAt(next);
            if (Gl.IsSoftware && !shown.Contains(state.Program) && !waiting.Any(other => other.Program == state.Program))
            {
                ShaderProgram.Forget(state.Program);
            }
        }
    }

    // The states not yet compiled, their programs noted as wanted.
    private static List<DrawState> Plan(IEnumerable<DrawState> states, HashSet<ProgramKey> wanted)
    {
        List<DrawState> plan = [];
        foreach (var state in states.Distinct())
        {
            wanted.Add(state.Program);
            if (!CompiledStates.Has(state))
            {
                plan.Add(state);
            }
        }

        return plan;
    }
}
