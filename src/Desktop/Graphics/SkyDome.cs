using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// An atmosphere painted once into two textures: the sky itself, and the surroundings that shiny things mirror.
/// </summary>
internal sealed class SkyDome(Atmosphere air) : IDisposable
{
    private const int Columns = 48;
    private const int Rows = 20;
    private const int ReflectionSize = 384;

    private RenderTarget? panorama;
    private RenderTarget? reflection;
    private GpuMesh? dome;

    public Atmosphere Atmosphere => air;

    /// <summary>How the surroundings that shiny things mirror are read.</summary>
    public static Sampling Reflection => Sampling.Of(TextureKind.Exact, ReflectionSize, ReflectionSize);

    /// <summary>What painting and drawing a sky for this atmosphere is done in; only its reflection, if it is not seen.</summary>
    public static IEnumerable<DrawState> StatesOf(Atmosphere air, TargetFormat target, bool isSkySeen = true)
    {
        var studio = air.IsStudio ? ShaderOptions.Studio : ShaderOptions.None;
        var (width, height) = PanoramaSize(air);
        var painting = new DrawState(default, TargetFormat.Picture, Blending.None, false, false, false, Vector2.Zero, false,
            default, default, default, default);
        yield return painting with { Program = new("screen", "skybake", ShaderOptions.Reflection | studio) };
        if (!isSkySeen)
        {
            yield break;
        }

        yield return painting with { Program = new("screen", "skybake", studio) };
        yield return new DrawState(new("sky", "copy", ShaderOptions.None), target, Blending.None, DepthTest: true,
            DepthWrite: false, Cull: false, Vector2.Zero, HasVertices: true, Sampling.Of(TextureKind.Exact, width, height),
            default, default, default);
    }

    /// <summary>Paints what is still missing. The frame's uniforms must already be those of this atmosphere.</summary>
    public void Prepare(bool isSkySeen)
    {
        reflection ??= Paint(ReflectionSize, ReflectionSize, ShaderOptions.Reflection);
        if (isSkySeen)
        {
            var (width, height) = PanoramaSize(air);
            panorama ??= Paint(width, height, ShaderOptions.None);
        }

        reflection.Texture.Bind(TextureSlot.ReflectionMap);
    }

    public void Draw()
    {
        dome ??= BuildDome();
        panorama!.Texture.Bind(TextureSlot.ColorMap);
        ShaderProgram.Get("sky", "copy").Use();
        dome.Draw();
    }

    public void Dispose()
    {
        panorama?.Dispose();
        reflection?.Dispose();
        dome?.Dispose();
    }

    private static (int Width, int Height) PanoramaSize(Atmosphere air) => air.IsStudio ? (256, 256) : (3072, 448);

    private static GpuMesh BuildDome()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];

        // Row -1 is the point straight down: everything below the horizon has the horizon's colour.
        for (int row = -1; row <= Rows; row++)
        {
            float v = Math.Max(row, 0) / (float)Rows;
            var (up, level) = MathF.SinCos((row < 0 ? -1 : 0.3f * v + 0.7f * v * v * v) * MathF.PI / 2);
            for (int column = 0; column <= Columns; column++)
            {
                float u = column / (float)Columns;
                var (east, north) = MathF.SinCos(column % Columns * MathF.Tau / Columns);
                int here = vertices.Count;
                vertices.Add(new Vertex { Position = new Vector3(east * level, up, north * level), Uv = new Vector2(u, v) });
                if (row >= 0 && column > 0)
                {
                    int below = here - Columns - 1;
                    indices.AddRange(here, here - 1, below, below, here - 1, below - 1);
                }
            }
        }

        return new GpuMesh([.. vertices], [.. indices]);
    }

    private RenderTarget Paint(int width, int height, ShaderOptions options)
    {
        // Each picture is painted once, so its shader is not kept: a software renderer holds megabytes for each.
        var target = RenderTarget.ForPicture(width, height);
        ShaderProgram.CoverOnce(
            "skybake",
            options | (air.IsStudio ? ShaderOptions.Studio : ShaderOptions.None),
            air.Zenith.ToVector4() with { W = air.CloudCover },
            air.CloudLight.ToVector4() with { W = air.Stars },
            air.CloudShade.ToVector4() with { W = air.Seed % 64 },
            air.SunColor.ToVector4() with { W = float.DegreesToRadians(air.SunSize) });
        return target;
    }
}
