/*
 * Adds its points to the nitro bar once, on use; with a duration of 0 it ends on the next update
 * and has nothing to undo.
 */
using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Tops up the nitro bar.</summary>
public sealed class NitroTankPowerUp(int level) : BasePowerUp(level, Points.At(level, 0), 0)
{
    private static readonly float[] Points = [20, 40, 60, 80, 100];

    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.NITRO_TANK;

    public override string ToString() => FormattableString.Invariant($"Nitro {Value}%");

    protected override void Apply(CarData car) => car.NitroBar += Value;
}
