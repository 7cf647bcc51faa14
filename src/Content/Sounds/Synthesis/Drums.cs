/*
 * Renders every piece of the kit into Kit when the class is first used, with its place and room in
 * the mix. Performance looks pieces up by letter and replays the same arrays, so they must stay
 * unchanged.
 */
using static Dromoria.Content.Sounds.Signal;

namespace Dromoria.Content.Sounds;

/// <summary>The drum kit, by the letters that stand for its pieces in a groove.</summary>
internal static class Drums
{
    public const char Kick = 'K', Snare = 'S', Crash = 'C';

    public static readonly Dictionary<char, (float[] Sound, float Pan, float Room)> Kit = new()
    {
        [Kick] = (Render(0.3f, t => 0.9f * MathF.Tanh(1.8f * Decay(t, 0.09f) * Sine(Drop(t, 210, 48, 0.025f)))), 0, 0),
        [Snare] = (Rattle(1400, 0.06f, 0.5f, t => 0.4f * Decay(t, 0.04f) * Sine(Drop(t, 290, 185, 0.015f))), 0, 0.3f),
        [Crash] = (Rattle(4500, 0.45f, 0.24f), -0.3f, 0.3f),
        ['h'] = (Rattle(8000, 0.016f, 0.2f), 0.35f, 0),
        ['o'] = (Rattle(7000, 0.07f, 0.19f), 0.35f, 0.1f),
        ['d'] = (Skin(150, 92, 0.13f, 0.42f), -0.3f, 0.15f),
        ['t'] = (Skin(520, 370, 0.035f, 0.3f), -0.5f, 0.2f),
        ['w'] = (Skin(1250, 1050, 0.018f, 0.24f), 0.55f, 0.3f),
    };

    /// <summary>
    /// The buffer is five times the decay length, leaving time to fade: the 'h' piece, at 0.016 s,
    /// takes 0.08 s. Each piece needs its own filter, since a filter remembers its signal.
    /// </summary>
    private static float[] Rattle(float lowest, float length, float level, Func<float, float>? body = null)
    {
        var filter = new Filter();
        return Render(length * 5,
            t => level * Decay(t, length) * filter.High(Hiss(t, (int)lowest), lowest) + (body?.Invoke(t) ?? 0));
    }

    /// <summary>
    /// The upper partial dies three times as fast as the main tone, so it colours mainly the
    /// stroke.
    /// </summary>
    private static float[] Skin(float from, float to, float length, float level) => Render(length * 5, t =>
        level * (Decay(t, length) * Sine(Drop(t, from, to, 0.02f)) + 0.3f * Decay(t, length / 3) * Sine(2.3f * to * t)));
}
