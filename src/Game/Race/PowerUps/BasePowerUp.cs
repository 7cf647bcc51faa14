/*
 * Carries a power-up through its life: it waits as NOT_ACTIVE, usePowerUp applies its effect,
 * update counts the time down, and endPowerUpDuration undoes the effect and leaves it in DISABLE.
 * Subclasses supply the size, the duration and the Apply and Undo steps.
 */
using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>An item that the player equips and fires once in a race; it acts on the car for a while and is used up.</summary>
public abstract class BasePowerUp(int level, float value, float duration)
{
    public POWER_STATE powerState;

    private static readonly float[] UsualDurations = [10, 15, 20, 25, 30];

    private float duration = duration;
    /// <summary>
    /// Set together with the duration, while update lowers the duration alone. That makes
    /// getPercent a falling share: 5 seconds left of 20 gives 0.25.
    /// </summary>
    private float totalTime = duration;

    public enum POWER_UP_TYPE { ACCELERATION, HANDLING, NITRO_MULTIPLIER, NITRO_RATE, NITRO_TANK, POLICE_PREVENT }

    public enum POWER_STATE { NOT_ACTIVE, ACTIVATING, DISABLE }

    public int PowerUpItemLevel { get; } = level;

    /// <summary>The size of the effect.</summary>
    public float Value { get; } = value;

    /// <summary>The seconds left.</summary>
    public float Duration { get => duration; set => totalTime = duration = value; }

    /// <summary>
    /// The number is a position in POWER_UP_TYPE, so reordering that enum changes what callers get.
    /// An unknown number gives the acceleration item.
    /// </summary>
    public static BasePowerUp convertToPowerUp(int type, int level) => (POWER_UP_TYPE)type switch
    {
        POWER_UP_TYPE.HANDLING => new HandlingPowerUp(level),
        POWER_UP_TYPE.NITRO_MULTIPLIER => new NitroMultiplierPowerUp(level),
        POWER_UP_TYPE.NITRO_RATE => new NitroRatePowerUp(level),
        POWER_UP_TYPE.NITRO_TANK => new NitroTankPowerUp(level),
        POWER_UP_TYPE.POLICE_PREVENT => new PolicePreventPowerUp(level),
        _ => new AccelerationPowerUp(level),
    };

    public virtual void update(CarData car)
    {
        if (powerState != POWER_STATE.ACTIVATING)
        {
            return;
        }

        // Tested before the subtraction, so the effect ends on the update after the time runs out,
        // and an item with no duration ends on its first active update.
        if (duration <= 0)
        {
            endPowerUpDuration(car);
        }
        else
        {
            duration -= GameTime.Delta;
        }
    }

    /// <summary>The share of the duration that is left.</summary>
    public float getPercent() => totalTime > 0 ? duration / totalTime : 1;

    public void usePowerUp(CarData car)
    {
        powerState = POWER_STATE.ACTIVATING;
        ProfileManager.userProfile.savePowerUp();
        Apply(car);
    }

    public void endPowerUpDuration(CarData car)
    {
        powerState = POWER_STATE.DISABLE;
        Undo(car);
    }

    public abstract POWER_UP_TYPE getPowerUpType();

    protected static float UsualDuration(int level) => UsualDurations.At(level, 0);

    protected abstract void Apply(CarData car);

    /// <summary>
    /// Empty for effects that leave nothing to restore.
    /// </summary>
    protected virtual void Undo(CarData car)
    {
    }
}
