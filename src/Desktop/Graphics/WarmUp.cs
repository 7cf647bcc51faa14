using System.Diagnostics;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Has the device compile, ahead of need, the code for each state that a coming scene will draw in, so that no frame of
/// it waits for a compile. Each state is drawn once with a tiny triangle of no area, a few a frame while the menus idle,
/// and the rest when the scene is loaded, before its first picture. A software renderer only compiles a program for a
/// state when something is drawn in it, and does so again for every other target, blend, input or kind of texture.
/// Its own few tiny targets and textures are kept for as long as the window.
/// </summary>
internal sealed class WarmUp
{
    private const int Side = 4;

    // A frame of the menus spends no more than this on it, but for a single compile that takes longer.
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(12);

    private readonly List<DrawState> waiting = [];
    private readonly HashSet<ProgramKey> wanted = [];
    private readonly Dictionary<TargetFormat, RenderTarget> targets = [];
    private readonly Dictionary<Sampling, GpuTexture> textures = [];
    private GpuMesh? triangle;

    /// <summary>Whether a program is wanted by the scene being got ready for, so should outlive the one being left.</summary>
    public bool IsWanted(ProgramKey program) => wanted.Contains(program);

    /// <summary>Plans for a coming scene. What was planned before and is not wanted now is no longer kept.</summary>
    public void Expect(IEnumerable<DrawState> states)
    {
        waiting.Clear();
        wanted.Clear();
        foreach (var state in states.Distinct())
        {
            wanted.Add(state.Program);
            if (!CompiledStates.Has(state))
            {
                waiting.Add(state);
            }
        }
    }

    /// <summary>Warms what it can within a frame's share of time; at least one state, if any is waiting.</summary>
    public void Work(PixelArea window) => Warm(window, FrameBudget);

    /// <summary>Warms all that is still waiting.</summary>
    public void Finish(PixelArea window) => Warm(window, TimeSpan.MaxValue);

    private void Warm(PixelArea window, TimeSpan budget)
    {
        if (waiting.Count == 0)
        {
            return;
        }

        var watch = Stopwatch.StartNew();
        CompiledStates.IsWarming = true;
        int done = 0;
        while (done < waiting.Count && (done == 0 || watch.Elapsed < budget))
        {
            Draw(waiting[done++], window);
        }

        CompiledStates.IsWarming = false;
        waiting.RemoveRange(0, done);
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
