namespace Dromoria.Race;

/// <summary>Another player's car, kept rolling between that player's reports and eased towards them.</summary>
/// <remarks>Easing alone would trail a second behind and cut every bend through its wall.</remarks>
internal sealed class RemoteCar(CarData car)
{
    private const float EaseRate = 5, TurnRate = 12;

    /// <summary>How long the car is trusted to go on as it last went.</summary>
    private const float LongestGuess = 0.4f;

    /// <summary>A car further than this from its report was respawned, or is on the wrong side of a wall.</summary>
    private const float SnapDistance = 20;

    /// <summary>Reports arrive unevenly, so the speed is taken over several: each keeps this share of those before it.</summary>
    private const float Memory = 0.75f;

    /// <summary>Faster than any car. Reports that arrive in a heap after a stall seem to have taken no time at all.</summary>
    private const float FastestGuess = 160;

    private Vector3 position = car.Transform.Position;
    private Quaternion rotation = car.Transform.Rotation;
    private Vector3 velocity;
    private float lastReceivePostion = float.NegativeInfinity;
    private (float Metres, float Seconds) recent;

    /// <summary>As last reported.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose => (position, rotation);

    private float Age => GameTime.Real - lastReceivePostion;

    public void Report(Vector3 newPosition, Quaternion newRotation)
    {
        var travel = newPosition - position;
        bool followsOn = Age < LongestGuess && travel.Length() < SnapDistance + velocity.Length() * Age;
        recent = followsOn ? (recent.Metres * Memory + travel.Length(), recent.Seconds * Memory + Age) : default;

        // The chord between two reports lags the car's heading by half the turn between them.
        var halfTurn = Rotations.Slerp(Quaternion.Identity, newRotation * Quaternion.Conjugate(rotation), 0.5f);
        float speed = recent.Seconds > 0 ? Math.Min(recent.Metres / recent.Seconds, FastestGuess) : 0;
        velocity = halfTurn.Rotate(travel.Normalized()) * speed;
        (position, rotation, lastReceivePostion) = (newPosition, newRotation, GameTime.Real);
    }

    public void Ease()
    {
        if (Age > LongestGuess)
        {
            velocity = default;
        }

        var (body, place) = (car.rigidbody, car.Transform);
        var error = position + velocity * Math.Min(Age, LongestGuess) - place.Position;
        if (error.Length() > SnapDistance + velocity.Length() * Math.Min(Age, LongestGuess))
        {
            (place.Position, place.Rotation, error) = (position, rotation, default);
        }

        // Steered by its velocity, the car is still held by the road and the walls.
        place.Rotation = Rotations.Lerp(place.Rotation, rotation, TurnRate * GameTime.Delta);
        body.Velocity = velocity + error * EaseRate;
        body.AngularVelocity = Vector3.Zero;
    }
}
