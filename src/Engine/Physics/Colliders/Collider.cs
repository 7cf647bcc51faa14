namespace Dromoria.Engine.Physics;

/// <summary>A shape that bodies meet. Without a rigid body it is static and keeps the pose it had when it was enabled.</summary>
public abstract class Collider : Component
{
    private IContactListener[]? contactListeners;
    private ITriggerListener[]? triggerListeners;

    /// <summary>The rigid body on the same object, if there is one.</summary>
    public Rigidbody? Body { get; private set; }

    internal bool IsInWorld { get; private set; }

    internal IContactListener[] ContactListeners => contactListeners ??= [.. Owner.Components.OfType<IContactListener>()];

    internal ITriggerListener[] TriggerListeners => triggerListeners ??= [.. Owner.Components.OfType<ITriggerListener>()];

    private protected List<StaticShape> Shapes { get; } = [];

    protected override void OnEnable()
    {
        IsInWorld = true;
        Body = Owner.Find<Rigidbody>();
        if (Body is null)
        {
            PlaceShapes();
            PhysicsWorld.Statics.Add(Shapes);
        }
    }

    protected override void OnDisable()
    {
        IsInWorld = false;
        PhysicsWorld.Statics.Remove(Shapes);
    }

    /// <summary>Brings <see cref="Shapes"/> to where the object stands now.</summary>
    private protected abstract void PlaceShapes();
}
