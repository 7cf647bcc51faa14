using Dromoria.Core;

namespace Dromoria.Content.Tracks;

/// <summary>A planned nitro bottle or dollar.</summary>
public readonly record struct Pickup(Spot Spot, GameData.ITEM_TYPE Kind)
{
    /// <summary>A car whose body comes this near takes it.</summary>
    public const float Radius = 2.2f;

    public bool IsNitro => Kind is GameData.ITEM_TYPE.BLUE_NITRO or GameData.ITEM_TYPE.RED_NITRO;
}
