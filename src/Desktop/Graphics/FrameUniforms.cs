using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>What every shader knows about the picture being drawn. Matches frame.glsl, field for field.</summary>
internal unsafe struct FrameUniforms
{
    private static readonly uint Buffer = Gl.Create(Gl.GenBuffers);

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Haze;
    public Vector4 HazeGlow;
    public Vector4 ShadowFade;

    public FrameUniforms(Atmosphere air)
    {
        ToSun = new Vector4(air.ToSun, 0);
        SunLight = Linear(air.SunColor) * air.SunIntensity;
        SkyLight = Linear(air.SkyLight);
        GroundLight = Linear(air.GroundLight);
        Haze = air.Horizon.ToVector4() with { W = 1 / air.HazeDistance };

        // The lower the sun, the more of its colour the haze takes on.
        float glow = air.IsStudio ? 0 : MathF.Min(air.SunIntensity, 1) * 0.75f * (1 - air.ToSun.Y);
        HazeGlow = (air.SunColor.ToVector4() * 1.1f - air.Horizon.ToVector4()) * glow;
    }

    public readonly void Upload()
    {
        // A program's only uniform block reads from binding 0 unless told otherwise.
        var values = this;
        Gl.BindBufferBase(GlEnum.UniformBuffer, 0, Buffer);
        Gl.BufferData(GlEnum.UniformBuffer, sizeof(FrameUniforms), &values, GlEnum.StreamDraw);
    }

    private static Vector4 Linear(Color color) => color.ToVector4() * color.ToVector4();
}
