using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>What one viewpoint can see, in the order that draws it with the least work.</summary>
internal sealed class DrawList(GpuResources resources)
{
    // Cut-outs and water are costly to shade and often hidden, so they come after all else that is solid.
    private const float LateOrder = 1e5f;

    // Marks on the ground lie under whatever else is transparent, and a mirroring floor under those.
    private const float DecalOrder = -1e5f;
    private const float FloorOrder = -2e5f;

    // The road hides the terrain beneath it, though the eye is as near to the one as to the other.
    private const float RoadHeadStart = 150;

    private static readonly float[] DetailScales = [0.6f, 1, 1.6f];
    private static readonly Comparison<DrawItem> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    private Frustum frustum;
    private int quality;

    public Viewpoint Viewpoint { get; private set; }

    public List<DrawItem> Solid { get; } = [];

    public List<DrawItem> Transparent { get; } = [];

    /// <summary>Stretches the distances at which models give way to coarser ones; a long lens needs detail further off.</summary>
    public float DetailScale => DetailScales[quality] * MathF.Max(1, 50 / Viewpoint.FieldOfView);

    public void Begin(Viewpoint viewpoint, in Matrix4x4 viewProjection, int quality)
    {
        Viewpoint = viewpoint;
        frustum = new Frustum(viewProjection);
        this.quality = quality;
        Solid.Clear();
        Transparent.Clear();
    }

    public void Add(IReadOnlyList<SceneryChunk> chunks)
    {
        for (int i = 0; i < chunks.Count; i++)
        {
            var chunk = chunks[i];
            var bounds = chunk.Mesh.Bounds;
            float distance = bounds.DistanceTo(Viewpoint.Position);
            bool isInRange = distance >= chunk.MinDistance && distance < chunk.DrawDistance
                && (chunk.IsBackdrop || distance < Viewpoint.FarPlane);
            if (isInRange && quality >= chunk.MinQuality && frustum.Touches(bounds.Center, bounds.Extents))
            {
                float order = OrderOf(chunk.Material, chunk.IsBackdrop ? distance + Viewpoint.FarPlane : distance);
                var mesh = resources.Meshes[chunk.Mesh];
                var (first, count) = chunk.Part ?? (0, mesh.IndexCount);
                Add(new DrawItem(mesh, chunk.Material, Matrix4x4.Identity, order)
                {
                    FirstIndex = first,
                    IndexCount = count,
                    IsPastShadows = NearestDepth(bounds) > SunShadows.FadeTo,
                });
            }
        }
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, bool mirrorFloor = false, float opacity = 1)
    {
        var bounds = mesh.Bounds;
        var centre = Vector3.Transform(bounds.Center, placement);
        var extents = (Vector4.Abs(placement[0]) * bounds.Extents.X + Vector4.Abs(placement[1]) * bounds.Extents.Y
            + Vector4.Abs(placement[2]) * bounds.Extents.Z).AsVector3();
        if (!mirrorFloor && !frustum.Touches(centre, extents))
        {
            return;
        }

        bool isFloor = mirrorFloor && centre.Y + extents.Y < 0.05f;
        float distance = Vector3.Distance(Viewpoint.Position, centre);
        float order = isFloor && material.IsTransparent ? FloorOrder + centre.Y * 1000
            : OrderOf(material, distance) - (material.IsTransparent ? 0 : RoadHeadStart);
        var item = new DrawItem(resources.Meshes[mesh], material, placement, order) { Opacity = opacity };
        Add(item);
        if (mirrorFloor && !isFloor)
        {
            Add(item with { IsMirrored = true, Order = material.IsTransparent ? 2 * FloorOrder - distance : order });
        }
    }

    public void Add(in DrawItem item) => (item.Material.IsTransparent ? Transparent : Solid).Add(item);

    /// <summary>Solid things go near to far, so that hidden pixels are never shaded; transparent ones far to near.</summary>
    public static float OrderOf(Material material, float distance)
    {
        if (material.IsTransparent)
        {
            return (material.IsDecal ? DecalOrder : 0) - distance;
        }

        bool isLate = material.Blend == Blend.Cutout || material.Shading == Shading.Water;
        return distance + (isLate ? LateOrder : 0) - (material.Shading == Shading.Satin ? RoadHeadStart / 2 : 0);
    }

    public void Sort()
    {
        Solid.Sort(ByOrder);
        Transparent.Sort(ByOrder);
    }

    /// <summary>How far ahead of the eye, along its view, the nearest corner of a box lies: the least depth it is drawn at.</summary>
    private float NearestDepth(in Bounds bounds) =>
        Vector3.Dot(bounds.Center - Viewpoint.Position, Viewpoint.Forward)
        - Vector3.Dot(bounds.Extents, Vector3.Abs(Viewpoint.Forward));
}
