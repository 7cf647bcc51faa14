namespace Dromoria.Engine.Graphics;

/// <summary>A place's light, haze and sky. The defaults are a clear afternoon; vary them with <c>with</c>.</summary>
public sealed record Atmosphere
{
    /// <summary>A dark showroom under soft boxes, which show in paint and glass.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        IsStudio = true,
        SunElevation = 62,
        SunAzimuth = 35,
        SunColor = Color.Hex(0xFFFFFF),
        SunIntensity = 0.8f,
        SkyLight = Color.Hex(0x9AA3B5),
        GroundLight = Color.Hex(0x42444C),
        Zenith = Color.Hex(0x07090F),
        Horizon = Color.Hex(0x161D2C),
        HazeDistance = 60,
        CloudCover = 0,
    };

    /// <summary>Degrees above the horizon of the sun, or at night of the moon.</summary>
    public float SunElevation { get; init; } = 42;

    /// <summary>The sun's bearing in degrees: 0 is towards +z and 90 towards +x.</summary>
    public float SunAzimuth { get; init; } = 130;

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D6);

    /// <summary>About 1.1 by day and 0.2 by moonlight.</summary>
    public float SunIntensity { get; init; } = 1.1f;

    /// <summary>The radius of the sun's disc in degrees; 0 hides it.</summary>
    public float SunSize { get; init; } = 1.6f;

    /// <summary>How a white surface facing up looks in shadow.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8A9CBE);

    /// <summary>How a white surface facing down looks.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x7A7062);

    public Color Zenith { get; init; } = Color.Hex(0x1F62C9);

    /// <summary>The colour of the lowest sky, and so of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4DDF0);

    /// <summary>The distance in metres at which the haze hides half of a thing's colour.</summary>
    public float HazeDistance { get; init; } = 1400;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color CloudLight { get; init; } = Color.Hex(0xFFFFFF);

    public Color CloudShade { get; init; } = Color.Hex(0x9DB0CC);

    /// <summary>The brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Picks the pattern of clouds and stars.</summary>
    public int Seed { get; init; }

    /// <summary>Indoors: no sun or clouds are seen, and reflections show soft boxes.</summary>
    public bool IsStudio { get; init; }

    public Vector3 ToSun
    {
        get
        {
            var (up, level) = MathF.SinCos(float.DegreesToRadians(SunElevation));
            var (east, north) = MathF.SinCos(float.DegreesToRadians(SunAzimuth));
            return new Vector3(east * level, up, north * level);
        }
    }
}
