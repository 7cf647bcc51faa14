/*
 * Draws lists of items, or single ones, choosing shader options, culling and depth offset from
 * each item's material. BeginSolid comes first, then the solid items, then BeginTransparent and
 * the transparent ones, since blending and depth writing are set for a whole pass and not for each
 * item. HasShadows and Time must be set before drawing, as they are read for every item. StateOf
 * describes the same drawing without doing it, so whatever changes in Draw or in the two set-up
 * methods must change there too.
 */
using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Draws items with the shader variant and device state that their materials ask for.</summary>
internal sealed unsafe class SurfacePass(GpuResources resources)
{
    /// <summary>
    /// OptionsOf looks up every material here, so a new kind of shading needs an entry or drawing
    /// it throws.
    /// </summary>
    private static readonly Dictionary<Shading, ShaderOptions> ShadingOptions = new()
    {
        [Shading.Matte] = ShaderOptions.None,
        [Shading.Unlit] = ShaderOptions.Unlit,
        [Shading.Foliage] = ShaderOptions.Foliage,
        [Shading.Satin] = ShaderOptions.Satin,
        [Shading.Paint] = ShaderOptions.Mirroring | ShaderOptions.Paint,
        [Shading.Glass] = ShaderOptions.Mirroring,
        [Shading.Metal] = ShaderOptions.Mirroring | ShaderOptions.Metal,
        [Shading.Water] = ShaderOptions.Mirroring | ShaderOptions.Water,
    };

    /// <summary>
    /// Negative amounts pull a decal towards the viewer, so that it wins the depth test against the
    /// surface it lies on.
    /// </summary>
    private static readonly Vector2 DecalOffset = new(-1, -8);

    public bool HasShadows { get; set; }

    public float Time { get; set; }

    /// <summary>Sets the device up for solid things, drawn after a clear.</summary>
    public static void BeginSolid()
    {
        DeviceState.DepthTest(true);
        // Draw only switches the offset on and off. The amounts are set here because drawing
        // shadows leaves different ones behind.
        DeviceState.OffsetBy(DecalOffset.X, DecalOffset.Y);
    }

    /// <summary>Sets it up for what is seen through, after the solid things and the sky.</summary>
    public static void BeginTransparent()
    {
        // The depth test stays on, so solid things still hide what is behind them. Nothing here
        // turns depth writing on again, which a later depth clear or solid pass needs.
        DeviceState.DepthWrite(false);
        DeviceState.Blend(Blending.Premultiplied);
    }

    public void Draw(List<DrawItem> items)
    {
        // Items are drawn in the order of the list, so any sorting must be done before. The list
        // must not change meanwhile, as the span looks straight into its storage.
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            Draw(item);
        }

        DeviceState.Offset(false);
        DeviceState.Cull(false);
    }

    public void Draw(in DrawItem item)
    {
        var material = item.Material;
        var placement = item.Placement;
        resources.Bind(material);
        DeviceState.Cull(!material.DoubleSided);
        DeviceState.Offset(material.IsDecal);
        // A placement with a negative determinant turns triangles inside out, and so does a
        // mirrored picture; together they cancel out. A scale of (-1, 1, 1) gives
        // counter-clockwise fronts, but clockwise ones if the item is mirrored as well.
        Gl.FrontFace(placement.GetDeterminant() < 0 != item.IsMirrored ? GlEnum.CounterClockwise : GlEnum.Clockwise);

        var slide = material.Scroll * Time + new Vector2(0, material.EnvTimer);
        // Fading does not change the blending, so a solid item at an opacity of 0.5 stays in the
        // solid pass. StateOf knows nothing of opacity: its caller must pass Scattered among the
        // further switches.
        var options = OptionsOf(material, HasShadows && !item.IsPastShadows)
            | (item.Opacity < 1 ? ShaderOptions.Scattered : ShaderOptions.None);
        // Whole repeats are dropped from the slide, which keeps it small however long the game
        // runs: a scroll of 0.3 at time 12 gives 3.6, passed as 0.6. The emission's W carries the
        // gloss.
        ShaderProgram.Get("surface", "surface", options).Use(
            placement[0],
            placement[1],
            placement[2],
            placement[3],
            material.Color.ToVector4(),
            new Vector4(material.Tiling, slide.X % 1, slide.Y % 1),
            material.Emission.ToVector4() with { W = material.Gloss },
            new Vector4(material.Blend == Blend.Additive ? 0 : 1, item.IsMirrored ? -1 : 1, material.Fog ? 1 : 0, item.Opacity));
        item.Mesh.Draw(item.FirstIndex, item.IndexCount);
    }

    /// <summary>The state that a material is drawn in, with a few more switches, given the frame's own textures.</summary>
    public static DrawState StateOf(Material material, bool isShadowed, ShaderOptions more, TargetFormat target,
        Sampling reflection, Sampling shadows)
    {
        var program = new ProgramKey("surface", "surface", OptionsOf(material, isShadowed) | more);
        var state = new DrawState(
            program,
            target,
            material.IsTransparent ? Blending.Premultiplied : Blending.None,
            DepthTest: true,
            DepthWrite: !material.IsTransparent,
            Cull: !material.DoubleSided,
            Offset: material.IsDecal ? DecalOffset : Vector2.Zero,
            HasVertices: true,
            ColorMap: SamplingOf(material.Texture),
            EmissionMap: SamplingOf(material.EmissionMap),
            ReflectionMap: reflection,
            ShadowMap: shadows);
        return state.ReadBy(ShaderProgram.Get(program).Reads);
    }

    private static Sampling SamplingOf(Texture? texture) =>
        texture is null ? default : Sampling.Of(TextureKind.Surface, texture.Width, texture.Height);

    private static ShaderOptions OptionsOf(Material material, bool isShadowed)
    {
        static ShaderOptions If(bool wanted, ShaderOptions option) => wanted ? option : ShaderOptions.None;

        // Unlit materials get neither Shadowed nor TwoSided, which saves variants that would
        // differ only in lighting. A matte, textured, double-sided cutout in shadow gets Textured,
        // Shadowed, TwoSided and Cutout.
        bool isLit = material.Shading != Shading.Unlit;
        return ShadingOptions[material.Shading]
            | If(material.Texture is not null, ShaderOptions.Textured)
            | If(material.EmissionMap is not null, ShaderOptions.EmissionMap)
            | If(isLit && isShadowed, ShaderOptions.Shadowed)
            | If(isLit && material.DoubleSided, ShaderOptions.TwoSided)
            | If(material.Blend == Blend.Cutout, ShaderOptions.Cutout)
            | If(material.IsTransparent, ShaderOptions.Blended);
    }
}
