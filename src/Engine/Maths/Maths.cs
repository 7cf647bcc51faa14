namespace Dromoria.Engine;

/// <summary>Scalar and vector helpers. Interpolation factors clamp to 0..1, and angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxChange) =>
        MathF.Abs(to - from) <= maxChange ? to : from + MathF.CopySign(maxChange, to - from);

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Wraps an index into 0 to count - 1, from either side.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var frequency = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + frequency * offset) * GameTime.Delta;
        var decay = MathF.Exp(-frequency * GameTime.Delta);
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime));

    /// <summary>Turns one direction towards another along the arc between them, blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
        {
            return Lerp(from, to, t);
        }

        var turn = Rotations.AroundAxis(axis, Angle(from, to) * Clamp01(t));
        return turn.Rotate(from.Normalized()) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The unsigned angle between two directions; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * RadiansToDegrees;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
