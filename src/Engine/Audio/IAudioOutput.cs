namespace Dromoria.Engine;

/// <summary>A host's loudspeaker. It follows the volume and pitch of each source for as long as that plays.</summary>
public interface IAudioOutput
{
    /// <summary>A hint that the clip will be played soon.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts the source's clip, or starts it again.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}
