namespace Dromoria.Race;

/// <summary>Base of the camera rigs: a target, and the passes in which it is followed.</summary>
public abstract class AbstractTargetFollower : Component
{
    public Transform? target;
    public UpdateType updateType;

    public enum UpdateType
    {
        /// <summary>In both passes.</summary>
        Auto,
        PhysicsPass,
        LatePass,
    }

    public virtual void SetTarget(Transform newTarget) => target = newTarget;

    protected abstract void FollowTarget(float deltaTime);

    protected override void OnPhysicsStep()
    {
        if (updateType != UpdateType.LatePass)
        {
            FollowTarget(GameTime.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (updateType == UpdateType.LatePass || (updateType == UpdateType.Auto && target != null))
        {
            FollowTarget(GameTime.Delta);
        }
    }
}
