namespace Dromoria.Engine.Graphics;

/// <summary>What the game and the host's renderer tell each other.</summary>
public static class Rendering
{
    /// <summary>Set by a host that draws. Effects that are only seen do no work without one.</summary>
    public static bool IsActive { get; set; }

    /// <summary>Where the game keeps the player's choice of graphics quality: 0 low, 1 medium, 2 high.</summary>
    public static Func<int> Quality { get; set; } = () => 1;

    /// <summary>Set, from any thread, as the next scene is built; null when none is coming.</summary>
    public static SceneForecast? Coming { get; set; }
}
