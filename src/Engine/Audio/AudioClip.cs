namespace Dromoria.Engine;

/// <summary>A sound. Its length is known at once; its samples are made only when a host wants to play them.</summary>
public sealed class AudioClip(string name, float seconds, int channels, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Makes the interleaved 16-bit samples anew. Safe on any thread, and slow for music.</summary>
    public short[] Synthesise() => synthesise();
}
