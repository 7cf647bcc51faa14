namespace Dromoria.Race;

/// <summary>Spins a piece of decor, from a random start so that a row of them is out of step.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about each of the object's own axes.</summary>
    public Vector3 speed;

    protected override void OnStart() => Turn(Random.Shared.NextSingle());

    protected override void OnFrame() => Turn(GameTime.Delta);

    private void Turn(float seconds) => Transform.LocalRotation *= Rotations.Euler(speed * seconds);
}
