/*
 * Each method makes one draw from the given Random, so adding or removing a call shifts what later
 * calls on it return.
 */
namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Shorthands for varying scenery.</summary>
public static class Dice
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static bool Chance(this Random random, float odds) => random.NextSingle() < odds;

    /// <summary>
    /// Throws on an empty list, which has no element 0.
    /// </summary>
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Color PickColor(this Random random, params IReadOnlyList<int> hexes) => Color.Hex(random.Pick(hexes));
}
