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

        // Traffic cannot steer round other traffic: two loops that cross would jam.
        (VEHICLE, [VEHICLE]),
    ];

    public static void Apply()
    {
        foreach (var (layer, ignores) in Table)
        {
            Array.ForEach(ignores, other => PhysicsWorld.SetLayersCollide(layer, other, collide: false));
        }
    }
}
