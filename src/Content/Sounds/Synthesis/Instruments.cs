/*
 * Synthesises single notes, sample by sample, for Performance and the cues. The held voices shape
 * themselves with Gate, while the plucked and struck ones decay by themselves and go through
 * Struck. Each buffer is longer than the held time, to leave room for the ring. Filters carry
 * state from sample to sample, so each note makes its own and runs through it in time order.
 */
using static Dromoria.Content.Sounds.Signal;

namespace Dromoria.Content.Sounds;

/// <summary>The band's pitched voices.</summary>
internal static class Instruments
{
    public static float[] Bass(float hertz, float seconds)
    {
        var filter = new Filter(1.3f);
        return Render(seconds + 0.02f, t =>
        {
            // The second saw is 0.7% sharp, so the pair beats slowly: 0.7 times a second at 100
            // Hz.
            var growl = filter.Low(Saw(t, hertz) + Saw(t, hertz * 1.007f), 260 + 1500 * Decay(t, 0.07f));
            // The plain sine keeps the fundamental firm while the filter closes over the saws.
            return MathF.Tanh(0.7f * growl + 0.9f * Sine(hertz * t)) * Gate(t, 0.004f, seconds - 0.02f, 0.04f);
        });
    }

    public static float[] Pad(float hertz, float seconds)
    {
        var filter = new Filter();
        return Render(seconds + 0.3f, t => 0.5f * Gate(t, 0.12f, seconds, 0.3f) * filter.Low(Ensemble(t, hertz), 1900));
    }

    public static float[] SawLead(float hertz, float seconds)
    {
        var filter = new Filter(1.1f);
        // Vibrato bends the time given to Ensemble, so its three saws waver together.
        return Render(seconds + 0.1f, t =>
            0.5f * Gate(t, 0.008f, seconds, 0.1f) * filter.Low(Ensemble(Vibrato(t), hertz), 3200 + 4000 * Decay(t, 0.15f)));
    }

    public static float[] Brass(float hertz, float seconds)
    {
        var filter = new Filter(1.2f);
        return Render(seconds + 0.06f, t =>
        {
            // The cut-off opens from 500 Hz within 0.04 s, then sinks towards 500 + 3600 * 0.55 =
            // 2480 Hz.
            var blare = 500 + 3600 * Maths.Clamp01(t / 0.04f) * (0.55f + 0.45f * Decay(t, 0.2f));
            return 0.62f * Gate(t, 0.015f, seconds * 0.92f, 0.06f)
                * filter.Low(Saw(Vibrato(t), hertz) + Saw(t, hertz * 1.004f), blare);
        });
    }

    /// <summary>A nasal double reed, or with a soft bow a two-stringed fiddle.</summary>
    public static float[] Reed(float hertz, float seconds)
    {
        // Two filters, because each call advances a filter by one sample; sharing one would step
        // it twice.
        Filter nose = new(2.5f), body = new();
        return Render(seconds + 0.08f, t =>
        {
            // The added time shrinks as the note starts, so the pitch begins slightly low and
            // slides up.
            var tone = Saw(Vibrato(t) + 0.003f * Decay(t, 0.04f), hertz);
            return Gate(t, 0.025f, seconds, 0.08f) * (1.1f * nose.Band(tone, 1500) + 0.7f * body.Low(tone, 3000));
        });
    }

    public static float[] Flute(float hertz, float seconds)
    {
        var breath = new Filter(4);
        return Render(seconds + 0.12f, t =>
        {
            // The partials share this phase, so they waver together and stay in tune.
            var phase = hertz * Vibrato(t);
            var tone = Sine(phase) + 0.3f * Sine(2 * phase) + 0.14f * Sine(3 * phase) + 0.7f * breath.Band(Hiss(t), hertz * 2);
            return 0.62f * Gate(t, 0.03f, seconds, 0.12f) * tone;
        });
    }

    /// <summary>A plucked string: bright at first, and mellow as the upper partials die.</summary>
    public static float[] Zither(float hertz, float seconds) => Struck(seconds + 0.35f, t =>
        Decay(t, 0.35f)
            * Sine(hertz * t + 0.34f * Decay(t, 0.14f) * Sine(hertz * t) + 0.12f * Decay(t, 0.04f) * Sine(5 * hertz * t)));

    /// <summary>A string over a flat bridge, whose buzz sweeps down through its partials.</summary>
    public static float[] Sitar(float hertz, float seconds)
    {
        var bridge = new Filter(3.5f);
        return Struck(seconds + 0.3f, t =>
        {
            var tone = Saw(t + 0.002f * Decay(t, 0.05f), hertz);
            // The band falls from 5600 Hz towards 1400 Hz, picking out ever lower partials.
            return Decay(t, 0.5f) * (0.6f * tone + 1.8f * bridge.Band(tone, 1400 + 4200 * Decay(t, 0.22f)));
        });
    }

    /// <summary>
    /// The partials at 4 and 9.2 times the pitch fade far sooner than the fundamental, leaving a
    /// knock and then a round tone.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Struck(seconds + 0.3f, t =>
        Decay(t, 0.24f) * Sine(hertz * t) + 0.5f * Decay(t, 0.05f) * Sine(4 * hertz * t)
            + 0.2f * Decay(t, 0.015f) * Sine(9.2f * hertz * t));

    /// <summary>
    /// Modulating the phase at 3.5 times the pitch, not a whole multiple, adds partials that are
    /// out of tune as in a bell.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) => Struck(seconds + 0.5f, t =>
        Decay(t, 0.4f) * Sine(hertz * t + 0.2f * Decay(t, 0.2f) * Sine(3.5f * hertz * t)));

    public static float[] Pluck(float hertz, float seconds)
    {
        var filter = new Filter(2);
        return Struck(seconds + 0.12f, t => 0.7f * Decay(t, 0.14f) * filter.Low(Square(t, hertz), 500 + 5000 * Decay(t, 0.05f)));
    }

    /// <summary>
    /// The length here includes the ring, and the last 0.12 s fade out so that the buffer does not
    /// end with a click. A pluck held for 0.2 s is 0.32 s long and fades from 0.2 s.
    /// </summary>
    private static float[] Struck(float seconds, Func<float, float> wave) =>
        Render(seconds, t => wave(t) * Gate(t, 0.002f, seconds - 0.12f, 0.12f));

    /// <summary>
    /// The time offsets keep the three saws from starting in step, and the 0.6% detuning either way
    /// makes them beat: about 2.6 Hz from the middle one at 440 Hz.
    /// </summary>
    private static float Ensemble(float time, float hertz) =>
        Saw(time, hertz) + Saw(time + 0.31f, hertz * 1.006f) + Saw(time + 0.17f, hertz * 0.994f);

    /// <summary>Wobbles time itself, and so the pitch, once a note has been held a moment.</summary>
    private static float Vibrato(float time) => time + 0.00028f * Maths.SmoothStep(0.12f, 0.4f, time) * Sine(5.6f * time);
}
