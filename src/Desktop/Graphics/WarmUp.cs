using System.Diagnostics;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Has the device compile, ahead of need, the code for each state that a coming scene will draw in, so that no frame of
/// it waits for a compile. Each state is drawn once with a tiny triangle of no area, a few a frame while the menus idle,
/// and the rest when the scene is loaded, before its first picture. A software renderer only compiles a program for a
/// state when something is drawn in it, and does so again for every other target, blend, input or kind of texture; what
/// it compiled is kept on disk, so what was warmed in the menus comes back quickly. Its own few tiny targets and
/// textures are kept for as long as the window.
/// </summary>
internal sealed class WarmUp
{
    private const int Side = 4;

    // A frame of the menus spends no more than this on it, but for a single compile that takes longer.
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(12);

    // Compiling beside the game is done sooner than here, so a scene waits for it a little before doing the rest itself.
    private static readonly TimeSpan BesideLimit = TimeSpan.FromSeconds(3);

    private readonly List<DrawState> waiting = [];
    private readonly HashSet<ProgramKey> shown = [];
    private readonly Dictionary<TargetFormat, RenderTarget> targets = [];
    private readonly Dictionary<Sampling, GpuTexture> textures = [];
    private readonly BackgroundWarmUp beside = new();
    private HashSet<DrawState> foreseen = [];
    private GpuMesh? triangle;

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
        Warm(window, now);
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
        for (int next = 0; next < waiting.Count && Stopwatch.GetElapsedTime(start) < FrameBudget;)
        {
            var state = waiting[next];
            if (held.Contains(state))
            {
                next++;
                continue;
            }

            Warm(window, [state]);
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

    // These states, unless they were compiled meanwhile by a draw.
    private void Warm(PixelArea window, IReadOnlyList<DrawState> states)
    {
        if (states.Count == 0)
        {
            return;
        }

        CompiledStates.IsWarming = true;
        foreach (var state in states.Where(state => !CompiledStates.Has(state)))
        {
            Draw(state, window);
        }

        CompiledStates.IsWarming = false;
        DeviceState.Reset();
        DeviceState.Offset(false);
    }

    private void Draw(in DrawState state, PixelArea window)
    {
        if (state.Target == TargetFormat.Window)
        {
            window.DrawInto(0);
        }
        else
        {
            TargetOf(state.Target).Use();
        }

        DeviceState.DepthTest(state.DepthTest);
        DeviceState.DepthWrite(state.DepthWrite);
        DeviceState.Cull(state.Cull);
        DeviceState.Blend(state.Blend);
        DeviceState.Offset(state.Offset != Vector2.Zero);
        if (state.Offset != Vector2.Zero)
        {
            DeviceState.OffsetBy(state.Offset.X, state.Offset.Y);
        }

        Bind(TextureSlot.ColorMap, state.ColorMap);
        Bind(TextureSlot.EmissionMap, state.EmissionMap);
        Bind(TextureSlot.ReflectionMap, state.ReflectionMap);
        Bind(TextureSlot.ShadowMap, state.ShadowMap);

        // Zeros place every corner at one point, so that nothing is drawn.
        Span<Vector4> nothing = stackalloc Vector4[8];
        if (state.HasVertices)
        {
            ShaderProgram.Get(state.Program).Use(nothing);
            triangle ??= new GpuMesh([default, default, default], [0, 1, 2]);
            triangle.Draw();
        }
        else
        {
            ShaderProgram.Cover(state.Program, nothing);
        }
    }

    private RenderTarget TargetOf(TargetFormat format)
    {
        if (!targets.TryGetValue(format, out var target))
        {
            targets[format] = target = format switch
            {
                TargetFormat.Shadows => RenderTarget.ForShadows(Side),
                TargetFormat.Multisampled => RenderTarget.Multisampled(Side, Side),
                _ => RenderTarget.ForPicture(Side, Side, withDepth: format == TargetFormat.PictureWithDepth),
            };
        }

        return target;
    }

    // A stand-in of the same kind, with sides that are powers of two where the real one's are.
    private void Bind(TextureSlot slot, Sampling sampling)
    {
        if (sampling.Kind == TextureKind.None)
        {
            return;
        }

        if (!textures.TryGetValue(sampling, out var texture))
        {
            var (width, height) = (sampling.IsWidthPowerOfTwo ? Side : Side - 1, sampling.IsHeightPowerOfTwo ? Side : Side - 1);
            var pixels = new Pixels(width, height, new byte[width * height * 4]);
            textures[sampling] = texture = sampling.Kind switch
            {
                TextureKind.Surface => GpuTexture.ForSurface(pixels),
                TextureKind.Screen => GpuTexture.ForScreen(pixels),
                TextureKind.Depth => GpuTexture.ForShadows(pixels.Width),
                _ => GpuTexture.Exact(pixels),
            };
        }

        texture.Bind(slot);
    }
}
