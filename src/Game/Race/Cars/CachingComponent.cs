using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>A component that looks up its transform and rigid body once.</summary>
public abstract class CachingComponent : Component
{
    public Transform transform { get; private set; } = null!;

    /// <summary>Cars, obstacles and traffic have one; pickups have none.</summary>
    public Rigidbody rigidbody { get; private set; } = null!;

    protected override void OnCreate()
    {
        transform = Transform;
        rigidbody = Owner.Find<Rigidbody>()!;
    }
}
