namespace Dromoria.Race;

/// <summary>Calls off a chase and keeps the wanted bar empty.</summary>
public sealed class PolicePreventPowerUp(int level) : BasePowerUp(level, 0, UsualDuration(level))
{
    public override void update(CarData car)
    {
        if (powerState == POWER_STATE.ACTIVATING && Duration > 0)
        {
            car.WantedBar = 0;
        }

        base.update(car);
    }

    public override POWER_UP_TYPE getPowerUpType() => POWER_UP_TYPE.POLICE_PREVENT;

    public override string ToString() => FormattableString.Invariant($"Police {Duration} s");

    protected override void Apply(CarData car)
    {
        // Emptied now, or the full bar would call a new police car before the first update.
        car.WantedBar = 0;
        Scenes.Find<Game>()!.carManager.uncaught();
    }
}
