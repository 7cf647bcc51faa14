/*
 * Works out the impulse along one direction between two motions, with levers and effective mass
 * fixed in the constructor. The solver sets targets and limits, then calls Solve repeatedly; each
 * call changes motions that other rows may share, so the rows settle together. SolvePush works
 * likewise on separate push velocities, so undoing an overlap adds nothing to Velocity or Spin.
 */
namespace Dromoria.Engine.Physics;

/// <summary>One direction in which two bodies, or a body and the world, hold each other back.</summary>
internal struct ImpulseRow
{
    /// <summary>The parting speed that the row works towards.</summary>
    public float Target;

    /// <summary>The parting speed that would undo the overlap.</summary>
    public float PushTarget;

    public float MinImpulse;
    public float MaxImpulse;
    public float Impulse;

    private readonly Motion a;
    private readonly Motion b;
    private readonly Vector3 direction;
    private readonly Vector3 leverA;
    private readonly Vector3 leverB;
    private readonly Vector3 spinA;
    private readonly Vector3 spinB;
    private readonly float mass;
    private float pushImpulse;

    public ImpulseRow(Motion a, Vector3 pointA, Motion b, Vector3 pointB, Vector3 direction)
    {
        this.a = a;
        this.b = b;
        this.direction = direction;
        leverA = Vector3.Cross(pointA - a.Centre, direction);
        leverB = Vector3.Cross(pointB - b.Centre, direction);
        spinA = a.SpinFrom(leverA);
        spinB = b.SpinFrom(leverB);
        // The parting speed that a unit impulse gives. With inverse masses of 0.001 and 0 and no
        // levers it is 0.001, so mass becomes 1000.
        float give = Vector3.Dot(direction * direction, a.InverseMass + b.InverseMass)
            + Vector3.Dot(leverA, spinA) + Vector3.Dot(leverB, spinB);

        // A body frozen along the row, or all but, would need an endless impulse.
        float loosest = Math.Max(a.InverseMass.Length(), b.InverseMass.Length());
        mass = give > loosest * 0.01f ? 1 / give : 0;
    }

    public void Solve()
    {
        float parting =
            Vector3.Dot(a.Velocity - b.Velocity, direction) + Vector3.Dot(a.Spin, leverA) - Vector3.Dot(b.Spin, leverB);
        // The limits hold for the running total, not for one change, so a later pass can take back
        // what an earlier one gave: with Impulse 5, MinImpulse 0 and a wanted change of -8, total
        // is 0 and change is -5.
        float total = float.ClampNative(Impulse + (Target - parting) * mass, MinImpulse, MaxImpulse);
        float change = total - Impulse;
        Impulse = total;
        a.Velocity += direction * a.InverseMass * change;
        a.Spin += spinA * change;
        b.Velocity -= direction * b.InverseMass * change;
        b.Spin -= spinB * change;
    }

    public void SolvePush()
    {
        float parting =
            Vector3.Dot(a.Push - b.Push, direction) + Vector3.Dot(a.PushSpin, leverA) - Vector3.Dot(b.PushSpin, leverB);
        float total = Math.Max(0, pushImpulse + (PushTarget - parting) * mass);
        float change = total - pushImpulse;
        pushImpulse = total;
        a.Push += direction * a.InverseMass * change;
        a.PushSpin += spinA * change;
        b.Push -= direction * b.InverseMass * change;
        b.PushSpin -= spinB * change;
    }
}
