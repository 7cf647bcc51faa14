/*
 * Gives the layer numbers, 8 to 19 without a gap, that contact and trigger handlers compare with
 * an object's Layer to tell what touched them.
 */
namespace Dromoria.Race;

/// <summary>The physics layers of a track scene.</summary>
public static class LayerDefinition
{
    public const int OBSTACLE = 8;
    public const int MAP = 9;
    public const int BOUND = 10;
    public const int PLAYER = 11;
    public const int ENEMY = 12;
    public const int GUI = 13;
    public const int POLICE = 14;
    public const int ITEM = 15;
    public const int BACKGROUND = 16;
    public const int CHECKPOINT = 17;
    public const int VEHICLE = 18;
    public const int FINISH_OBSTACLE = 19;
}
