/*
 * Both light levels fall by the frame time, and one that drops below 0.4 starts again at 1, so a
 * cycle lasts about 0.6 seconds and the halo is lit for its first half.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>Flashes the red and blue lights of a police car in turn.</summary>
public sealed class PoliceLightEffectController : Component
{
    public required Material redLight;
    public required Material blueLight;
    public required SceneObject redHalo;
    public required SceneObject blueHalo;

    private const float HaloLevel = 0.7f;
    private const float Dimmest = 0.4f;

    /// <summary>
    /// Red starts 0.3 below blue, half a cycle, which makes the halos take turns.
    /// </summary>
    private Color redLightColor = new(HaloLevel, 0, 0);
    private Color blueLightColor = new(0, 0, 1);

    protected override void OnFrame()
    {
        redLight.Color = redLightColor = redLightColor with { R = Fade(redLightColor.R, redHalo) };
        blueLight.Color = blueLightColor = blueLightColor with { B = Fade(blueLightColor.B, blueHalo) };
    }

    private static float Fade(float level, SceneObject halo)
    {
        level -= GameTime.Delta;
        halo.Active = level >= HaloLevel;
        return level < Dimmest ? 1 : level;
    }
}
