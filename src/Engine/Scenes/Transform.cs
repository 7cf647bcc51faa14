/*
 * Holds a position and rotation relative to a parent, and works out the world pose only when it is
 * read. A change to either, or to the parent, marks this transform and those below it stale, and
 * the next read refreshes the parents before this one. The world setters convert to local values
 * and take the same path. There is no scale, so a matrix holds just a rotation and a translation.
 */
namespace Dromoria.Engine;

/// <summary>The place of a scene object, relative to its parent and in the world.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Kept at unit length, because the conjugate is used elsewhere as the inverse, which holds
        // only for unit quaternions.
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        // Goes through the parent's inverse: with an unrotated parent at (10, 0, 0), a world
        // position of (11, 2, 0) is stored as (1, 2, 0).
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // Undoes world = parent * local by putting the parent's inverse on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>Moves under another parent, or to the top of the scene, keeping the local pose.</summary>
    public void SetParent(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        // Even with an unchanged local pose, the world pose depends on the new parent. Activity
        // does too, hence the refresh that follows.
        MarkStale();
        Owner.RefreshActivity();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Applies the rotation alone, so a direction keeps its length and ignores where the object is.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    /// <summary>Swings the object round a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AroundAxis(axis, degrees);
        // Turns the offset from the point: half a turn about Y through (1, 0, 0) takes (3, 0, 0)
        // to (-1, 0, 0).
        Position = point + turn.Rotate(Position - point);
        // The turn goes on the left because its axis is in world space.
        Rotation = turn * Rotation;
    }

    /// <summary>
    /// Leaves Parent set, so the detached object can still read it.
    /// </summary>
    internal void Detach() => Parent?.children.Remove(this);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // A stale transform never has a fresh child, so the walk can stop here.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        // Matrices here act on row vectors, so the local one comes first, while quaternions
        // compose with the parent first. Reading the parent's values refreshes it, which keeps a
        // fresh transform from having a stale parent.
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        isStale = false;
    }
}
