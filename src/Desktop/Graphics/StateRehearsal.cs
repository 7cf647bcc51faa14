using System.Diagnostics;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Has the device compile its code for a state by drawing in it once, with a tiny triangle of no area, into targets and
/// textures that stand in for the real ones. A software renderer only compiles a program for a state when something is
/// drawn in it, and does so again for every other target, blend, input or kind of texture. The few tiny stand-ins are
/// kept for as long as the window.
/// </summary>
internal sealed class StateRehearsal
{
    /// <summary>A frame of the menus spends no more than this on compiling ahead, but for a single compile that takes longer.</summary>
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(12);

    private const int Side = 4;

    private readonly Dictionary<TargetFormat, RenderTarget> targets = [];
    private readonly Dictionary<Sampling, GpuTexture> textures = [];
    private GpuMesh? triangle;

    /// <summary>
    /// Compiles for what comes next of these states within a frame's share of time, and at least one. Answers whether they
    /// have all been compiled for.
    /// </summary>
    public bool CompileSome(PixelArea window, IEnumerator<DrawState> coming)
    {
        long start = Stopwatch.GetTimestamp();
        do
        {
            if (!coming.MoveNext())
            {
                return true;
            }

            Compile(window, [coming.Current]);
        }
        while (Stopwatch.GetElapsedTime(start) < FrameBudget);

        return false;
    }

    /// <summary>Compiles for these states, but for those that a draw has compiled for already.</summary>
    public void Compile(PixelArea window, IReadOnlyList<DrawState> states)
    {
        if (states.Count == 0)
        {
            return;
        }

        CompiledStates.IsWarming = true;
        try
        {
            foreach (var state in states.Where(state => !CompiledStates.Has(state)))
            {
                Draw(state, window);
            }
        }
        finally
        {
            CompiledStates.IsWarming = false;
            DeviceState.Reset();
            DeviceState.Offset(false);
        }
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
