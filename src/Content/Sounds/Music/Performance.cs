/*
 * Walks the song's form section by section and bar by bar, and adds every drum hit and note to one
 * shared mix, which Record finally masters into samples. The section's flags decide which parts
 * play. Written lines pass through Read, which yields scale degrees, and Note, which turns a
 * degree into a pitch and fetches or synthesises its sound. The mix keeps what was added, so a
 * Performance serves for one recording.
 */
using static Dromoria.Content.Sounds.Section.Players;

namespace Dromoria.Content.Sounds;

/// <summary>Plays a song into a mix. Each different note is synthesised once, however often it comes.</summary>
internal sealed class Performance(Song song)
{
    /// <summary>
    /// A mark's distance from '1' is its degree: z gives -1, x gives -3, 9 gives 8 and A gives 9.
    /// </summary>
    private const string Degrees = "xyz123456789ABCDE";
    private const int Sixteenths = 16;

    private readonly Mix mix = new(song.Seconds);
    /// <summary>
    /// Repeats share one array, so a sound must not be altered after it is stored.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, float Seconds), float[]> notes = [];

    private double Sixteenth => song.BarSeconds / Sixteenths;

    public short[] Record()
    {
        // Counts bars from the start of the song, so each section's start is a product and not a
        // growing sum.
        var bar = 0;
        foreach (var section in song.Form)
        {
            PlaySection(section, bar * song.BarSeconds);
            bar += section.Bars;
        }

        // The echo comes three sixteenths later: at tempo 120 a bar lasts 2 s, so that is 0.375 s.
        return mix.Master(echoSeconds: (float)(3 * Sixteenth), song.Loudness);
    }

    /// <summary>Each note of a line: its step, its degree counted from 0, and its length in steps.</summary>
    private static IEnumerable<(int Step, int Degree, int Length)> Read(string line) =>
        from step in Enumerable.Range(0, line.Length)
        where Degrees.Contains(line[step])
        let held = line.Skip(step + 1).TakeWhile(mark => mark == '-').Count()
        select (step, Degrees.IndexOf(line[step]) - Degrees.IndexOf('1'), 1 + held);

    private void PlaySection(Section section, double start)
    {
        var strain = section.IsChorus ? song.Chorus : song.Verse;
        var tune = strain.Tune.Split(' ');
        if (section.Playing.HasFlag(Beat))
        {
            Hit(Drums.Crash, start, 1);
        }

        for (var bar = 0; bar < section.Bars; bar++)
        {
            var at = start + bar * song.BarSeconds;
            PlayDrums(section.Playing, at, section.Bars - 1 - bar);
            // Chords and tune wrap separately, so their bar counts may differ. Chord '1' becomes
            // root 0.
            PlayHarmony(section.Playing, at, strain.Chords[bar % strain.Chords.Length] - '1');
            PlayTune(section.Playing, at, tune[bar % tune.Length]);
        }
    }

    private void PlayDrums(Section.Players playing, double at, int barsLeft)
    {
        // The first groove line belongs to Beat, and the rest to Percussion.
        foreach (var line in song.Groove.Where((_, i) => playing.HasFlag(i == 0 ? Beat : Percussion)))
        {
            for (var step = 0; step < line.Length; step++)
            {
                Hit(line[step], at + step * Sixteenth, step % 2 == 0 ? 1 : 0.7f);
            }
        }

        // Without a roll, a section still ends on a fill over its last beat.
        var rollSteps = playing.HasFlag(Roll) ? 2 * Sixteenths : playing.HasFlag(Beat) ? 4 : 0;
        for (var step = 0; step < Sixteenths; step++)
        {
            // Sixteenths left until the section ends, this one included: step 12 of the last bar
            // gives 4.
            var left = (barsLeft + 1) * Sixteenths - step;
            // A roll covers 32 steps: eighths in the last bar but one, then sixteenths. With
            // rollSteps 0 this never holds, which also keeps the division below from meeting a
            // zero.
            if (left <= rollSteps && (left <= Sixteenths || step % 2 == 0))
            {
                // The force grows from 0.25 at the first step to about 0.78 at the end of a roll.
                Hit(Drums.Snare, at + step * Sixteenth, 0.8f - 0.55f * left / rollSteps);
            }
        }
    }

    private void PlayHarmony(Section.Players playing, double at, int root)
    {
        // The higher chords are voiced an octave down, so that the accompaniment keeps to one register.
        root -= root > 3 ? 7 : 0;
        if (playing.HasFlag(Bass))
        {
            // Seven degrees make an octave, so the bass lies two octaves down, or three in the
            // higher keys.
            PlayLine(song.BassLine, Instruments.Bass, at, root - (song.Key > 66 ? 21 : 14), level: 0.36f, pan: 0, room: 0);
        }

        if (playing.HasFlag(Arpeggio))
        {
            PlayLine(song.Figure, song.ArpeggioVoice, at, root, level: 0.13f, pan: -0.4f, room: 0.5f);
        }

        for (var voice = 0; voice < 3 && playing.HasFlag(Chords); voice++)
        {
            // Degrees 0, 2 and 4 above the lowered root form the chord, spread from left to right
            // and held for the bar.
            mix.Add(Note(Instruments.Pad, root - 7 + 2 * voice, Sixteenths), at, 0.14f, (voice - 1) * 0.7f, 0.4f);
        }
    }

    private void PlayTune(Section.Players playing, double at, string bar)
    {
        // Doubles each eighth into two sixteenths, the second a hold: "1-3." becomes "1---3-..",
        // which reads as lengths 4 and 2.
        var line = string.Concat(bar.Select(mark => $"{mark}{(mark == '.' ? '.' : '-')}"));
        if (playing.HasFlag(Lead))
        {
            PlayLine(line, song.LeadVoice, at, 0, level: 0.34f, pan: 0.1f, room: 0.4f);
        }

        if (playing.HasFlag(Echo))
        {
            var doubles = playing.HasFlag(Lead);
            PlayLine(line, song.ArpeggioVoice, at, doubles ? 7 : 0, level: doubles ? 0.12f : 0.34f, pan: 0.3f, room: 0.6f);
        }
    }

    private void PlayLine(string line, Instrument voice, double at, int shift, float level, float pan, float room)
    {
        foreach (var (step, degree, length) in Read(line))
        {
            mix.Add(Note(voice, degree + shift, length), at + step * Sixteenth, level, pan, room);
        }
    }

    private void Hit(char piece, double at, float force)
    {
        // Marks that are not in the kit, such as '.', are silent.
        if (Drums.Kit.TryGetValue(piece, out var drum))
        {
            mix.Add(drum.Sound, at, force * 0.8f, drum.Pan, drum.Room);
        }
    }

    private float[] Note(Instrument voice, int degree, int steps)
    {
        // Floor, not integer division, keeps the index within the scale below the key note: degree
        // -1 gives octave -1 and index 6.
        var octave = (int)MathF.Floor(degree / 7f);
        var key = (voice, Note: song.Key + 12 * octave + song.Scale[degree - 7 * octave], Seconds: (float)(steps * Sixteenth));
        if (!notes.TryGetValue(key, out var sound))
        {
            notes[key] = sound = voice(Signal.Hertz(key.Note), key.Seconds);
        }

        return sound;
    }
}
