/*
 * Swaps in a larger nitro multiplier for a time set by the level, then returns to the normal
 * constant, not to a saved value.
 */
using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Raises the top speed that nitro gives.</summary>
public sealed class NitroMultiplierPowerUp(int level) : BasePowerUp(level, 1.3f, Durations.At(level, 0))
{
    private static readonly float[] Durations = [5, 10, 15, 20, 25];

    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.NITRO_MULTIPLIER;

    public override string ToString() => FormattableString.Invariant($"Nitro x{Value} {Duration}s");

    protected override void Apply(CarData car)
    {
        car.NitroMultiplier = Value;
        // Nitro already burning is triggered again, after the multiplier has changed.
        if (car.CarController.isNitroUsing())
        {
            car.CarController.useNitro(true);
        }
    }

    protected override void Undo(CarData car) => car.NitroMultiplier = BaseCarData.NormalNitroMultiplier;
}
