using Dromoria.Race;

namespace Dromoria.Core;

/// <summary>The saved form of one item. The member names are the JSON names.</summary>
public sealed class BasePowerUpData
{
    public const int NUMBER_LEVEL = 5;

    /// <summary>The kind, a <see cref="BasePowerUp.POWER_UP_TYPE"/>.</summary>
    public int t;

    /// <summary>The level, 0 to 4.</summary>
    public int l;

    public bool IsValid => Enum.IsDefined((BasePowerUp.POWER_UP_TYPE)t) && l is >= 0 and < NUMBER_LEVEL;

    public static BasePowerUpData convertToBasePowerUpData(BasePowerUp powerUp) =>
        new() { t = (int)powerUp.getPowerUpType(), l = powerUp.PowerUpItemLevel };
}
