namespace Dromoria.Race;

/// <summary>What a driver asks of the car in one frame.</summary>
public sealed class HandlingInfo
{
    public float throttle;

    /// <summary>Negative is left.</summary>
    public float steer;
    public bool isNitroUsing;

    public override string ToString() => FormattableString.Invariant($"{throttle}_{steer}_{isNitroUsing}");
}
