namespace Dromoria.Core;

/// <summary>What a car did in one race, as far as the quests care.</summary>
public interface IRaceTotals
{
    float TotalFlyTime { get; }

    float TotalNitroUsingDuration { get; }

    float TotalDriftTime { get; }

    int TotalDollarEarned { get; }

    int TotalNumberNitroEarned { get; }

    int TotalObstacleCollision { get; }
}
