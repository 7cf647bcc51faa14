namespace Dromoria.Desktop.Graphics;

/// <summary>
/// The device states that the 3D passes and Raylib's 2D drawing each start from. The 3D passes change state only through
/// here, so that each draw knows the <see cref="DrawState"/> it is made in.
/// </summary>
internal static unsafe class DeviceState
{
    private static readonly Sampling[] Bound = new Sampling[Enum.GetValues<TextureSlot>().Length];
    private static ProgramKey program;
    private static TextureSlots sampled;
    private static Blending blend;
    private static bool depthTest;
    private static bool depthWrite = true;
    private static bool cull;
    private static bool isOffset;
    private static Vector2 offset;

    public static TargetFormat Target { get; set; }

    /// <summary>Every test and blend off, and depth writable.</summary>
    public static void Reset()
    {
        DepthTest(false);
        Blend(Blending.None);
        Cull(false);
        DepthWrite(true);
    }

    public static void Clear(float alpha)
    {
        Gl.ClearColor(0, 0, 0, alpha);
        Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
    }

    /// <summary>Puts back what Raylib takes for granted.</summary>
    public static void HandBack(PixelArea window)
    {
        window.DrawInto(0);
        Blend(Blending.Alpha);
        Gl.FrontFace(GlEnum.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(GlEnum.Texture0);
    }

    public static void DepthTest(bool on)
    {
        Gl.Switch(GlEnum.DepthTest, on);
        depthTest = on;
    }

    public static void DepthWrite(bool on)
    {
        Gl.DepthMask(on ? (byte)1 : (byte)0);
        depthWrite = on;
    }

    public static void Cull(bool on)
    {
        Gl.Switch(GlEnum.CullFace, on);
        cull = on;
    }

    public static void Blend(Blending mode)
    {
        Gl.Switch(GlEnum.Blend, mode != Blending.None);
        if (mode == Blending.Premultiplied)
        {
            Gl.BlendFunc(GlEnum.One, GlEnum.OneMinusSourceAlpha);
        }
        else if (mode == Blending.Alpha)
        {
            Gl.BlendFunc(GlEnum.SourceAlpha, GlEnum.OneMinusSourceAlpha);
        }

        blend = mode;
    }

    /// <summary>How far polygons are pushed in depth, by their slope and by a constant, while the offset is on.</summary>
    public static void OffsetBy(float slope, float constant)
    {
        Gl.PolygonOffset(slope, constant);
        offset = new Vector2(slope, constant);
    }

    public static void Offset(bool on)
    {
        Gl.Switch(GlEnum.PolygonOffsetFill, on);
        isOffset = on;
    }

    public static void Bind(TextureSlot slot, Sampling sampling) => Bound[(int)slot] = sampling;

    public static void Use(ProgramKey key, TextureSlots reads) => (program, sampled) = (key, reads);

    /// <summary>The state that a draw made now is made in.</summary>
    public static DrawState Current(bool hasVertices) => new DrawState(
        program,
        Target,
        blend,
        depthTest,
        depthTest && depthWrite,
        cull,
        isOffset ? offset : Vector2.Zero,
        hasVertices,
        Bound[(int)TextureSlot.ColorMap],
        Bound[(int)TextureSlot.EmissionMap],
        Bound[(int)TextureSlot.ReflectionMap],
        Bound[(int)TextureSlot.ShadowMap]).ReadBy(sampled);
}
