/*
 * Hangs one particle emitter on the camera rig, styled by the country of the race. Build looks the
 * style up by map; the styles come from Petals, or from Sand, which alters a copy of Petals.
 */
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Race;

/// <summary>What drifts in the air of each country. It is let out ahead of the camera, and rushes past with the speed.</summary>
internal static class AirEffects
{
    private static readonly Vector3 Ahead = new(0, 4, 34);

    /// <summary>
    /// Build indexes this table directly, so a map without an entry throws while the race scene is
    /// being built. A new country needs a style here.
    /// </summary>
    private static readonly Dictionary<GameData.MAP_NAME, ParticleStyle> Styles = new()
    {
        [GameData.MAP_NAME.EGYPT] = Sand(0xF3D9A0),
        [GameData.MAP_NAME.INDIA] = Petals(0xFFA726),
        [GameData.MAP_NAME.BRAZIL] = Petals(0xFFE14A),
        [GameData.MAP_NAME.CHINA] = Petals(0xFFB7CE),
        [GameData.MAP_NAME.VIET_NAM] = Petals(0xFF6A4A),
        [GameData.MAP_NAME.PHILIPPINES] = Petals(0xFFFFFF),
        [GameData.MAP_NAME.THAILAND] = Petals(0xFFD95A),
        [GameData.MAP_NAME.USA] = Sand(0xF0D2AE),
    };

    public static void Build(SceneObject cameraRig, GameData.MAP_NAME map)
    {
        var air = new SceneObject("Air", cameraRig).At(Ahead);
        air.Add(new ParticleEmitter(Styles[map]) { Emitting = true });
        air.Add(new EnvironmentEffectController());
    }

    private static ParticleStyle Petals(int hex) => new()
    {
        Blend = Blend.Alpha,
        Rate = 70,
        Lifetime = 1.4f,
        Velocity = new(1, -1.2f, 0),
        Spread = 1,
        Area = new(16, 3.5f, 24),
        StartSize = 0.05f,
        EndSize = 0.4f,
        StartColor = Color.Hex(hex),
        EndColor = Color.Hex(hex, 0.5f),
    };

    /// <summary>
    /// Rate, lifetime, area and colours stay those of Petals, so a change there reaches the sand
    /// too.
    /// </summary>
    private static ParticleStyle Sand(int hex) =>
        Petals(hex) with { Velocity = new(7, -0.4f, 0), Stretch = 0.05f, EndSize = 0.2f };
}
