namespace Dromoria.Desktop.Audio;

/// <summary>One playing of a clip. It follows its source's volume and pitch, and waits while the clip is synthesised.</summary>
internal sealed class Voice(AudioSource source, Task<Tape> recording) : IDisposable
{
    // From full volume to silence in 5 ms: any quicker would click.
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    private double position;
    private float? gain;
    private TapeHead? head;

    public AudioSource Source => source;

    public bool IsStopping { get; set; }

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<Vector2> frames)
    {
        if (!recording.IsCompleted)
        {
            return !IsStopping;
        }

        head ??= recording.Result.Play();
        int length = head.Frames;
        float wanted = IsStopping ? 0 : Maths.Clamp01(source.Volume);
        float pitch = source.Pitch > 0 ? source.Pitch : 0;
        float level = gain ?? wanted;
        foreach (ref var frame in frames)
        {
            if (position >= length)
            {
                if (!source.Loop || length == 0)
                {
                    return false;
                }

                position %= length;
            }

            int index = (int)position;
            int next = index + 1 < length ? index + 1 : source.Loop ? 0 : index;
            level = Maths.MoveTowards(level, wanted, GainStep);
            frame += Vector2.Lerp(head.Frame(index), head.Frame(next), (float)(position - index)) * level;
            position += pitch;
        }

        gain = level;
        return !IsStopping || level > 0;
    }

    public void Dispose() => head?.Dispose();
}
