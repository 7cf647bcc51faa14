namespace Dromoria.Race;

/// <summary>Gives the car its full drive force back at once after every brake and crash.</summary>
public sealed class AccelerationPowerUp(int level) : BasePowerUp(level, 100, UsualDuration(level))
{
    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.ACCELERATION;

    public override string ToString() => FormattableString.Invariant($"Accel {Duration}s");

    protected override void Apply(CarData car) => car.AccelerationMultiplier = Value;

    protected override void Undo(CarData car) => car.AccelerationMultiplier = 1;
}
