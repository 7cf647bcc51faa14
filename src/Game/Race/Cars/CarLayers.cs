namespace Dromoria.Race;

/// <summary>The groups of physics layers that the cars' and props' rules treat alike.</summary>
internal static class CarLayers
{
    public static bool IsRacer(int layer) => layer is LayerDefinition.PLAYER or LayerDefinition.ENEMY;

    public static bool IsCar(int layer) => IsRacer(layer) || layer == LayerDefinition.POLICE;

    public static bool IsDrivable(int layer) => IsCar(layer) || layer is LayerDefinition.MAP or LayerDefinition.OBSTACLE;
}
