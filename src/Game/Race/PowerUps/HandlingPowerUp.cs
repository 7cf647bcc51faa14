/*
 * Holds the handling factor at 1 while active, then puts back the saved one.
 */
namespace Dromoria.Race;

/// <summary>Lets the car corner and drift without losing drive.</summary>
public sealed class HandlingPowerUp(int level) : BasePowerUp(level, 0, UsualDuration(level))
{
    private float initialHandlingFactor;

    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.HANDLING;

    public override string ToString() => FormattableString.Invariant($"Handling {Duration}s");

    /// <summary>
    /// Both right-hand values are read before either is assigned, so the old factor is saved first.
    /// </summary>
    protected override void Apply(CarData car) => (initialHandlingFactor, car.HandlingFactor) = (car.HandlingFactor, 1);

    protected override void Undo(CarData car) => car.HandlingFactor = initialHandlingFactor;
}
