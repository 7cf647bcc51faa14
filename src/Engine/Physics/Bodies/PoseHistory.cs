namespace Dromoria.Engine.Physics;

/// <summary>Keeps a body's last two poses in step with its transform, which the game may move at any time.</summary>
/// <remarks>During a step the transform holds the true pose; in between it holds a blend of the last two, for drawing.</remarks>
internal sealed class PoseHistory(Transform transform)
{
    /// <summary>A longer move is a jump to another place: it is neither blended nor swept through triggers.</summary>
    private const float TeleportDistance = 5;

    private Pose shown = Pose.Of(transform);

    public Pose Previous { get; private set; } = Pose.Of(transform);

    public Pose Current { get; private set; } = Pose.Of(transform);

    /// <summary>Takes over a move made between steps. A small one shifts both poses, so that the blend stays smooth.</summary>
    public bool TakeMoveBetweenSteps()
    {
        var actual = Pose.Of(transform);
        if (actual == shown)
        {
            return false;
        }

        Vector3 shift = actual.Position - shown.Position;
        Quaternion turn = actual.Rotation * Quaternion.Conjugate(shown.Rotation);
        bool jumped = shift.Length() > TeleportDistance;
        Previous = jumped ? actual : new Pose(Previous.Position + shift, Quaternion.Normalize(turn * Previous.Rotation));
        Current = jumped ? actual : new Pose(Current.Position + shift, Quaternion.Normalize(turn * Current.Rotation));
        shown = actual;
        return true;
    }

    /// <summary>Takes over a move made by a component's physics pass, as part of this step's travel.</summary>
    public bool TakeMoveInStep()
    {
        var actual = Pose.Of(transform);
        if (actual == shown)
        {
            return false;
        }

        if (Vector3.Distance(actual.Position, shown.Position) > TeleportDistance)
        {
            Previous = actual;
        }

        Current = shown = actual;
        return true;
    }

    public void BeginStep()
    {
        Previous = Current;
        Show(Current);
    }

    public void Advance(in Pose pose)
    {
        Current = pose;
        Show(pose);
    }

    public void Blend(float fraction) => Show(Previous == Current ? Current : Pose.Between(Previous, Current, fraction));

    private void Show(in Pose pose)
    {
        if (pose == shown)
        {
            return;
        }

        transform.Position = pose.Position;
        transform.Rotation = pose.Rotation;
        shown = Pose.Of(transform);
    }
}
