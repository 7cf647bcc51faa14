namespace Dromoria.Desktop.Audio;

/// <summary>
/// Adds the playing sources up into stereo. The game plays and stops on its thread; the device mixes on another.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    // Louder sums are rounded off towards full scale instead of being clipped.
    private const float Knee = 0.8f;

    // A tune would take twelve megabytes, so music is spooled to a file; only the latest tune is kept if it cannot be.
    private const float TuneSeconds = 30;
    private const float SpoolSeconds = 10;

    private readonly Dictionary<AudioClip, Task<Tape>> recordings = [];
    private readonly List<Voice> voices = [];
    private AudioClip? tune;

    public void Prepare(AudioClip clip) => RecordingOf(clip);

    public void Play(AudioSource source)
    {
        var voice = new Voice(source, RecordingOf(source.Clip!));
        lock (voices)
        {
            Stop(source);
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>Fills a buffer with the next frames, left in x and right in y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var frame in frames)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private static Tape Record(AudioClip clip)
    {
        short[] samples = [];
        Log.Guard($"synthesising {clip.Name}", () => samples = clip.Synthesise());
        if (clip.Seconds < SpoolSeconds)
        {
            return Tape.InMemory(samples, clip.Channels);
        }

        var tape = Tape.Spooled(samples, clip.Channels);
        samples = [];
        ProcessMemory.Trim();
        return tape;
    }

    private static bool IsSpooled(Task<Tape> recording) => recording.IsCompletedSuccessfully && recording.Result.IsSpooled;

    private Task<Tape> RecordingOf(AudioClip clip)
    {
        if (clip.Seconds >= TuneSeconds && clip != tune)
        {
            // A spooled tune costs only disk, so it is kept for the next time it is wanted; one in memory gives way.
            if (tune is not null && recordings.TryGetValue(tune, out var last) && !IsSpooled(last))
            {
                recordings.Remove(tune);
                last.ContinueWith(recording => recording.Result.Shelve(), TaskScheduler.Default);
            }

            tune = clip;
        }

        return recordings.TryGetValue(clip, out var recording) ? recording : recordings[clip] = Task.Run(() => Record(clip));
    }
}
