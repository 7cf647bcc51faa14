namespace Dromoria.Engine.Physics;

/// <summary>A rigid body as the solver sees it: where its mass is, how it moves and how it answers an impulse.</summary>
internal sealed class Motion
{
    /// <summary>Stands in for all that never moves.</summary>
    public static readonly Motion Fixed = new();

    public Vector3 Centre;
    public Vector3 Velocity;
    public Vector3 Spin;

    /// <summary>Movement that only undoes overlaps. It lasts one step, so pushing bodies apart adds no energy.</summary>
    public Vector3 Push;
    public Vector3 PushSpin;

    /// <summary>By world axis, since each can be frozen by itself.</summary>
    public Vector3 InverseMass;
    public Matrix4x4 InverseInertia;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    public Vector3 SpinFrom(Vector3 angularImpulse) => Vector3.TransformNormal(angularImpulse, InverseInertia);

    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse * InverseMass;
        Spin += SpinFrom(Vector3.Cross(point - Centre, impulse));
    }
}
