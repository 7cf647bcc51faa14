/*
 * Draws the scenery that casts shadows into a depth map seen from the sun, and gives the frame
 * that map with the matrix to read it by. Update measures how far the camera's focus has strayed
 * from the shown map; when that is too far, BeginNext queues the casters around the new focus.
 * DrawCasters works through the queue, over several frames if need be, and then swaps the two
 * maps, so that only a finished one is bound. It leaves its own target in use, so the caller must
 * choose another before drawing the picture.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// The scenery's shadows around the camera. Scenery does not move, so a map stays good until the camera nears its edge; by
/// then the next one has been drawn, a few chunks a frame.
/// </summary>
internal sealed unsafe class SunShadows(GpuResources resources, Vector3 toSun, int quality) : IDisposable
{
    /// <summary>The depth in view beyond which no shadow is drawn, so that what lies wholly past it needs no shadow map.</summary>
    public const float FadeTo = 310;

    /// <summary>
    /// Straight ahead, a fresh map reaches 130 + 270 = 400, which is 90 past FadeTo. A new one is
    /// begun after 45 of drift, leaving the rest of that margin for the frames it takes to draw.
    /// </summary>
    private const float Radius = 270;
    private const float LookAhead = 130;
    private const float Drift = 45;
    private const float Depth = 700;
    private const float TallestReceiver = 40;
    private const float FadeFrom = 220;
    private const int IndicesPerFrame = 18_000;

    /// <summary>
    /// StatesOf and DrawCasters share this, so that the state compiled ahead is the one drawn in.
    /// </summary>
    private static readonly Vector2 Offset = new(1.5f, 4);

    private readonly int size = SizeAt(quality);
    private readonly Queue<SceneryChunk> waiting = [];
    private Map? shown;
    private Map? next;
    /// <summary>
    /// True from BeginNext until the swap. Outside that time a map in next is only a spare, with
    /// old contents.
    /// </summary>
    private bool isDrawingNext;

    /// <summary>How the map is read by what it shades.</summary>
    public static Sampling Sampling(int quality) => Graphics.Sampling.Of(TextureKind.Depth, SizeAt(quality), SizeAt(quality));

    /// <summary>What drawing scenery of these materials into the map is done in.</summary>
    public static IEnumerable<DrawState> StatesOf(IEnumerable<Material> casters)
    {
        var casting = new DrawState(new("shadow", "shadow", ShaderOptions.None), TargetFormat.Shadows, Blending.None,
            DepthTest: true, DepthWrite: true, Cull: false, Offset, HasVertices: true, default, default, default, default);
        yield return casting;
        foreach (var material in casters.Where(material => material.Blend == Blend.Cutout))
        {
            var cutout = casting with { Program = casting.Program with { Options = ShaderOptions.Cutout } };
            var texture = material.Texture is { } map
                ? Graphics.Sampling.Of(TextureKind.Surface, map.Width, map.Height)
                : default;
            yield return (cutout with { ColorMap = texture }).ReadBy(ShaderProgram.Get(cutout.Program).Reads);
        }
    }

    public void Update(Viewpoint viewpoint, List<IReadOnlyList<SceneryChunk>> scenery, ref FrameUniforms frame)
    {
        // The focus lies ahead of the camera, so turning moves it too: a quarter turn on the spot
        // by about 184, still short of a cut at 189, and a half turn by 260, which is one.
        var focus = viewpoint.Position + viewpoint.Forward * LookAhead;
        float strayed = shown is null ? float.PositiveInfinity : Vector3.Distance(shown.Focus, focus);

        // After a cut the old map is of no use, and the new one cannot wait.
        bool isCut = strayed > Radius * 0.7f;
        if (isCut || (strayed > Drift && !isDrawingNext))
        {
            BeginNext(focus, scenery);
        }

        if (isDrawingNext)
        {
            DrawCasters(isCut ? int.MaxValue : IndicesPerFrame);
        }

        // The first call finds no map, which counts as an infinite distance and so as a cut. The
        // whole map is then drawn at once, and shown is set by the time it is read here.
        shown!.Target.Texture.Bind(TextureSlot.ShadowMap);
        frame.ToShadowMap = shown.Projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        // A depth d gives d * X + Y = 0 at 220 and 1 at 310. Z is 1.2 texels in world units, about
        // 0.32 for a map of 2048.
        frame.ShadowFade = new Vector4(1 / (FadeTo - FadeFrom), -FadeFrom / (FadeTo - FadeFrom), 2.4f * Radius / size, 0);
    }

    public void Dispose()
    {
        shown?.Target.Dispose();
        next?.Target.Dispose();
    }

    private static int SizeAt(int quality) => quality >= 2 && !Gl.IsSoftware ? 4096 : 2048;

    private void BeginNext(Vector3 focus, List<IReadOnlyList<SceneryChunk>> scenery)
    {
        // The map swapped out is used again, so there are at most two. A cut in the middle of
        // drawing also lands here, and the clear and the emptied queue discard the unfinished
        // work.
        next ??= new Map(RenderTarget.ForShadows(size));
        next.Focus = focus;
        next.Projection = ProjectionAround(focus);
        next.Target.Use();
        Gl.Clear(GlEnum.DepthBufferBit);

        var frustum = new Frustum(next.Projection);
        waiting.Clear();
        foreach (var chunks in scenery)
        {
            for (int i = 0; i < chunks.Count; i++)
            {
                var bounds = chunks[i].Mesh.Bounds;
                if (chunks[i].CastsShadow && quality >= chunks[i].MinQuality && frustum.Touches(bounds.Center, bounds.Extents))
                {
                    waiting.Enqueue(chunks[i]);
                }
            }
        }

        isDrawingNext = true;
    }

    private Matrix4x4 ProjectionAround(Vector3 focus)
    {
        // The view turns about the world's origin rather than the focus, so every map shares one
        // texel grid. Straight under the sun, Y would be parallel to the line of sight and could
        // not serve as up.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, toSun.Y > 0.999f ? Vector3.UnitZ : Vector3.UnitY);
        // Seen from the sun, level ground shrinks in height by toSun.Y, which needs toSun to be of
        // length one. At 0.5 the half height is 135 + 20 = 155; at 0 it is still 40, for receivers
        // that stand up.
        var halfSize = new Vector3(Radius, Radius * toSun.Y + TallestReceiver * (1 - toSun.Y), Depth);

        // Moving by whole texels keeps the shadows' edges still when one map replaces another.
        var texel = halfSize * 2 / size;
        var centre = Vector3.Round(Vector3.Transform(focus, view) / texel) * texel;
        return view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Vector3.One / halfSize);
    }

    private void DrawCasters(int budget)
    {
        var projection = next!.Projection;
        next.Target.Use();
        // Depth writing, blending and culling are not set here, so they must already be as
        // StatesOf describes them.
        DeviceState.DepthTest(true);
        DeviceState.Offset(true);
        DeviceState.OffsetBy(Offset.X, Offset.Y);
        // The budget is checked between chunks, so the last may overrun it: with chunks of 10,000
        // indices, a budget of 18,000 draws two.
        while (budget > 0 && waiting.TryDequeue(out var chunk))
        {
            bool isCutout = chunk.Material.Blend == Blend.Cutout;
            resources.Bind(chunk.Material);
            ShaderProgram.Get("shadow", "shadow", isCutout ? ShaderOptions.Cutout : ShaderOptions.None).Use(
                projection[0], projection[1], projection[2], projection[3], new(chunk.Material.Tiling, 0, 0));
            var mesh = resources.Meshes[chunk.Mesh];
            var (first, count) = chunk.Part ?? (0, mesh.IndexCount);
            mesh.Draw(first, count);
            budget -= count;
        }

        DeviceState.Offset(false);
        if (waiting.Count == 0)
        {
            (shown, next) = (next, shown);
            isDrawingNext = false;
        }
    }

    private sealed class Map(RenderTarget target)
    {
        public RenderTarget Target => target;

        public Vector3 Focus { get; set; }

        public Matrix4x4 Projection { get; set; }
    }
}
