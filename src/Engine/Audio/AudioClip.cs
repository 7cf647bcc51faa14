namespace Dromoria.Engine;

/// <summary>A sound. Its length is known at once; its samples are made only when a host wants to play them.</summary>
public sealed class AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Makes the interleaved samples, from -1 to 1, anew. Safe on any thread, and slow for music.</summary>
    public float[] Synthesise() => synthesise();
}
