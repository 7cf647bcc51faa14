using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>The sixteen sounds of a race, and the rules for starting and stopping each.</summary>
public sealed class SoundManager : Component
{
    private const string MusicPath = "Sound/BackGroundMusic/Sound_";
    private const int MusicTracks = 8;

    public required AudioSource music;
    public required AudioSource brake;
    public required AudioSource click;
    public required AudioSource item;
    public required AudioSource countDown;
    public required AudioSource crash;
    public required AudioSource obstacleCrash;
    public required AudioSource startEngine;
    public required AudioSource preGameOver;
    public required AudioSource carFly;
    public required AudioSource landed;
    public required AudioSource lose;
    public required AudioSource win;
    public required AudioSource engine;
    public required AudioSource engineNitro;
    public required AudioSource police;

    private AudioSource[] interrupted = [];

    private AudioSource[] LongRunning => [music, engine, engineNitro, police, preGameOver];

    protected override void OnStart() => music.Clip = Resources.Load<AudioClip>(MusicPath + Rng.Range(0, MusicTracks));

    public void playMusic() => PlayUnlessPlaying(music);

    public void playEngine() => SwitchEngine(engineNitro, engine);

    public void playEngineNitro() => SwitchEngine(engine, engineNitro);

    public void playBrake() => Play(brake);

    public void playClick() => Play(click);

    public void playItem() => Play(item);

    public void playStartEngine() => Play(startEngine);

    public void playCountDown()
    {
        playStartEngine();
        Play(countDown);
    }

    public void playCarFly()
    {
        if (Game.IsRacing)
        {
            Play(carFly);
        }
    }

    public void playCrash() => PlayImpact(crash);

    public void playObstacleCrash() => PlayImpact(obstacleCrash);

    public void playLanded() => PlayImpact(landed);

    public void playPolice() => PlayUnlessPlaying(police);

    public void playPreGameOver() => PlayAlone(preGameOver);

    public void playWin() => PlayAlone(win);

    public void playLose() => PlayAlone(lose);

    public void stopAllLoopSound()
    {
        interrupted = Array.FindAll(LongRunning, source => source.IsPlaying);
        foreach (var source in interrupted)
        {
            source.Stop();
        }
    }

    /// <summary>Starts again what <see cref="stopAllLoopSound"/> stopped, at the volumes now set.</summary>
    public void replayAll()
    {
        foreach (var source in interrupted)
        {
            Play(source);
        }
    }

    private void SwitchEngine(AudioSource from, AudioSource to)
    {
        from.Stop();
        PlayUnlessPlaying(to);
    }

    private void PlayImpact(AudioSource source)
    {
        if (Game.IsRacing)
        {
            PlayUnlessPlaying(source);
        }
    }

    private void PlayAlone(AudioSource jingle)
    {
        stopAllLoopSound();
        PlayUnlessPlaying(jingle);
    }

    private void PlayUnlessPlaying(AudioSource source)
    {
        if (!source.IsPlaying)
        {
            Play(source);
        }
    }

    private void Play(AudioSource source)
    {
        var settings = ProfileManager.setttings;
        source.Volume = (source == music ? settings.MusicVolume : settings.SoundVolume) / 100f;
        source.Play();
    }
}
