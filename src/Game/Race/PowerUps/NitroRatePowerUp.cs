/*
 * Scales the car's nitro rate by a factor that shrinks along the table, and restores the saved
 * rate at the end.
 */
using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Makes nitro burn more slowly.</summary>
public sealed class NitroRatePowerUp(int level) : BasePowerUp(level, Factors.At(level, 0), 20)
{
    private static readonly float[] Factors = [0.85f, 0.7f, 0.55f, 0.4f, 0.25f];

    private float nitroRate;

    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.NITRO_RATE;

    public override string ToString() => FormattableString.Invariant($"Nrate x{Value} {Duration}s");

    /// <summary>
    /// The old rate is saved before scaling: 2 with a factor of 0.7 becomes 1.4.
    /// </summary>
    protected override void Apply(CarData car) => (nitroRate, car.NitroRate) = (car.NitroRate, car.NitroRate * Value);

    protected override void Undo(CarData car) => car.NitroRate = nitroRate;
}
