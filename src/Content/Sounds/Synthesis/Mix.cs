namespace Dromoria.Content.Sounds;

/// <summary>A stereo tape with its ends joined: what rings past the end comes back at the start, so the result loops.</summary>
internal sealed class Mix(float seconds)
{
    private const float Ceiling = 0.92f;

    // The tape holds 16 bits, which halves the memory a tune needs. At this scale sounds may add up to four times full level.
    private const float TapeScale = 8192;

    private static readonly float[] RoomDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0617f];

    private readonly short[] stereo = new short[2 * Signal.Samples(seconds)];
    private readonly short[] sent = new short[Signal.Samples(seconds)];

    /// <summary>Adds a sound, panned from -1 (left) to 1, and sends a share of it to the echo and the room.</summary>
    public void Add(float[] sound, double at, float level, float pan = 0, float room = 0)
    {
        float left = level * MathF.Sqrt(1 - pan), right = level * MathF.Sqrt(1 + pan);
        var frame = Signal.Samples(at) % sent.Length;
        foreach (var sample in sound)
        {
            Overdub(ref stereo[2 * frame], sample * left);
            Overdub(ref stereo[2 * frame + 1], sample * right);
            Overdub(ref sent[frame], sample * level * room);
            frame = frame + 1 == sent.Length ? 0 : frame + 1;
        }
    }

    /// <summary>
    /// Adds the echoes and the room, brings the whole to a loudness (root mean square), and rounds off the peaks.
    /// </summary>
    public short[] Master(float echoSeconds, float loudness)
    {
        Recirculate(echoSeconds, feedback: 0.35f, level: 0.6f, channel: 0);
        Recirculate(echoSeconds * 4 / 3, feedback: 0.3f, level: 0.5f, channel: 1);
        for (var i = 0; i < RoomDelays.Length; i++)
        {
            Recirculate(RoomDelays[i], feedback: 0.78f, level: 0.2f, channel: i % 2);
        }

        var gain = loudness / (float)Math.Sqrt(stereo.Sum(sample => (double)sample * sample) / stereo.Length);
        for (var i = 0; i < stereo.Length; i++)
        {
            var drive = stereo[i] * gain / Ceiling;
            stereo[i] = (short)(short.MaxValue * Ceiling * drive / MathF.Sqrt(1 + drive * drive));
        }

        return stereo;
    }

    private static void Overdub(ref short tape, float sample) =>
        tape = (short)Math.Clamp(tape + MathF.Round(sample * TapeScale), short.MinValue, short.MaxValue);

    // Starts two seconds before the end, unheard, so that the line is already ringing when the loop begins.
    private void Recirculate(float delay, float feedback, float level, int channel)
    {
        var line = new float[Signal.Samples(delay)];
        var dulled = 0f;
        for (int frame = -Math.Min(sent.Length, 2 * Signal.Rate), tap = 0; frame < sent.Length; frame++)
        {
            // The tiny offset keeps a dying echo out of the denormal numbers, which are very slow.
            dulled += 0.45f * (line[tap] - dulled) + 1e-12f;
            line[tap] = sent[frame < 0 ? frame + sent.Length : frame] / TapeScale + dulled * feedback;
            tap = tap + 1 == line.Length ? 0 : tap + 1;
            if (frame >= 0)
            {
                Overdub(ref stereo[2 * frame + channel], dulled * level);
            }
        }
    }
}
