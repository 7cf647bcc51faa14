namespace Dromoria.Content.Sounds;

/// <summary>The raw stuff of synthesis: waves, envelopes and mono buffers. Time is in seconds and phase in cycles.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a note, where 69 is concert A and each step is a semitone.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float Sine(float phase) => float.SinPi(2 * (phase - MathF.Floor(phase)));

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static float Saw(float time, float hertz)
    {
        var step = hertz / Rate;
        var phase = time * hertz % 1;
        var edge = phase < step ? MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2) : 0;
        return 2 * phase - 1 + edge;
    }

    public static float Square(float time, float hertz) => Saw(time, hertz) - Saw(time + 0.5f / hertz, hertz);

    /// <summary>White noise that is the same every time it is made.</summary>
    public static float Hiss(float time, int seed = 0) => 2 * Noise.Hash(Samples(time), seed) - 1;

    public static float Decay(float time, float length) => time < 0 ? 0 : MathF.Exp(-time / length);

    /// <summary>Rises, holds, and dies away once the note is let go.</summary>
    public static float Gate(float time, float attack, float hold, float release) =>
        Maths.Clamp01(time / attack) * Maths.Clamp01(1 - (time - hold) / release);

    /// <summary>The phase of a tone that falls from one frequency to another, as a struck drum does.</summary>
    public static float Drop(float time, float from, float to, float length) =>
        to * time + (from - to) * length * (1 - Decay(time, length));

    /// <summary>Samples a sound in time order. Its last moments fade, so that it cannot end on a click.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave((float)i / Rate) * Maths.Clamp01((samples.Length - 1 - i) / 300f);
        }

        return samples;
    }

    /// <summary>Samples a little past the end and blends that into the start, so that the sound loops without a seam.</summary>
    public static float[] RenderLoop(float seconds, Func<float, float> wave)
    {
        const float Overlap = 0.1f;
        var samples = Render(seconds + 2 * Overlap, wave);
        int length = Samples(seconds), blend = Samples(Overlap);
        for (var i = 0; i < blend; i++)
        {
            samples[i] = float.Lerp(samples[length + i], samples[i], (float)i / blend);
        }

        return samples[..length];
    }

    public static short[] WithPeak(this float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => (short)(sample * gain * short.MaxValue));
    }
}
