using Dromoria.Engine.Physics;
using static Dromoria.Race.LayerDefinition;

namespace Dromoria.Content.Cars;

/// <summary>Which physics layers of a track pass through each other.</summary>
public static class RaceLayers
{
    private static readonly (int Layer, int[] Ignores)[] Table =
    [
        (ITEM, [POLICE, OBSTACLE, VEHICLE, FINISH_OBSTACLE]),
        (CHECKPOINT, [ENEMY, POLICE, OBSTACLE, VEHICLE, FINISH_OBSTACLE]),

        // The finish letters are the player's to burst, whoever gets there first.
        (FINISH_OBSTACLE, [ENEMY, POLICE, OBSTACLE, VEHICLE, BOUND, FINISH_OBSTACLE]),

        // Traffic cannot steer round anything: it would jam, or clear the obstacles before the player came.
        (VEHICLE, [VEHICLE, OBSTACLE]),

        // One obstacle in flight must not wipe out the next before it can be counted.
        (OBSTACLE, [OBSTACLE]),
    ];

    public static void Apply()
    {
        foreach (var (layer, ignores) in Table)
        {
            Array.ForEach(ignores, other => PhysicsWorld.SetLayersCollide(layer, other, collide: false));
        }
    }
}
