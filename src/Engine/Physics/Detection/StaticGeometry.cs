/*
 * Wraps a tree of static shapes that callers fill and empty in lists and search by box or by ray.
 * A box query hands back whatever the tree finds, unfiltered by layer or trigger. A ray is
 * filtered: Raycast leaves its layer mask in a field, and StopsRay reads it for the shapes the
 * tree offers, so rays must be cast one at a time.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>All colliders that never move, in a bounding-volume tree.</summary>
internal sealed class StaticGeometry
{
    private readonly DynamicTree.RayCastFilterPre stopsRay;
    private DynamicTree tree = NewTree();
    private int rayLayers;

    public StaticGeometry() => stopsRay = StopsRay;

    public void Add(List<StaticShape> shapes)
    {
        foreach (StaticShape shape in shapes)
        {
            tree.AddProxy(shape, active: false);
        }
    }

    public void Remove(List<StaticShape> shapes)
    {
        foreach (StaticShape shape in shapes)
        {
            tree.RemoveProxy(shape);
        }

        // The order of contacts follows the tree's layout, and a simulation must not depend on the scenes before it.
        if (shapes.Count > 0 && tree.Proxies.Count == 0)
        {
            tree = NewTree();
        }
    }

    public void Query(in Extent extent, List<IDynamicTreeProxy> found) => tree.Query(found, extent.ToBox());

    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, int layers)
    {
        rayLayers = layers;
        return tree.RayCast(origin, direction, distance, stopsRay, null, out var shape, out JVector normal, out float along)
            ? new RayHit(((StaticShape)shape!).Collider, origin + direction * along, normal, along)
            : null;
    }

    /// <summary>
    /// The filter refuses each pair, as static shapes have no need to be matched with one another.
    /// </summary>
    private static DynamicTree NewTree() => new((_, _) => false);

    private bool StopsRay(IDynamicTreeProxy proxy)
    {
        Collider collider = ((StaticShape)proxy).Collider;
        return collider is not ConvexCollider { IsTrigger: true } && LayerMatrix.Holds(rayLayers, collider.Owner.Layer);
    }
}
