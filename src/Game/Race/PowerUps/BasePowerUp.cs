namespace Dromoria.Race;

/// <summary>An item that the player equips and fires once in a race.</summary>
public abstract class BasePowerUp(int level)
{
    public POWER_STATE powerState;

    public enum POWER_UP_TYPE { ACCELERATION, HANDLING, NITRO_MULTIPLIER, NITRO_RATE, NITRO_TANK, POLICE_PREVENT }

    public enum POWER_STATE { NOT_ACTIVE, ACTIVATING, DISABLE }

    public int PowerUpItemLevel { get; } = level;

    public abstract POWER_UP_TYPE getPowerUpType();
}
