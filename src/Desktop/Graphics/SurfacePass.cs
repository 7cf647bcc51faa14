using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Draws items with the shader variant and device state that their materials ask for.</summary>
internal sealed unsafe class SurfacePass(GpuResources resources)
{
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

    public bool HasShadows { get; set; }

    public float Time { get; set; }

    public void Draw(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            Draw(item);
        }

        Gl.Disable(GlEnum.PolygonOffsetFill);
        Gl.Disable(GlEnum.CullFace);
    }

    private void Draw(in DrawItem item)
    {
        var material = item.Material;
        var placement = item.Placement;
        resources.Bind(material);
        Gl.Switch(GlEnum.CullFace, !material.DoubleSided);
        Gl.Switch(GlEnum.PolygonOffsetFill, material.IsDecal);
        Gl.FrontFace(placement.GetDeterminant() < 0 != item.IsMirrored ? GlEnum.CounterClockwise : GlEnum.Clockwise);

        var slide = material.Scroll * Time + new Vector2(0, material.EnvTimer);
        var options = OptionsOf(material, HasShadows && !item.IsPastShadows)
            | (item.Opacity < 1 ? ShaderOptions.Scattered : ShaderOptions.None);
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

    private static ShaderOptions OptionsOf(Material material, bool isShadowed)
    {
        static ShaderOptions If(bool wanted, ShaderOptions option) => wanted ? option : ShaderOptions.None;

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
