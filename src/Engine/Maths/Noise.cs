namespace Dromoria.Engine;

/// <summary>Repeatable smooth noise. Every result lies in 0..1.</summary>
public static class Noise
{
    /// <summary>A random-looking value that is fixed for a lattice point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        return ((bits ^ (bits >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>
    /// Noise with features about one unit wide. It tiles every <paramref name="period"/> units, if that is set.
    /// </summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        var left = (int)MathF.Floor(x);
        var top = (int)MathF.Floor(y);
        var across = Maths.SmoothStep(0, 1, x - left);
        var down = Maths.SmoothStep(0, 1, y - top);
        int x0 = Wrap(left, period), x1 = Wrap(left + 1, period), y0 = Wrap(top, period), y1 = Wrap(top + 1, period);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), across),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), across),
            down);
    }

    /// <summary>Layers of smooth noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += Smooth(x * scale, y * scale, seed + octave * 31, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    private static int Wrap(int value, int period) => period == 0 ? value : (value % period + period) % period;
}
