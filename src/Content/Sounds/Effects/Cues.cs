/*
 * Renders the short interface and race cues as sample arrays. Apart from the click, which is
 * computed directly, a cue is a list of chords that Phrase turns into notes and sums into one
 * buffer. The note numbers go through Hertz, and the voice is either a band instrument or the
 * local Beep.
 */
using static Dromoria.Content.Sounds.Signal;

namespace Dromoria.Content.Sounds;

/// <summary>Clicks, chimes and jingles. Each takes the seconds it should last.</summary>
internal static class Cues
{
    public static float[] Click(float seconds) =>
        Render(seconds,
            t => Decay(t, 0.014f) * Sine(Drop(t, 2200, 1100, 0.008f)) + 0.5f * Decay(t - 0.03f, 0.02f) * Sine(1760 * t));

    public static float[] Back(float seconds) => Phrase(seconds, Instruments.Marimba, (0, 0.03f, [81]), (0.06f, 0.03f, [74]));

    public static float[] Pickup(float seconds) =>
        Phrase(seconds, Instruments.Bell, (0, 0.03f, [84]), (0.05f, 0.03f, [88]), (0.1f, 0.05f, [91, 96]));

    /// <summary>Three, two, one, and the long high note of the start.</summary>
    public static float[] CountDown(float seconds) =>
        Phrase(seconds, Beep, (0, 0.22f, [69]), (1, 0.22f, [69]), (2, 0.22f, [69]), (3, 0.7f, [81, 69]));

    public static float[] Win(float seconds) => Phrase(
        seconds, Instruments.Brass,
        (0, 0.14f, [67, 55]), (0.16f, 0.14f, [72, 60]), (0.32f, 0.14f, [76, 64]), (0.48f, 0.4f, [79, 72, 48]),
        (0.96f, 0.28f, [80, 75, 72, 44]), (1.28f, 0.28f, [82, 77, 74, 46]), (1.6f, 1.3f, [84, 79, 76, 60, 48]));

    public static float[] Lose(float seconds) => Phrase(
        seconds, Instruments.Brass,
        (0, 0.36f, [72, 63, 48]), (0.42f, 0.36f, [70, 62, 46]), (0.84f, 0.36f, [68, 60, 44]), (1.26f, 1.2f, [67, 59, 50, 43]));

    /// <summary>
    /// Renders 0.1 s beyond the held time for the fade. The last beep of the countdown starts at 3
    /// s and is held for 0.7 s, so it needs a clip of 3.8 s.
    /// </summary>
    private static float[] Beep(float hertz, float seconds) =>
        Render(seconds + 0.1f, t => MathF.Tanh(2 * Sine(hertz * t)) * Gate(t, 0.004f, seconds, 0.1f));

    private static float[] Phrase(float seconds, Instrument voice, params (float At, float Length, int[] Notes)[] chords)
    {
        // Every note is synthesised before the mixing starts, because the function below runs once
        // per sample.
        var played = chords
            .SelectMany(chord => chord.Notes.Select(note => (Start: Samples(chord.At), Sound: voice(Hertz(note), chord.Length))))
            .ToArray();
        return Render(seconds, t =>
        {
            var (now, sum) = (Samples(t), 0f);
            foreach (var (start, sound) in played)
            {
                // The range test comes first, so a note is read only while it sounds. Notes may
                // overlap, and whatever rings past the end of the phrase is cut off.
                sum += now >= start && now - start < sound.Length ? sound[now - start] : 0;
            }

            return sum;
        });
    }
}
