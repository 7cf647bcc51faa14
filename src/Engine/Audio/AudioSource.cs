namespace Dromoria.Engine;

/// <summary>Plays one clip at a time, in real time. It knows whether it is playing even when nothing is heard.</summary>
public sealed class AudioSource : Component
{
    private float endsAt = float.NegativeInfinity;

    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            PrepareClip();
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => GameTime.Real < endsAt;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null && Owner.IsActiveInScene)
        {
            endsAt = Loop ? float.PositiveInfinity : GameTime.Real + Clip.Seconds / Pitch;
            FrameLoop.Host.Audio?.Play(this);
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            endsAt = float.NegativeInfinity;
            FrameLoop.Host.Audio?.Stop(this);
        }
    }

    protected override void OnEnable() => PrepareClip();

    protected override void OnDisable() => Stop();

    private void PrepareClip()
    {
        if (IsRunning && Clip is not null)
        {
            FrameLoop.Host.Audio?.Prepare(Clip);
        }
    }
}
